namespace Wanderer.Persistence;

/// <summary>
/// Saves and loads the level rewards' file "/lreward.main". It is written only when a reward is
/// taken and read at start only when it exists; the level-reward manager calls both.
/// </summary>
public sealed class SaveSystemLvlRewardManager(SaveFile<LvlRewardManagerData> file)
{
    private readonly LvlRewardManagerData record = new();

    public SaveFile<LvlRewardManagerData> File => file;

    /// <summary>Writes the taken flags at once (the manager's <c>savebitisTakeLvl</c>).</summary>
    public void SaveLvlRewardManager(string? savebitisTakeLvl)
    {
        record.savebitisTakeLvl = savebitisTakeLvl;
        file.Save(record);
    }

    public LvlRewardManagerData? LoadLvlRewardManager() => file.Load();
}
