/*
 * Turns the arguments into an exit code: 0 for help, 2 with the usage text when they do not parse,
 * otherwise what DesktopApp.Run returns, or 1 when it throws one of the four failures caught here.
 */
using Wanderer.Desktop.App;
using Wanderer.Desktop.Platform;
using Wanderer.Desktop.Text;
using Wanderer.Platform.Services;

namespace Wanderer.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Looked for before parsing, because Parse knows neither spelling as an option.
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        var options = CommandLine.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"wanderer: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        try
        {
            return DesktopApp.Run(options);
        }
        catch (Exception e) when (e is DataDirectoryException or WindowUnavailableException or FontNotFoundException or ScriptFailedException)
        {
            Console.Error.WriteLine($"wanderer: {e.Message}");
            return 1;
        }
    }
}
