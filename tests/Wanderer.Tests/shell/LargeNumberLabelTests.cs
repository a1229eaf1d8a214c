/*
 * Checks, for each named screen or panel and two sizes of number, that labels showing large
 * numbers stay inside their rectangles. Each case builds a game stuffed with the numbers, runs the
 * screen's entry in the table to open it, lets a few frames pass, then walks the object tree and
 * lays every matching label out again with estimated character widths. The table's entries depend
 * on that preparation: they take the items it puts in the first two inventory slots, and some read
 * the large number back from the second item's price. Labels that do not fit are gathered with
 * their paths, so one failure lists them all.
 */
using Wanderer.Core.Content;
using Wanderer.Desktop.Text;
using Wanderer.Core;
using Wanderer.Platform.Ui;
using Wanderer.Shell;
using Wanderer.Tests.Combat;
using Wanderer.Tests.Exploration;
using Wanderer.Tests.Inventory;
using Wanderer.Workshop;

namespace Wanderer.Tests.Shell;

/// <summary>
/// Every label that shows a number keeps to its rectangle however large the number grows: money,
/// parts, coins, stocks, prices, levels, vitals, the score and the leaderboard, on every screen,
/// at sixteen million and at the largest values the types hold. A label fits when each of its lines
/// is within its width and its lines within its height (a single line may be taller than a thin
/// rectangle, as any label's may), laid out as the renderer lays it out, at widths a little above
/// the font's own for digits and Cyrillic letters.
/// </summary>
public sealed class LargeNumberLabelTests
{
    /// <summary>Every character this many font sizes wide: the font's digits are 0.64, its widest common letters about the same.</summary>
    private const float CharacterWidth = 0.66f;

    /// <summary>
    /// The table's keys are the test data, so a new entry in it gets both rows with no change here.
    /// </summary>
    public static TheoryData<string, float, int> ScreensAndValues()
    {
        var data = new TheoryData<string, float, int>();
        foreach (var screen in Screens.Keys)
        {
            // Sixteen million is below 2^24 (16,777,216), so a float still holds it, and every
            // whole number up to it, exactly.
            data.Add(screen, 16_000_000f, 16_000_000);
            // Any sum or product that grows past float.MaxValue becomes infinity, which is why the
            // label filter also looks for the ∞ sign.
            data.Add(screen, float.MaxValue, int.MaxValue);
        }
        return data;
    }

