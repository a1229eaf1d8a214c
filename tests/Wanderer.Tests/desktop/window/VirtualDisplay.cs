using System.Diagnostics;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>
/// A display of the test's own that programs are started in and real key events are sent to
/// (xdotool): the display in $DISPLAY when there is one, otherwise a virtual X server started for
/// the test and stopped with it.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    /// <summary>The value of DISPLAY for programs shown on it.</summary>
    public string Name { get; }

    public static VirtualDisplay Open()
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current))
            return new VirtualDisplay(current, null);
        // The server picks a free display number and writes it to the descriptor given.
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", "720x1280x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(argument);
        var server = Process.Start(start) ?? throw new InvalidOperationException("could not start Xvfb");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb gave no display number");
        return new VirtualDisplay(":" + number.Trim(), server);
    }

    /// <summary>Presses and releases a key as a keyboard would, with no pause between the two (xdotool).</summary>
    public void Tap(string key) => Xdotool("key", "--delay", "0", key);

    /// <summary>Holds a key down for a tenth of a second, as a finger on it does, then lets it up.</summary>
    public void Press(string key) => Xdotool("keydown", key, "sleep", "0.1", "keyup", key);

    /// <summary>The drawing area of the first window titled <paramref name="title"/>, waiting for it to be shown.</summary>
    public (int X, int Y, int Width, int Height) Geometry(string title)
    {
        var shell = Xdotool("search", "--sync", "--name", title, "getwindowgeometry", "--shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
        return (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    /// <summary>Moves and sizes the first window titled <paramref name="title"/> as a player dragging it would.</summary>
    public void Arrange(string title, int x, int y, int width, int height) =>
        Xdotool("search", "--sync", "--name", title, "windowmove", "%1", x.ToString(System.Globalization.CultureInfo.InvariantCulture),
            y.ToString(System.Globalization.CultureInfo.InvariantCulture), "windowsize", "%1", width.ToString(System.Globalization.CultureInfo.InvariantCulture),
            height.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Runs xdotool on this display; its output.</summary>
    private string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("could not start xdotool");
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed with {tool.ExitCode}");
        return output;
    }

    public void Dispose()
    {
        if (server is null)
            return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
