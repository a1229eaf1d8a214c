using System.Diagnostics;
using Wanderer.Desktop.App;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>
/// The built desktop program running as its own process: on the real display when DISPLAY is
/// set, otherwise on a virtual display of its own, stopped with it.
/// </summary>
internal sealed class DesktopProgram : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    private readonly Process process;
    private readonly string[] arguments;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    private DesktopProgram(Process process, VirtualDisplay display, string[] arguments)
    {
        this.process = process;
        Display = display;
        this.arguments = arguments;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>The display the program's window is on, to send it key events.</summary>
    public VirtualDisplay Display { get; }

    public bool HasExited => process.HasExited;

    public static Task<Result> RunAsync(params string[] arguments) => RunAsync(new Dictionary<string, string>(), arguments);

    /// <summary>
    /// Runs a script to its end with <paramref name="environment"/> added to this process's
    /// environment. Its frames are not paced to 1/60 s of real time (unless the environment says
    /// otherwise): a script's outcome depends on the game's time only.
    /// </summary>
    public static async Task<Result> RunAsync(IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var unpaced = new Dictionary<string, string>(environment);
        unpaced.TryAdd(DesktopSession.PacingSetting, "off");
        using var program = await StartAsync(unpaced, arguments);
        return await program.WaitAsync();
    }

    public static Task<DesktopProgram> StartAsync(params string[] arguments) => StartAsync(new Dictionary<string, string>(), arguments);

    /// <summary>Starts the program with <paramref name="environment"/> added and returns at once; <see cref="WaitAsync"/> reads its output.</summary>
    public static async Task<DesktopProgram> StartAsync(IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var display = await VirtualDisplay.OpenAsync();
        try
        {
            // An ignored SIGINT is inherited (a suite started in the background of a script has
            // one), and the program would keep it: env gives it the default handling before the
            // program starts, in the same process.
            var start = new ProcessStartInfo("env")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.ArgumentList.Add("--default-signal=INT");
            start.ArgumentList.Add(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
            // The desktop project is referenced by the tests, so its program is built next to them.
            start.ArgumentList.Add(typeof(Wanderer.Desktop.Program).Assembly.Location);
            foreach (var argument in arguments)
                start.ArgumentList.Add(argument);
            foreach (var (name, value) in environment)
                start.Environment[name] = value;
            start.Environment["DISPLAY"] = display.Name;
            var process = Process.Start(start) ?? throw new InvalidOperationException("could not start the desktop program");
            return new DesktopProgram(process, display, arguments);
        }
        catch
        {
            display.Dispose();
            throw;
        }
    }

    /// <summary>Waits for the program to end, killing it after the timeout.</summary>
    public async Task<Result> WaitAsync()
    {
        using var cancel = new CancellationTokenSource(Timeout);
        try
        {
            await process.WaitForExitAsync(cancel.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"the desktop program did not finish within {Timeout.TotalSeconds} s: {string.Join(' ', arguments)}");
        }
        return new Result(process.ExitCode, await output, await errors);
    }

    /// <summary>Kills the program if it still runs, then stops its display.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        Display.Dispose();
    }
}