    /// <summary>
    /// An entry receives only the game, not the number under test; one that needs the number takes
    /// it from the price of the item in slot 1.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Screens = new()
    {
        ["location"] = game => game.Menager.Open(ScreenId.Location),
        ["inventory"] = game => game.Menager.Open(ScreenId.Inventory),
        ["character"] = game => game.Menager.Open(ScreenId.Character),
        ["settings"] = game => game.Menager.Open(ScreenId.Settings),
        ["traders"] = game => game.Menager.Open(ScreenId.Traders),
        ["stash"] = game => game.Menager.Open(ScreenId.Stash),
        ["talents"] = game => game.Menager.Open(ScreenId.Talents),
        ["map"] = game => game.Menager.Open(ScreenId.Map),
        ["tasks"] = game => game.Menager.Open(ScreenId.Tasks),
        ["rewards"] = game => game.Menager.Open(ScreenId.Rewards),
        ["workshop"] = game => game.Menager.Open(ScreenId.Workshop),
        ["recycle"] = game => game.Menager.Open(ScreenId.Recycle),
        ["upgrade"] = game => game.Menager.Open(ScreenId.Upgrade),
        ["item panel"] = game =>
        {
            game.Menager.Open(ScreenId.Inventory);
            game.Inventory.AboutItemActive(game.Inventory.slots[0].item!, game.Inventory.slots[0]);
        },
        ["workbench upgrade"] = game =>
        {
            game.Menager.Open(ScreenId.Workshop);
            game.Inventory.WorkBenchUpdateLvl();
        },
        ["leaderboard"] = game => game.Services.GameServices.ShowLeaderboard(game.Host.Session.Content.Configuration.leaderboardId),
        ["buying"] = game =>
        {
            game.Menager.Open(ScreenId.Traders);
            // The shop cell is given the player's second item, whose price and coin price are both
            // the large number, so the buying panel has them to show.
            var cell = game.Inventory.slotShopListBoroda[0];
            cell.SetItem(game.Inventory.slots[1].item!);
            game.Inventory.AboutItemInShopToBuy(cell);
        },
        ["fight"] = game =>
        {
            var huge = game.Inventory.slots[1].item!.itemPrice;
            var enemy = FightScreen.Enemy(health: huge, damage: huge);
            enemy.expAmount = huge;
            // The place's enemies are replaced by this one before the meeting, so the fight is
            // drawn from a list that holds nothing else.
            game.Place().enemyInLocation = [enemy];
            game.Menager.Open(ScreenId.Location);
            game.MeetEnemy();
        },
        ["crafting"] = game =>
        {
            game.Menager.Open(ScreenId.Workshop);
            game.Host.Press("TileCraft");
        },
        ["enemy panel"] = game =>
        {
            var huge = game.Inventory.slots[1].item!.itemPrice;
            var enemy = FightScreen.Enemy(health: huge, damage: huge);
            enemy.expAmount = huge;
            game.Menager.Open(ScreenId.Map);
            game.Inventory.showEnemyPanel!.Show(enemy);
        },
        ["stash keeper"] = game =>
        {
            game.Menager.Open(ScreenId.Stash);
            game.Host.Press("StashKeeperOpen");
        },
        ["statistics"] = game =>
        {
            var huge = game.Inventory.slots[1].item!.itemPrice;
            var recorder = game.Inventory.Rules.Journal;
            // The figures are recorded before the journal is opened, so its statistics page is
            // built with them already in place.
            recorder.Earned(huge);
            recorder.Dealt(huge);
            recorder.Took(huge);
            recorder.Statistics.Sample(40_000, game.Player.LvlHero, long.MaxValue);
            game.Menager.Open(ScreenId.Location);
            game.Frames(1);
            game.Host.Press("JournalButton");
            game.Host.Press("JournalToStatistics");
        },
        ["big talent"] = game =>
        {
            game.Menager.Open(ScreenId.Talents);
            var talent = game.Inventory.talantManager.listBigTalant[0];
            // One level short of the top leaves a level still to gain when the talent's panel
            // opens.
            talent.lvlhaveUpgreid = talent.TopLevel() - 1;
            talent.OpenTalantBig();
        },
    };

    [Theory]
    [MemberData(nameof(ScreensAndValues))]
    public void EveryNumberLabelKeepsToItsRectangle(string screen, float huge, int hugeCount)
    {
        using var game = GameWith(huge, hugeCount);
        Screens[screen](game);
        game.Frames(3);

        // The walk starts from the whole canvas, since each object's rectangle is worked out from
        // its parent's.
        var overflowing = NumberLabels(game.Host.Root, GameHost.Canvas)
            .Where(shown => !Fits(shown.Label, shown.Rect))
            .Select(shown => $"{shown.Path} \"{shown.Label.Text}\" in {shown.Rect.Width}×{shown.Rect.Height}")
            .ToList();

        Assert.True(overflowing.Count == 0, $"{screen}: {string.Join('\n', overflowing)}");
    }

