using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;
using Wanderer.Tests.Combat;
using Wanderer.Tests.Shell;
using Wanderer.Tests.WorldMap;

namespace Wanderer.Tests.Journeys;

public sealed class KeyboardJourneyTests
{
    private static readonly ItemType[] Wearable =
        [ItemType.Weapon, ItemType.Detector, ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt, ItemType.BackPack];

    /// <summary>The panels the eight navigation keys open, in key order.</summary>
    private static readonly string[] ScreenPanels =
        ["LocationPanel", "InventoryPanel", "WorkshopPanel", "TradersPanel", "MapPanel", "TalentsPanel", "TasksPanel", "SettingsPanel"];

    /// <summary>
    /// A whole first session with no pointer at all: Enter plays and sets out, Space held searches
    /// until a fight, 1 attacks to a win, the inventory's keys equip a find, the number keys and
    /// F2–F9 open every screen, and the map's point and card are reached by Tab and Enter.
    /// </summary>
    [Fact]
    public void AFirstSessionIsPlayedByKeysAlone()
    {
        using var folder = new TempFolder();
        using var game = TestGame.AtMenu(1, folder.Path);
        game.FramesUntil(() => game.Host.Find("Transition") is not { ActiveInHierarchy: true });
        game.Key(GameKey.Enter);
        game.FramesUntil(() => game.Host.SceneName == GameHost.GameSceneName);
        game.FramesUntil(() => game.Host.Find("Transition") is not { ActiveInHierarchy: true });
        game.Key(GameKey.Enter);
        Assert.True(game.Shown("LocationPanel"));

        var wornBefore = game.Inventory.slotsUsing.Count(slot => !slot.isEmpty);
        var itemsBefore = game.Inventory.slots.Select(slot => slot.item).Where(item => item is not null).ToHashSet();
        for (var fight = 0; fight < 20 && NewWearable(game, itemsBefore) is null; fight++)
        {
            SearchByKeysUntilAFight(game);
            for (var turn = 0; turn < 200 && game.FightShown(); turn++)
                game.Key(GameKey.Digit1);
            Assert.False(game.FightShown());
            Assert.True(game.Player.MainHeroCharacter[0] > 0f);
            CloseWhatTheWinOpened(game);
            game.Rest();
        }

        game.Key(GameKey.Digit2);
        Assert.True(game.Shown("InventoryPanel"));
        var find = NewWearable(game, itemsBefore)!;
        var item = find.item;
        game.TabTo(find.Owner.Name);
        game.Key(GameKey.Enter);
        Assert.True(game.Inventory.aboutItem.ActiveSelf);
        game.Key(GameKey.U);
        Assert.Contains(game.Inventory.slotsUsing, slot => ReferenceEquals(slot.item, item));
        Assert.True(game.Inventory.slotsUsing.Count(slot => !slot.isEmpty) > wornBefore);

        for (var i = 0; i < ScreenPanels.Length; i++)
        {
            game.Key(GameKey.Digit1 + i);
            Assert.True(game.Shown(ScreenPanels[i]), ScreenPanels[i]);
            game.Key(GameKey.Digit1 + (i + 1) % ScreenPanels.Length);
            game.Key(GameKey.F2 + i);
            Assert.True(game.Shown(ScreenPanels[i]), ScreenPanels[i]);
        }

        game.Player.LvlHero = 10;
        var road = game.Place("Дорога");
        game.Key(GameKey.Digit5);
        game.TabTo(game.PointName(road));
        game.Key(GameKey.Enter);
        Assert.True(game.Shown("LocationCard"));
        game.Key(GameKey.Enter);
        Assert.Same(road, game.Inventory.locationDistributionItemType);
        Assert.True(game.Shown("LocationPanel"));
    }

    private static void SearchByKeysUntilAFight(TestGame game)
    {
        for (var bar = 0; bar < 300 && !game.FightShown(); bar++)
        {
            CloseWhatTheWinOpened(game);
            game.HoldToSearch();
            game.Frames(1);
        }
        Assert.True(game.FightShown());
    }

    /// <summary>A level-up's rewards go back to the location (1), a message closes (Enter on its close control).</summary>
    private static void CloseWhatTheWinOpened(TestGame game)
    {
        if (game.Host.Find("RewardsPanel")!.ActiveInHierarchy)
            game.Key(GameKey.Digit1);
        if (game.Inventory.meSSage.ActiveInHierarchy)
            game.Key(GameKey.Enter);
    }

    /// <summary>A slot holding something to wear that was not in the inventory at the start.</summary>
    private static InventorySlot? NewWearable(TestGame game, HashSet<ItemScriptableObject?> before) =>
        game.Inventory.slots.FirstOrDefault(slot => slot.item is { } item && !before.Contains(item) && Array.IndexOf(Wearable, item.itemType) >= 0);
}
