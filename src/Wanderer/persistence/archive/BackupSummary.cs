namespace Wanderer.Persistence.Archive;

/// <summary>What a backup holds, read from its archive without loading it into the game: null fields where its files do not say.</summary>
public sealed record BackupSummary(string Name, DateTime MadeAt, int? Level, float? Money, string? Place, string? Problem)
{
    public static BackupSummary Of(BackupFolder folder, string name)
    {
        var madeAt = BackupFolder.MadeAt(name);
        if (GameBackupRestore.Check(folder, name, out var problem) is not { } files)
            return new BackupSummary(name, madeAt, null, null, null, problem);
        var player = files.TryGetValue(FileName(GameData.Layout), out var playerBytes) ? GameData.Layout.Read(playerBytes).Record : null;
        var slot = files.TryGetValue(FileName(SlotheroData.Layout), out var slotBytes) ? SlotheroData.Layout.Read(slotBytes).Record : null;
        return new BackupSummary(name, madeAt, player?.LvlHero, player?.PlayerMoneyCount, slot?.locationData, null);
    }

    private static string FileName(SaveFileFormat format) => format.FileName.TrimStart('/');
}