    /// <summary>
    /// Slots 0 and 1 must both be filled here, because the table's entries use their items without
    /// a null check. The caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame GameWith(float huge, int hugeCount)
    {
        var game = TestGame.InGame(seed: 5);
        var inventory = game.Inventory;
        var player = game.Player;
        inventory.InSlot(0, TestItems.Make("Шолом сталкера", ItemType.HeadProt, item =>
        {
            item.itemPrice = huge;
            item.changeFizArmor = huge;
            item.changeExpereance = huge;
            item.itemJunkAmount = huge;
        }, ItemRare.Rare));
        inventory.InSlot(1, TestItems.Make("Аптечка", ItemType.MedKit, item =>
        {
            item.itemPrice = huge;
            item.itemJunkAmount = huge;
            item.PcoinPrice = huge;
        }, ItemRare.Rare));
        game.Frames(2);
        player.PlayerMoneyCount = huge;
        // Half the threshold keeps the experience below the next level: 8,000,000 of 16,000,000 in
        // the smaller case.
        player.Expereance = huge / 2;
        player.ExpereanceToLvlUp = huge;
        for (var i = 0; i < player.JunkRarityPlayerCount.Length; i++)
            player.JunkRarityPlayerCount[i] = huge;
        // The length of the maximums bounds the loop for both arrays, so the current vitals need
        // at least as many elements. Each vital ends equal to its maximum.
        for (var i = 0; i < player.MainHeroCharacterMaxAllTime.Length; i++)
            player.MainHeroCharacterMaxAllTime[i] = player.MainHeroCharacter[i] = huge;
        // The hero's level and the workbench's have tops of their own, so they take those instead
        // of the large number.
        player.LvlHero = player.LevelTop();
        player.SkillPoint = hugeCount;
        inventory.premiumCoin = hugeCount;
        inventory.shovokCoutn = hugeCount;
        inventory.killEnemyPower = hugeCount;
        inventory.WorkBanch_lvl = Workbench.TopLevel;
        var board = game.Host.Session.Content.Configuration.leaderboardId;
        // The score is the largest long in both cases, reported to the same board that the
        // leaderboard entry shows.
        game.Services.GameServices.ReportScore(long.MaxValue, board, _ => { });
        game.Frames(2);
        return game;
    }

    private static bool Fits(UiLabel label, UiRect rect)
    {
        var layout = new TextLayoutCache(new EstimatedWidths()).Get(label, rect.Width, rect.Height);
        return TextFitting.Fits(layout, rect.Width, rect.Height);
    }

    /// <summary>The shown labels whose text holds a number of five digits or more (or one in the float's exponent form), with their rectangles.</summary>
    private static IEnumerable<(string Path, UiLabel Label, UiRect Rect)> NumberLabels(UiObject node, UiRect parentRect, string path = "")
    {
        // Stopping at an inactive object skips its whole subtree, so a label under a closed panel
        // is not measured.
        if (!node.ActiveSelf || node.IsDestroyed)
            yield break;
        var rect = node.Layout(parentRect);
        path = path + "/" + node.Name;
        if (node.Label is { } label && HoldsLargeNumber(label.Text))
            yield return (path, label, rect);
        // Scrolling moves the content against the offset: a rectangle at Y 100 with an offset of
        // 40 puts it at Y 60, its size unchanged.
        var childRect = node.Scroll is { } scroll ? rect with { X = rect.X - scroll.Offset.X, Y = rect.Y - scroll.Offset.Y } : rect;
        for (var i = 0; i < node.ChildCount; i++)
        {
            // Only the first child of a scrolling object moves with the offset; its other children
            // are laid out in the unshifted rectangle.
            foreach (var shown in NumberLabels(node.GetChild(i), node.Scroll is not null && i == 0 ? childRect : rect, path))
                yield return shown;
        }
    }

    private static bool HoldsLargeNumber(string text)
    {
        var digits = 0;
        foreach (var c in text)
        {
            // Any other character restarts the run, so "1234/5678" does not count as large while
            // "12345" does.
            digits = char.IsAsciiDigit(c) ? digits + 1 : 0;
            if (digits >= 5)
                return true;
        }
        // Catches exponent forms with too few digits in a row, such as "1E+20", and infinity,
        // which has none.
        return text.Contains("E+", StringComparison.Ordinal) || text.Contains('∞', StringComparison.Ordinal);
    }

    private sealed class EstimatedWidths : ITextMeasurer
    {
        /// <summary>
        /// Width depends on length alone: eight characters at size 20 measure 8 × 20 × 0.66 =
        /// 105.6, whichever characters they are.
        /// </summary>
        public float Measure(string text, int pixelSize) => text.Length * pixelSize * CharacterWidth;
    }
}
