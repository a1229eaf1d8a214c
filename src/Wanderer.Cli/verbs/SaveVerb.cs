using Wanderer.Persistence;
using Wanderer.Platform.Services;

namespace Wanderer.Cli.Verbs;

/// <summary>
/// "save dump DIR" prints the six save files of a data directory as JSON; "save check DIR" says
/// whether each loads and exits 1 naming every file that exists but does not load (a missing
/// file is not a failure: the game writes it at start).
/// </summary>
public static class SaveVerb
{
    public static int Run(string[] args)
    {
        if (args.Length == 3 && args[0] is "export" or "import")
            return SaveArchiveVerb.Run(args);
        if (args.Length != 2 || args[0] is not ("dump" or "check"))
            throw new UsageException("expected 'save dump DIR', 'save check DIR', 'save export DIR FILE' or 'save import FILE DIR'");
        var directory = Path.GetFullPath(args[1]);
        if (!Directory.Exists(directory))
            throw new UsageException($"no directory '{args[1]}'");
        var storage = new DirectoryDataStorage(directory);
        var files = SaveFileFormat.All.Select(format => SaveInspection.Of(storage, format)).ToList();
        return args[0] == "dump" ? Dump(directory, files) : Check(files);
    }

    private static int Dump(string directory, List<SaveInspection> files)
    {
        using (var output = Console.OpenStandardOutput())
            SaveDump.Write(output, directory, files);
        Console.WriteLine();
        return 0;
    }

    private static int Check(List<SaveInspection> files)
    {
        foreach (var file in files)
        {
            Console.WriteLine($"{file.FileName}: {file.Status}");
            if (!file.Loads)
                Console.Error.WriteLine($"error: {file.FileName} does not load: {file.Problem}");
        }
        return files.TrueForAll(file => file.Loads) ? 0 : 1;
    }
}
