/*
 * Checks how CommandLine.Parse turns arguments into options, and which exit codes Program.Main
 * returns. Arguments are of two sorts: settings such as the seed fill properties of the options,
 * while actions become ScriptStep entries in the order given. A guard option is neither, since it
 * attaches to the step that follows it. On bad input Parse returns null and gives the reason
 * through its out parameter.
 */
using Wanderer.Desktop;
using Wanderer.Desktop.App;

namespace Wanderer.Tests.Desktop.App;

public sealed class CommandLineTests
{
    [Fact]
    public void ScriptStepsKeepTheirOrderAndSettingsAreRead()
    {
        // Settings and steps are mixed on purpose. The value -7 starts with a dash but must be
        // read as the seed, and --release takes no value, so the argument after it is a new
        // option.
        var options = CommandLine.Parse(
            ["--data-dir", "/tmp/w", "--seed", "-7", "--content", "c", "--frames", "30", "--screenshot", "menu.png", "--press", "Play",
                "--hover", "HealthVital", "--hold", "SearchButton", "--frames", "120", "--release", "--drag", "InventorySlot0:EquipSlot0",
                "--live-frames", "60"],
            out var error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal("/tmp/w", options.DataDirectory);
        Assert.Equal(-7, options.Seed);
        Assert.Equal("c", options.ContentDirectory);
        // Steps that count frames carry both the text and the parsed number; the others have only
        // the text. The three settings leave no entry here.
        Assert.Equal(
            [
                new ScriptStep(ScriptStepKind.Frames, "30", 30),
                new ScriptStep(ScriptStepKind.Screenshot, "menu.png"),
                new ScriptStep(ScriptStepKind.Press, "Play"),
                new ScriptStep(ScriptStepKind.Hover, "HealthVital"),
                new ScriptStep(ScriptStepKind.Hold, "SearchButton"),
                new ScriptStep(ScriptStepKind.Frames, "120", 120),
                new ScriptStep(ScriptStepKind.Release, ""),
                new ScriptStep(ScriptStepKind.Drag, "InventorySlot0:EquipSlot0"),
                new ScriptStep(ScriptStepKind.LiveFrames, "60", 60),
            ],
            options.Script);
        Assert.True(options.ExitsAfterScript);
    }

    [Fact]
    public void AWindowScreenshotIsAStepOfItsOwn()
    {
        var options = CommandLine.Parse(["--frames", "2", "--window-screenshot", "window.png", "--screenshot", "canvas.png"], out var error);

        Assert.Null(error);
        Assert.Equal(
            [
                new ScriptStep(ScriptStepKind.Frames, "2", 2),
                new ScriptStep(ScriptStepKind.WindowScreenshot, "window.png"),
                new ScriptStep(ScriptStepKind.Screenshot, "canvas.png"),
            ],
            options!.Script);
    }

    /// <summary>
    /// The release after the guarded hold has no guard, so a guard is used up by one step and does
    /// not carry over.
    /// </summary>
    [Fact]
    public void AGuardBelongsToTheOneStepAfterIt()
    {
        var options = CommandLine.Parse(
            ["--if-shown", "FightPanel", "--press", "AttackButton", "--unless-shown", "FightPanel", "--hold", "SearchButton", "--release",
                "--if-shown", "TopBar", "--hover", "HealthVital"],
            out var error);

        Assert.Null(error);
        Assert.Equal(
            [
                new ScriptStep(ScriptStepKind.Press, "AttackButton", Guard: new ScriptGuard("FightPanel", WhenShown: true)),
                new ScriptStep(ScriptStepKind.Hold, "SearchButton", Guard: new ScriptGuard("FightPanel", WhenShown: false)),
                new ScriptStep(ScriptStepKind.Release, ""),
                new ScriptStep(ScriptStepKind.Hover, "HealthVital", Guard: new ScriptGuard("TopBar", WhenShown: true)),
            ],
            options!.Script);
    }

    [Fact]
    public void WithoutFramesTheWindowStaysOpenAfterTheScript()
    {
        var options = CommandLine.Parse(["--press", "Play"], out _);

        Assert.False(options!.ExitsAfterScript);
    }

    /// <summary>
    /// A drag needs two non-empty names around a single colon, so "a:" and "a:b:c" both fail. The
    /// last three rows concern guards: one with no step after it, one followed by a setting, and
    /// two in a row are all refused.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--seed")]
    [InlineData("--seed", "many")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "1.5")]
    [InlineData("--live-frames", "x")]
    [InlineData("--screenshot", "")]
    [InlineData("play")]
    [InlineData("--hover")]
    [InlineData("--hover", "")]
    [InlineData("--drag", "InventorySlot0")]
    [InlineData("--drag", "a:")]
    [InlineData("--drag", "a:b:c")]
    [InlineData("--press", "Play", "--if-shown", "FightPanel")]
    [InlineData("--if-shown", "FightPanel", "--seed", "3", "--press", "Play")]
    [InlineData("--unless-shown", "FightPanel", "--if-shown", "FightPanel", "--press", "Play")]
    public void ABadCommandLineIsRefusedWithAReason(params string[] args)
    {
        var options = CommandLine.Parse(args, out var error);

        Assert.Null(options);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Fact]
    public void TheProgramExitsWithTwoOnABadOption()
    {
        // Main hands its exit code back as a return value, so it can be called inside the test
        // process.
        Assert.Equal(2, Program.Main(["--no-such-option"]));
    }

    /// <summary>
    /// Help wins over the rest of the line: "extra" is no option and would be refused alone, yet
    /// the result is still 0.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--help", "extra")]
    [InlineData("--seed", "3", "-h")]
    public void HelpAnywhereOnTheCommandLinePrintsTheUsageAndExitsZero(params string[] args)
    {
        Assert.Equal(0, Program.Main(args));
    }
}
