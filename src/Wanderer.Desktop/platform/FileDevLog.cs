using Wanderer.Platform.Services;

namespace Wanderer.Desktop.Platform;

/// <summary>
/// The developer log as a file in the data directory ("wanderer.log", the previous run's kept as
/// "wanderer.log.old"); errors are echoed to the standard error stream as well. A log file that
/// cannot be opened or written (a full disk) never stops the game: it says so once on the error
/// stream, which then carries the errors alone.
/// </summary>
internal sealed class FileDevLog : IDevLog, IDisposable
{
    public const string FileName = "wanderer.log";

    private readonly TextWriter errors;
    private StreamWriter? writer;

    public FileDevLog(string directory, TextWriter errors)
    {
        this.errors = errors;
        Path = System.IO.Path.Combine(directory, FileName);
        try
        {
            KeepPreviousRun();
            writer = new StreamWriter(Path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUpTheFile(e);
        }
    }

    public string Path { get; }

    public void Log(string message) => Write("info", message);

    public void Error(string message)
    {
        Write("error", message);
        errors.WriteLine("wanderer: " + message);
    }

    /// <summary>The game stopped on an exception: its message alone on the error stream, the whole exception with its stack trace in the file.</summary>
    public void Stopped(Exception exception)
    {
        Write("error", $"the game stopped: {exception}");
        errors.WriteLine("wanderer: " + exception.Message);
    }

    public void Dispose()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The last lines could not be flushed; nothing is left to tell.
        }
        writer = null;
    }

    /// <summary>The previous run's log becomes "wanderer.log.old"; when it cannot, this run's log replaces it.</summary>
    private void KeepPreviousRun()
    {
        try
        {
            if (File.Exists(Path))
                File.Move(Path, Path + ".old", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"wanderer: the previous log could not be kept as {Path}.old ({e.Message})");
        }
    }

    private void Write(string level, string message)
    {
        if (writer is null)
            return;
        try
        {
            writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUpTheFile(e);
        }
    }

    private void GiveUpTheFile(Exception e)
    {
        errors.WriteLine($"wanderer: the log {Path} cannot be written ({e.Message}); errors go to this stream only");
        Dispose();
    }
}
