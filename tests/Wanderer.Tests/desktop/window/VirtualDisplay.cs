using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>
/// An X server of its own (Xvfb) for one run of the desktop program, so that window tests can run
/// side by side. The server picks a free display number itself and reports it once it accepts
/// connections; disposing stops it.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    private readonly Process server;

    private VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>The value for DISPLAY, such as ":3".</summary>
    public string Name { get; }

    /// <summary>The Xvfb program on the PATH, or null when it is not installed.</summary>
    public static string? ServerProgram { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(directory => Path.Combine(directory, "Xvfb"))
        .FirstOrDefault(File.Exists);

    public static async Task<VirtualDisplay> StartAsync()
    {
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
            return new VirtualDisplay(server, ":" + number);
        }
        catch
        {
            Stop(server);
            throw;
        }
    }

    public void Dispose() => Stop(server);

    private static void Stop(Process server)
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
