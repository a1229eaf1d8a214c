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

    /// <summary>The message shown once when saving starts to fail (a full or unusable disk).</summary>
    public const string SavingFailedMessage = "Не вдається зберегти гру";

    private readonly FrameScheduler scheduler;
    private readonly IDevLog log;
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
        this.log = log;
        var writer = new NrbfRecordWriter(libraryName);
        SaveFile<TRecord> Open<TRecord>(SaveRecordLayout<TRecord> layout) where TRecord : class =>
            new(layout, storage, log, writer, Writes);
        SlotHero = new SaveSystemSlotHero(Open(SlotheroData.Layout));
        Shovok = new SaveSystemShovok(Open(ShovokData.Layout));
        Player = new SaveSystem(Open(GameData.Layout));
        Talants = new SaveTalants(Open(TalantsData.Layout));
        Settings = new SaveSystemSettings(Open(SettingsData.Layout));
        LvlReward = new SaveSystemLvlRewardManager(Open(LvlRewardManagerData.Layout));
    }

    /// <summary>The repair of out-of-range values read from <paramref name="fileName"/>.</summary>
    public SavedValueRepair RepairOf(string fileName) => new(log, fileName);

    /// <summary>How the writes of the six files are going; its event says when saving starts to fail.</summary>
    public SaveWriteTracker Writes { get; } = new();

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
    /// Runs one round of every save loop at once, writing every file even when its bytes have not
    /// changed: when the game closes or leaves its scene, so the last seconds of play are not lost
    /// and a file another program changed meanwhile is put right.
    /// </summary>
    public void SaveAll()
    {
        Writes.WriteAllAgain();
        foreach (var save in loops)
            save();
    }

    /// <summary>
    /// Removes the temporary files that writes interrupted by a crash or a kill left in the data
    /// directory; called once when the game starts, before anything is written.
    /// </summary>
    public static void RemoveUnfinishedWrites(IDataStorage storage, IDevLog log)
    {
        foreach (var format in SaveFileFormat.All)
        {
            if (storage.RemoveUnfinishedWrite(format.FileName))
                log.Log($"removed what an interrupted write of {format.FileName.TrimStart('/')} left");
        }
    }
}
