using System.Numerics;
using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Shell;

/// <summary>
/// A seeded monkey plays the real UI tree: it clicks whatever a player could click, drags between
/// slots, types into fields, presses Esc and lets time run. Nothing may throw, no counter may turn
/// negative or stop being a number, a drag may only move items, and what a closed game held comes
/// back when it starts again, from the menu or from a new start.
/// </summary>
internal static class RandomPlay
{
    private const int Steps = 4000;
    private const string Typed = "0123456789-.,aZя ";

    /// <summary>Plays <see cref="Steps"/> random steps with <paramref name="seed"/>, checking every rule above.</summary>
    public static void BreaksNoRuleAndAClosedGameComesBackWithItsItems(int seed)
    {
        using var folder = new TempFolder();
        var random = new Random(seed);
        Dictionary<string, int> atClose;
        using (var game = TestGame.InGame(seed, folder.Path))
        {
            Stock(game.Inventory);
            var playing = game.Inventory;
            for (var step = 0; step < Steps; step++)
            {
                PlayOneStep(game, random, step);
                // Back from the menu, the new game scene holds what the one left behind held when it closed.
                if (Central(game) is not { } now || ReferenceEquals(now, playing))
                    continue;
                Assert.True(Sorted(StoredItems(playing)).SequenceEqual(Sorted(StoredItems(now))),
                    $"After step {step} the game resumed from the menu without the items it closed with.");
                playing = now;
            }
            game.Host.Close();
            // Left at the menu, the game scene closed when it was left.
            atClose = StoredItems(Central(game) ?? playing);
            Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("error: ", StringComparison.Ordinal));
        }

        using var resumed = TestGame.InGame(seed, folder.Path);

