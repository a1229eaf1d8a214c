namespace Wanderer.Persistence;

/// <summary>
/// Saves and loads the level rewards' file "/lreward.main". It is written when a reward is taken
/// and read at start only when it exists; the level-reward manager calls both. Once there is a
/// record (read or taken), <see cref="SaveIfKept"/> runs with the other save loops, so a write that
/// failed or a file lost meanwhile is written again at the next round and at close.
/// </summary>
public sealed class SaveSystemLvlRewardManager(SaveFile<LvlRewardManagerData> file)
{
    private readonly LvlRewardManagerData record = new();
    private bool kept;

    public SaveFile<LvlRewardManagerData> File => file;

    /// <summary>Writes the taken flags at once (the manager's <c>savebitisTakeLvl</c>).</summary>
    public void SaveLvlRewardManager(string? savebitisTakeLvl)
    {
        record.savebitisTakeLvl = savebitisTakeLvl;
        kept = true;
        file.Save(record);
    }

    public LvlRewardManagerData? LoadLvlRewardManager()
    {
        var loaded = file.Load();
        if (loaded is not null)
        {
            record.savebitisTakeLvl = loaded.savebitisTakeLvl;
            kept = true;
        }
        return loaded;
    }

    /// <summary>Writes the last record again unless the file on disk is still the one written; nothing before there is a record.</summary>
    public void SaveIfKept()
    {
        if (kept)
            file.Save(record);
    }
}
