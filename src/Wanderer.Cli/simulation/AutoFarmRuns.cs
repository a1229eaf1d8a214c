using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Exploration;
using Wanderer.Shell;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// Auto-farm runs through the real panel: each run goes to the deepest place up to the current one
/// where the character is ready, is opened and started from the location screen, and is played
/// frame by frame until it stops; its tallies are its yield. The runs after a simulation start
/// rested and emptied and are given their coin; the spending player's own runs are paid from its coins.
/// </summary>
public sealed class AutoFarmRuns(GameHost host)
{
    private const float FrameTime = 1f / 60f;

    // A run lasts 300 seconds of frames; a stop comes sooner, never later.
    private const int MaxFrames = (int)(AutoFarmRun.RunSeconds / FrameTime) + 120;

    private readonly InventoryManager inventory = host.Scene.Get<InventoryManager>()!;
    private readonly AutoFarmSettings farm = host.Scene.Get<AutoFarmSettings>()!;

    /// <summary>A run that measures the place: rested and emptied first, and given its premium coin.</summary>
    public AutoFarmReport Run(int run)
    {
        Rest();
        inventory.premiumCoin++;
        return Farm(run, coinGiven: true);
    }

    /// <summary>
    /// A run for the player's own premium coin, as it stands: it starts when the panel offers the
    /// start and the coin is there, and otherwise spends nothing (a given coin is taken back).
    /// </summary>
    public AutoFarmReport Farm(int run, bool coinGiven = false)
    {
        MoveToDeepestReadyPlace();
        var place = inventory.locationDistributionItemType;
        inventory.gameMenager.Open(ScreenId.Location);
        MessagePopup.Close(inventory.meSSage);
        host.Press("AutoFarmButton");
        var start = host.Find("AutoFarmStart")!;
        if (!start.ActiveSelf || inventory.premiumCoin <= 0 || !inventory.HaveSlotInInventory())
        {
            if (coinGiven)
                inventory.premiumCoin--;
            host.Press("AutoFarmClose");
            return new AutoFarmReport(run, place.itemName, false, 0f, 0, 0f, 0f, 0, 0, new float[7], 0);
        }
        var items = inventory.CheckCountOfItemsininventory();
        var junk = inventory.thisplayer.JunkRarityPlayerCount.ToArray();
        host.Press("AutoFarmStart");
        host.Press("ConfirmSpend");
        var frames = 0;
        while (farm.autofarmisRuning && frames < MaxFrames)
        {
            host.Tick(FrameTime);
            frames++;
            MessagePopup.Close(inventory.meSSage);
            MessagePopup.Close(inventory.DeadmeSSage);
            inventory.aboutItem.SetActive(false);
        }
        var parts = inventory.thisplayer.JunkRarityPlayerCount.Select((stock, i) => stock - junk[i]).ToArray();
        host.Press("AutoFarmClose");
        return new AutoFarmReport(run, place.itemName, true, frames * FrameTime, farm.killEnemy, farm.getExpereance, farm.getMoney, farm.recucledItem,
            farm.selldItem, parts, inventory.CheckCountOfItemsininventory() - items);
    }

    /// <summary>
    /// Each run starts rested, with only food and medkits left in the bag, so that it measures the
    /// place rather than what the steps before left behind.
    /// </summary>
    private void Rest()
    {
        var player = inventory.thisplayer;
        player.MainHeroCharacterMax.CopyTo(player.MainHeroCharacter, 0);
        foreach (var slot in inventory.slots)
        {
            if (slot.item is { itemType: not (ItemType.Food or ItemType.MedKit) })
                slot.Clear();
        }
    }

    private void MoveToDeepestReadyPlace()
    {
        var player = inventory.thisplayer;
        var current = inventory.locationDistributionItemType;
        var ready = inventory.AllLocation.Where(place => place.lvl <= current.lvl).OrderByDescending(place => place.lvl).FirstOrDefault(place =>
        {
            inventory.locationDistributionItemType = place;
            return AutoFarmReadiness.RegenerationCovers(player) && AutoFarmReadiness.ArmourHolds(player, place);
        });
        inventory.locationDistributionItemType = ready ?? current;
        inventory.ChangeLocationPrew();
    }
}