        Assert.Equal(Sorted(atClose), Sorted(StoredItems(resumed.Inventory)));
        Assert.DoesNotContain(resumed.Log.Lines, line => line.StartsWith("error: ", StringComparison.Ordinal));
    }

    /// <summary>Money, parts, coins, points and a handful of items, so the screens have something to work with.</summary>
    private static void Stock(InventoryManager inventory)
    {
        var player = inventory.thisplayer;
        player.PlayerMoneyCount = 5000f;
        player.SkillPoint = 5;
        for (var rarity = 0; rarity < player.JunkRarityPlayerCount.Length; rarity++)
            player.JunkRarityPlayerCount[rarity] = 200f;
        inventory.premiumCoin = 200;
        inventory.shovokCoutn = 3;
        foreach (var item in inventory.atlassItem.Where((_, index) => index % 37 == 0).Take(10))
            inventory.AddItem(item);
    }

    private static void PlayOneStep(TestGame game, Random random, int step)
    {
        var before = Central(game) is { } held ? HeldItems(held) : null;
        var roll = random.Next(100);
        var (action, onlyMoves) = roll switch
        {
            < 45 => Press(game, random),
            < 65 => Drag(game, random),
            < 75 => (TypeInto(game, random), false),
            < 80 => Escape(game),
            _ => (RunFrames(game, random), false),
        };
        var when = $"step {step} ({action}) on {game.Host.SceneName}";
        if (onlyMoves && before is not null && Central(game) is { } after)
            Assert.True(Sorted(before).SequenceEqual(Sorted(HeldItems(after))), $"After {when} the items held changed.");
        game.Frames(1);
        if (Central(game) is not { } inventory)
            return;
        // A hit can take health below 0 after the character's own update; the next frame's update ends the life.
        if (inventory.thisplayer.MainHeroCharacter[PlayerMainScr.Health] < 0f)
            game.Frames(1);
        CheckCounters(inventory, when);
    }

    /// <summary>
    /// A click on whatever a player could click. Moving between screens, closing and going back
    /// may move items (the benches empty into the inventory) but never make or take one.
    /// </summary>
    private static (string, bool) Press(TestGame game, Random random)
    {
        // Mostly stay on the open screen: the bars that are always there would take most clicks.
        var stay = random.Next(4) > 0;
        var target = ReachableTarget(game, random, candidate => IsPlayable(candidate) && !(stay && IsOnABar(candidate)))
            ?? ReachableTarget(game, random, IsPlayable);
        if (target is null)
            return ("nothing to press", true);
        var centre = Centre(target);
        game.Host.Input.PointerDown(centre);
        game.Host.Input.PointerUp(centre);
        var onlyMoves = IsOnABar(target) || target.Name.EndsWith("Back", StringComparison.Ordinal)
            || target.Name.EndsWith("Close", StringComparison.Ordinal) || target.Name.EndsWith("Cancel", StringComparison.Ordinal);
        return ($"press {Path(target)}", onlyMoves);
    }

    /// <summary>Anything pressable but the answer that brings an earlier game back from a backup, which replaces the items on purpose.</summary>
    private static bool IsPlayable(UiObject candidate) => candidate.IsPressable && candidate.Name != "BackupsConfirmYes";

    /// <summary>A drag from a draggable object, mostly onto another one: the held items may move but not change.</summary>
    private static (string, bool) Drag(TestGame game, Random random)
    {
        var from = ReachableTarget(game, random, candidate => candidate.Button is { Interactable: true, HandlesDrag: true });
        var to = random.Next(4) == 0
            ? ReachableTarget(game, random, candidate => candidate.IsPointerTarget)
            : ReachableTarget(game, random, candidate => candidate.Button is { HandlesDrag: true });
        if (from is null || to is null)
            return ("nothing to drag", true);
        var start = Centre(from);
        var end = Centre(to);
        var input = game.Host.Input;
        input.PointerDown(start);
        input.PointerMove(start + new Vector2(UiEventSystem.DragThreshold, 0));
        input.PointerMove(end);
        input.PointerUp(end);
        return ($"drag {Path(from)} to {Path(to)}", true);
    }

    private static (string, bool) Escape(TestGame game)
    {
        game.Host.PressEscape();
        return ("Esc", true);
    }

    private static string RunFrames(TestGame game, Random random)
    {
        var frames = random.Next(1, 40);
        game.Frames(frames);
        return $"{frames} frames";
    }

    private static string TypeInto(TestGame game, Random random)
    {
        if (ReachableTarget(game, random, candidate => candidate.Input is not null) is not { } field)
            return "no field";
        var centre = Centre(field);
        game.Host.Input.PointerDown(centre);
        game.Host.Input.PointerUp(centre);
        var count = random.Next(1, 12);
        for (var i = 0; i < count; i++)
        {
            if (random.Next(6) == 0)
                game.Host.Input.Backspace();
            else
                game.Host.Input.TypeCharacter(Typed[random.Next(Typed.Length)]);
        }
        return $"type into {Path(field)}";
    }

    private static void CheckCounters(InventoryManager inventory, string when)
    {
        var player = inventory.thisplayer;
        for (var vital = 0; vital < player.MainHeroCharacter.Length; vital++)
        {
            // A fight's moves may overdraw energy (an escape at 10 energy leaves -20); it stays finite.
            if (vital == PlayerMainScr.Energy)
                Assert.True(float.IsFinite(player.MainHeroCharacter[vital]), $"After {when} the energy is {player.MainHeroCharacter[vital]}.");
            else
                Sound(player.MainHeroCharacter[vital], $"vital {vital}", when);
        }
        for (var rarity = 0; rarity < player.JunkRarityPlayerCount.Length; rarity++)
            Sound(player.JunkRarityPlayerCount[rarity], $"parts of rarity {rarity}", when);
        Sound(player.PlayerMoneyCount, "money", when);
        Sound(player.Expereance, "experience", when);
        Sound(player.SkillPoint, "skill points", when);
        Sound(inventory.premiumCoin, "premium coins", when);
        Sound(inventory.shovokCoutn, "stashes", when);
        Sound(inventory.WorkBanch_lvl, "workbench level", when);
    }

    private static void Sound(float value, string what, string when) =>
        Assert.True(float.IsFinite(value) && value >= 0f, $"After {when} the {what} is {value}.");

    /// <summary>
    /// A random visible object of the kind asked for that a click at its centre would reach; a
    /// name without its number first, then one of its objects, so a grid of a hundred cells does
    /// not swallow the screen's few buttons.
    /// </summary>
    private static UiObject? ReachableTarget(TestGame game, Random random, Func<UiObject, bool> kind)
    {
        var candidates = new List<UiObject>();
        Collect(game.Host.Root, kind, candidates);
        var groups = candidates.GroupBy(candidate => WithoutDigits(candidate.Name)).Select(group => group.ToList()).ToList();
        for (var attempt = 0; attempt < 40 && groups.Count > 0; attempt++)
        {
            var group = groups[random.Next(groups.Count)];
            var pick = group[random.Next(group.Count)];
            if (Reaches(game.Host.Input.ObjectUnderPointer(Centre(pick)), pick))
                return pick;
        }
        // A pop-up over a full screen hides most candidates: look through all of them.
        return candidates.OrderBy(_ => random.Next())
            .FirstOrDefault(candidate => Reaches(game.Host.Input.ObjectUnderPointer(Centre(candidate)), candidate));
    }

    private static bool IsOnABar(UiObject candidate) => candidate.Parent?.Name is "Navigation" or "TopBar";

    private static string WithoutDigits(string name) => string.Concat(name.Where(c => !char.IsAsciiDigit(c)));

    private static void Collect(UiObject node, Func<UiObject, bool> kind, List<UiObject> into)
    {
        if (!node.ActiveSelf)
            return;
        if (kind(node))
            into.Add(node);
        foreach (var child in node.Children)
            Collect(child, kind, into);
    }

    private static bool Reaches(UiObject? hit, UiObject target)
    {
        for (; hit is not null; hit = hit.Parent)
        {
            if (ReferenceEquals(hit, target))
                return true;
        }
        return false;
    }

    private static Vector2 Centre(UiObject target)
    {
        var rect = target.WorldRect(GameHost.Canvas);
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }

    private static string Path(UiObject target) => target.Parent is { } parent ? $"{parent.Name}/{target.Name}" : target.Name;

    private static InventoryManager? Central(TestGame game) => game.Host.Scene.Get<InventoryManager>();

    /// <summary>Every item the player holds anywhere: inventory, equipment, stash and the workshop's benches.</summary>
    private static Dictionary<string, int> HeldItems(InventoryManager inventory) =>
        Count(inventory.slots.Concat(inventory.slotsUsing).Concat(inventory.slotForShovok)
            .Concat(inventory.slotUpgreidItem).Concat(inventory.slotMixArtefact));

    /// <summary>The items a save keeps: inventory, equipment and stash.</summary>
    private static Dictionary<string, int> StoredItems(InventoryManager inventory) =>
        Count(inventory.slots.Concat(inventory.slotsUsing).Concat(inventory.slotForShovok));

    private static Dictionary<string, int> Count(IEnumerable<Wanderer.Inventory.InventorySlot> slots) =>
        slots.Where(slot => slot.item is not null)
            .GroupBy(slot => $"{slot.item!.itemName} ({slot.item.itemRare})")
            .ToDictionary(group => group.Key, group => group.Count());

    private static IEnumerable<string> Sorted(Dictionary<string, int> items) =>
        items.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Value} × {pair.Key}");
}
