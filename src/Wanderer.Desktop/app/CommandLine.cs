/*
 * Turns the arguments into a DesktopOptions in one pass from left to right. Settings such as the
 * seed go into locals, where a repeated option overwrites the earlier value, while script options
 * become steps through the local function Add. A guard option is held back and attached to the
 * next step added. The first mistake ends the pass with null and a message, and no step runs
 * during parsing.
 */
using System.Globalization;

namespace Wanderer.Desktop.App;

/// <summary>Reads the command line. Script options (frames, screenshot, press, hover, hold, release, drag, each with an optional guard before it) run in the order given.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Printed for --help and after a parse error. The list is kept by hand, so a new option has to
    /// be added here as well as in Parse.
    /// </summary>
    public const string Usage =
        """
        usage: Wanderer.Desktop [options]
          --data-dir DIR       keep saves and the log in DIR (default: the user's data directory)
          --seed N             seed the game's random numbers with N (default: from the clock)
          --content DIR        read the game's content from DIR (default: "content" next to the program)
        scripted runs (steps run in order; with any --frames or --live-frames the program exits when the script ends):
          --frames N           run N frames of 1/60 s
          --live-frames N      run N frames of 1/60 s that read the real mouse and keyboard
          --screenshot FILE    write the 540x960 canvas to FILE as PNG
          --window-screenshot FILE
                               write the canvas as the window shows it (at the window's scale) to FILE as PNG
          --press NAME         click the object named NAME
          --hover NAME         rest the mouse on the object named NAME without clicking
          --hold NAME          put the mouse button down on NAME and keep it down
          --release            let the mouse button up
          --drag FROM:TO       drag from the object FROM to the object TO
          --if-shown NAME      run the next step only while the object NAME is shown
          --unless-shown NAME  run the next step only while the object NAME is not shown
          --help               show this text
        environment: WANDERER_FONT=FILE uses that TrueType font
                     WANDERER_FRAME_PACING=off runs --frames without waiting 1/60 s each
        """;

    /// <summary>The options, or null with <paramref name="error"/> saying what is wrong.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        string? dataDirectory = null;
        string? contentDirectory = null;
        int? seed = null;
        var script = new List<ScriptStep>();
        // The guard still waiting for its step, or null when none is pending.
        ScriptGuard? guard = null;
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            // Handled ahead of the value check because it takes no value: in '--release --frames
            // 5' the next argument must stay an option.
            if (option == "--release")
            {
                Add(ScriptStepKind.Release, "");
                continue;
            }
            // Names are checked before values, so a mistyped last option is reported as unknown
            // rather than as lacking a value. An option given a case in the switch must be listed
            // here too, or it never gets there.
            if (option is not ("--data-dir" or "--seed" or "--content" or "--frames" or "--live-frames" or "--screenshot" or "--window-screenshot" or "--press" or "--hover" or "--hold" or "--drag"
                or "--if-shown" or "--unless-shown"))
            {
                error = $"unknown option '{option}'";
                return null;
            }
            // An empty argument counts as missing. Other text is taken as it is, even with leading
            // dashes: '--press --release' presses an object named --release.
            if (i + 1 >= args.Count || args[i + 1].Length == 0)
            {
                error = $"{option} needs a value";
                return null;
            }
            // Moves past the value, so that the loop's own increment lands on the next option.
            var value = args[++i];
            // Only a step may follow a pending guard. A second guard would overwrite the first, so
            // two conditions cannot be put on one step.
            if (guard is not null && option is "--data-dir" or "--seed" or "--content" or "--if-shown" or "--unless-shown")
            {
                error = $"--{(guard.WhenShown ? "if" : "unless")}-shown {guard.ObjectName} needs a script step after it, not {option}";
                return null;
            }
            switch (option)
            {
                case "--if-shown":
                case "--unless-shown":
                    guard = new ScriptGuard(value, option == "--if-shown");
                    break;
                case "--data-dir":
                    dataDirectory = value;
                    break;
                case "--content":
                    contentDirectory = value;
                    break;
                case "--seed":
                    // This style admits a sign, so -5 is a valid seed; a number outside the int
                    // range fails like any other bad text.
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsedSeed))
                    {
                        error = $"--seed needs a whole number, not '{value}'";
                        return null;
                    }
                    seed = parsedSeed;
                    break;
                case "--frames":
                case "--live-frames":
                    // This style admits digits only, so '-1' and '+5' are refused and a count is
                    // never negative; 0 is accepted.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames))
                    {
                        error = $"{option} needs a count of frames, not '{value}'";
                        return null;
                    }
                    Add(option == "--frames" ? ScriptStepKind.Frames : ScriptStepKind.LiveFrames, value, frames);
                    break;
                case "--screenshot":
                    Add(ScriptStepKind.Screenshot, value);
                    break;
                case "--window-screenshot":
                    Add(ScriptStepKind.WindowScreenshot, value);
                    break;
                case "--hover":
                    Add(ScriptStepKind.Hover, value);
                    break;
                case "--hold":
                    Add(ScriptStepKind.Hold, value);
                    break;
                case "--drag":
                    // Needs exactly two non-empty parts: 'A:B' passes, while 'A', ':B' and 'A:B:C'
                    // fail, so an object whose name contains a colon cannot be dragged. The step
                    // keeps the text unsplit.
                    if (value.Split(':') is not [{ Length: > 0 }, { Length: > 0 }])
                    {
                        error = $"--drag needs FROM:TO, not '{value}'";
                        return null;
                    }
                    Add(ScriptStepKind.Drag, value);
                    break;
                // Only --press arrives here, since the name check above lets through no other
                // option without a case.
                default:
                    Add(ScriptStepKind.Press, value);
                    break;
            }
        }
        // A guard left over at the end has no step to apply to, as in '--press A --if-shown B'.
        if (guard is not null)
        {
            error = $"--{(guard.WhenShown ? "if" : "unless")}-shown {guard.ObjectName} needs a script step after it";
            return null;
        }
        return new DesktopOptions(dataDirectory, seed, contentDirectory, script);

        // Moves the pending guard into the step and clears it, so in '--if-shown A --press B
        // --press C' only the press of B is conditional.
        void Add(ScriptStepKind kind, string argument, int frames = 0)
        {
            script.Add(new ScriptStep(kind, argument, frames, guard));
            guard = null;
        }
    }
}
