using Wanderer.Platform.Services;

namespace Wanderer.Cli;

/// <summary>The game's log lines on the error stream: errors always (a damaged file, a failing disk), the rest with --verbose.</summary>
internal sealed class ErrorStreamLog(TextWriter errors, bool verbose) : IDevLog
{
    public void Log(string message)
    {
        if (verbose)
            errors.WriteLine("log: " + message);
    }

    public void Error(string message) => errors.WriteLine("error: " + message);
}
