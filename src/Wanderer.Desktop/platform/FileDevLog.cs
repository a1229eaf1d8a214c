using Wanderer.Platform.Services;

namespace Wanderer.Desktop.Platform;

/// <summary>
/// The developer log as a file in the data directory ("wanderer.log", the previous run's kept as
/// "wanderer.log.old"); errors are echoed to the standard error stream as well.
/// </summary>
internal sealed class FileDevLog : IDevLog, IDisposable
{
    public const string FileName = "wanderer.log";

    private readonly StreamWriter writer;
    private readonly TextWriter errors;

    public FileDevLog(string directory, TextWriter errors)
    {
        this.errors = errors;
        Directory.CreateDirectory(directory);
        Path = System.IO.Path.Combine(directory, FileName);
        if (File.Exists(Path))
            File.Move(Path, Path + ".old", overwrite: true);
        writer = new StreamWriter(Path, append: false) { AutoFlush = true };
    }

    public string Path { get; }

    public void Log(string message) => Write("info", message);

    public void Error(string message)
    {
        Write("error", message);
        errors.WriteLine("wanderer: " + message);
    }

    public void Dispose() => writer.Dispose();

    private void Write(string level, string message) =>
        writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {message}");
}
