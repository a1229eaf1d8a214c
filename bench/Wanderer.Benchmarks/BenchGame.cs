using Wanderer.Core;
using Wanderer.Exploration;
using Wanderer.Platform.Services;
using Wanderer.Shell.Scenes;

namespace Wanderer.Benchmarks;

/// <summary>The real game scene run headlessly on a seeded random and a temporary data directory, as the tests run it.</summary>
public sealed class BenchGame : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly TempFolder folder = new();

    public BenchGame(int seed = 1)
    {
        Host = Start(folder.Path, seed);
        Host.Tick(FrameTime);
    }

    public GameHost Host { get; }

    public InventoryManager Inventory => Host.Scene.Get<InventoryManager>()!;

    public SearchLocationTer Search => Host.Scene.Get<SearchLocationTer>()!;

    public static string ContentDirectory { get; } = GameHostOptions.FindContentDirectory();

    /// <summary>The game scene started on <paramref name="directory"/>, before its first frame.</summary>
    public static GameHost Start(string directory, int seed = 1) =>
        GameHost.StartInGame(new GameHostOptions(ContentDirectory, PlatformServices.Headless(directory, seed), GameScenes.Standard));

    public void Frames(int count) => Host.RunFrames(count, FrameTime);

    /// <summary>
    /// Readies the next search step outside what is measured: the character's vitals full and, when
    /// the bag is full, every bag slot emptied, so that steps never stop for want of room or life.
    /// </summary>
    public void ReadyForAStep()
    {
        var player = Inventory.thisplayer;
        for (var i = 0; i < player.MainHeroCharacter.Length; i++)
            player.MainHeroCharacter[i] = player.MainHeroCharacterMax[i];
        if (Inventory.HaveSlotInInventory())
            return;
        foreach (var slot in Inventory.slots)
        {
            if (slot.item is not null)
                slot.Clear();
        }
    }

    /// <summary>Takes every mark off the maps, as a player visits them (a new mark is placed clear of those already there).</summary>
    public void TakeMarks()
    {
        foreach (var container in Inventory.spawnMitka!.parentMapForCreateEvent)
        {
            for (var i = container.ChildCount - 1; i >= 0; i--)
                container.GetChild(i).Destroy();
        }
    }

    /// <summary>Leaves the game's own location without enemies, so that a search step never opens a fight.</summary>
    public void WithoutEnemies() => Inventory.locationDistributionItemType.monsterDrop = int.MaxValue;

    public void Dispose()
    {
        Host.Close();
        folder.Dispose();
    }
}
