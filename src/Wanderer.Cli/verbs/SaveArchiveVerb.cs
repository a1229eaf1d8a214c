using Wanderer.Persistence.Archive;
using Wanderer.Platform.Services;

namespace Wanderer.Cli.Verbs;

/// <summary>
/// "save export DIR FILE" writes a data directory's game into one archive; "save import FILE DIR"
/// puts an archive's game into a data directory after checking all of it. Either fails with one
/// line naming the problem and changes nothing.
/// </summary>
public static class SaveArchiveVerb
{
    public static int Run(string[] args)
    {
        try
        {
            return args[0] == "export" ? Export(args[1], args[2]) : Import(args[1], args[2]);
        }
        catch (GameArchiveException e)
        {
            Console.Error.WriteLine($"error: {e.Message}");
            return 1;
        }
    }

    private static int Export(string directoryArgument, string file)
    {
        var directory = ExistingDirectory(directoryArgument);
        var problems = new List<string>();
        var files = GameArchive.Collect(new DirectoryDataStorage(directory), problems);
        if (problems.Count > 0)
            throw new GameArchiveException(problems[0]);
        if (files.Count == 0)
            throw new GameArchiveException($"'{directoryArgument}' holds no game");
        var path = Path.GetFullPath(file);
        var temporary = path + DirectoryDataStorage.TemporarySuffix;
        try
        {
            using (var output = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                GameArchive.Write(output, files, DateTimeOffset.UtcNow);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            File.Delete(temporary);
            throw new GameArchiveException($"'{file}' could not be written ({e.Message})");
        }
        Console.WriteLine($"exported {files.Count} files to {path}");
        return 0;
    }

    private static int Import(string file, string directoryArgument)
    {
        var directory = ExistingDirectory(directoryArgument);
        // A game running on the directory would write its own files over the imported ones at its next round.
        using var directoryLock = DataDirectoryLock.Take(DirectoryDataStorage.Open(directory));
        if (!File.Exists(file))
            throw new UsageException($"no file '{file}'");
        SortedDictionary<string, byte[]> files;
        try
        {
            using var input = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
            files = GameArchive.Read(input);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameArchiveException($"'{file}' cannot be read ({e.Message})");
        }
        GameArchiveImport.Apply(directory, files);
        Console.WriteLine($"imported {files.Count} files into {directory}");
        return 0;
    }

    private static string ExistingDirectory(string argument)
    {
        var directory = Path.GetFullPath(argument);
        return Directory.Exists(directory) ? directory : throw new UsageException($"no directory '{argument}'");
    }
}
