using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>
/// The display one run of the desktop program is shown on, and real key events are sent to
/// (xdotool): the display in $DISPLAY when there is one, otherwise an X server of its own (Xvfb),
/// so that window tests can run side by side, stopped on dispose.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ToolTimeout = TimeSpan.FromSeconds(60);

    private readonly Process? server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    /// <summary>The value of DISPLAY for programs shown on it, such as ":3".</summary>
    public string Name { get; }

    /// <summary>The Xvfb program on the PATH, or null when it is not installed.</summary>
    public static string? ServerProgram { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(directory => Path.Combine(directory, "Xvfb"))
        .FirstOrDefault(File.Exists);

    private static string? CurrentDisplay => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } current ? current : null;

    /// <summary>A window can be opened: on the real display, or on a virtual one when Xvfb is installed.</summary>
    public static bool Available => CurrentDisplay is not null || ServerProgram is not null;

    public static async Task<VirtualDisplay> OpenAsync()
    {
        if (CurrentDisplay is { } current)
            return new VirtualDisplay(current, null);
        var start = new ProcessStartInfo(ServerProgram ?? throw new InvalidOperationException("Xvfb is not installed"))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // -displayfd: the server takes the first free display and writes its number to standard
        // output when ready, so servers started at the same moment never race for one number.
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", "720x1280x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(argument);
        var server = Process.Start(start) ?? throw new InvalidOperationException("could not start Xvfb");
        var errors = new StringBuilder();
        server.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        server.BeginErrorReadLine();
        try
        {
            var number = await server.StandardOutput.ReadLineAsync().WaitAsync(StartTimeout);
            if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out _))
            {
                lock (errors)
                    throw new InvalidOperationException($"Xvfb reported no display: {errors}");
            }
            return new VirtualDisplay(":" + number, server);
        }
        catch
        {
            Stop(server);
            throw;
        }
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
        var output = tool.StandardOutput.ReadToEndAsync();
        // A search waits for its window: one that never shows (the program ended first) fails the test instead of hanging it.
        if (!tool.WaitForExit(ToolTimeout))
        {
            tool.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', arguments)} did not finish within {ToolTimeout.TotalSeconds} s");
        }
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed with {tool.ExitCode}");
        return output.GetAwaiter().GetResult();
    }

    /// <summary>Ends the X server under whatever runs on it, as a logout does.</summary>
    public void Lose()
    {
        if (server is null)
            throw new InvalidOperationException("the tests run on a display of their own, not one they can end");
        server.Kill();
        server.WaitForExit();
    }

    public void Dispose()
    {
        if (server is not null)
            Stop(server);
    }

    private static void Stop(Process server)
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
