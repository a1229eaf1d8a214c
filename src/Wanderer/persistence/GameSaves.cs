using System.Reflection.Metadata;
using Wanderer.Platform.Services;
using Wanderer.Platform.Time;

namespace Wanderer.Persistence;

/// <summary>
/// The six save files of one game scene and the repeating task that rewrites five of them. Each
/// owner loads its file at start (or writes one from its starting values) and then starts its
/// save loop here; the level-reward file is written only when a reward is taken.
/// </summary>
public sealed class GameSaves
{
    /// <summary>Seconds between two rounds of a save loop.</summary>
    public const float LoopInterval = 2f;

    private readonly FrameScheduler scheduler;
    private readonly List<Action> loops = [];

    /// <param name="storage">The data directory.</param>
    /// <param name="log">Where missing and damaged files are reported.</param>
    /// <param name="libraryName">The library name written into every file (the configuration's <c>saveLibraryName</c>).</param>
    /// <param name="scheduler">The scene's clock, which runs the save loops.</param>
    public GameSaves(IDataStorage storage, IDevLog log, string libraryName, FrameScheduler scheduler)
    {
        if (!AssemblyNameInfo.TryParse(libraryName, out _))
            throw new ArgumentException(
                $"The save library name '{libraryName}' (saveLibraryName in config.json) is not an assembly name, so no reader would accept the files.",
                nameof(libraryName));
        this.scheduler = scheduler;
        var writer = new NrbfRecordWriter(libraryName);
        SlotHero = new SaveSystemSlotHero(new SaveFile<SlotheroData>(SlotheroData.Layout, storage, log, writer));
        Shovok = new SaveSystemShovok(new SaveFile<ShovokData>(ShovokData.Layout, storage, log, writer));
        Player = new SaveSystem(new SaveFile<GameData>(GameData.Layout, storage, log, writer));
        Talants = new SaveTalants(new SaveFile<TalantsData>(TalantsData.Layout, storage, log, writer));
        Settings = new SaveSystemSettings(new SaveFile<SettingsData>(SettingsData.Layout, storage, log, writer));
        LvlReward = new SaveSystemLvlRewardManager(new SaveFile<LvlRewardManagerData>(LvlRewardManagerData.Layout, storage, log, writer));
    }

    public SaveSystemSlotHero SlotHero { get; }

    public SaveSystemShovok Shovok { get; }

    public SaveSystem Player { get; }

    public SaveTalants Talants { get; }

    public SaveSystemSettings Settings { get; }

    public SaveSystemLvlRewardManager LvlReward { get; }

    /// <summary>Starts a save loop: <paramref name="save"/> runs in the coming frame and then every two seconds for the life of the scene.</summary>
    public void StartLoop(Action save)
    {
        loops.Add(save);
        scheduler.Repeat(0f, LoopInterval, save);
    }

    /// <summary>
    /// Runs one round of every save loop at once: when the game closes or leaves its scene, so the
    /// last seconds of play are not lost.
    /// </summary>
    public void SaveAll()
    {
        foreach (var save in loops)
            save();
    }
}
