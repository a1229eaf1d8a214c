/*
 * Turns the live state into a list of text lines, so that two games can be compared with one list
 * assertion and a difference shows up as a readable line. Lines reads the inventory and the
 * player, talent and settings objects reached through it, and uses the helpers below for slots,
 * grid toggles and floats. It reads memory and no files, so it can describe a game before saving
 * and another after loading. A field that is saved but not added here would go unnoticed by the
 * round-trip tests.
 */
using System.Globalization;
using Wanderer.Core;
using Wanderer.Inventory;

namespace Wanderer.Tests.Persistence;

/// <summary>Everything the five looped save files hold, read from the live objects as comparable lines.</summary>
internal static class SavedState
{
    /// <summary>
    /// The player, talent manager, settings and grid must already be set up, so call this only on a
    /// started game. The order of the lines is fixed, because the lists are compared position by
    /// position.
    /// </summary>
    public static List<string> Lines(InventoryManager inventory)
    {
        var player = inventory.thisplayer!;
        var talants = inventory.talantManager!;
        var settings = inventory.settingsControl!;
        var lines = new List<string> { "location " + inventory.locationDistributionItemType.itemName };
        AddSlots(lines, "inventory", inventory.slots);
        AddSlots(lines, "equipment", inventory.slotsUsing);
        AddSlots(lines, "stash", inventory.slotForShovok);
        lines.Add($"account {F(inventory.promocodeTimeOut)} {inventory.killEnemyPower} {inventory.Podyyyyyy} {inventory.shovokCoutn} "
            + $"{inventory.WorkBanch_lvl} {inventory.premiumCoin} {inventory.CyberisBuy}");
        lines.Add("junk " + string.Join(' ', player.JunkRarityPlayerCount.Select(F)));
        lines.Add("vitals " + string.Join(' ', player.MainHeroCharacter.Select(F)));
        lines.Add("maxima " + string.Join(' ', player.MainHeroCharacterMaxAllTime.Select(F)));
        lines.Add($"level {player.LvlHero} {player.SkillPoint} {F(player.Expereance)} {F(player.ExpereanceToLvlUp)} money {F(player.PlayerMoneyCount)}");
        lines.Add($"talents {talants.talantStatus} {talants.DamageTalantLvl} {talants.ArmorTalantLvl} {talants.LuckTalantLvl} "
            + $"{talants.HealthTalantLvl} {talants.EnergyTalantLvl} {talants.ExpereanceProcentTalantLvl}");
        lines.Add($"settings {settings.isNeedInformationAboutDamageFromLocation} {settings.isNeedAskShowItemFindInSearch} "
            + $"{settings.isNeedAskJunkItemRareRecucled} {settings.isNeedAskAutoHealPlayer} {settings.isNeedAskAutoEatFood} "
            + $"{settings.isNeedGameAnotherMusic} {settings.isNeedGameFoneMusic} {settings.BinaryString}");
        // The toggles are read in addition to BinaryString, so a string that was restored but
        // never applied to the screen shows as a difference.
        lines.Add("grid " + string.Concat(GridToggles(settings.listAllToggle!)));
        return lines;
    }

    private static void AddSlots(List<string> lines, string list, List<InventorySlot> slots)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            // Items are described by their values and not by reference, since two starts need not
            // share objects. The empty flag is written in both cases, so a slot whose flag
            // disagrees with its item is visible.
            lines.Add(slot.item is { } item
                ? $"{list} {i}: {item.itemName} {F(item.itemPrice)} {item.itemRare} empty={slot.isEmpty}"
                : $"{list} {i}: - empty={slot.isEmpty}");
        }
    }

    private static IEnumerable<char> GridToggles(Wanderer.Platform.Ui.UiObject grid)
    {
        for (var i = 0; i < grid.ChildCount; i++)
        {
            var cell = grid.GetChild(i);
            // Child 0 is skipped, and a cell with fewer than three children gives fewer digits or
            // none. A cell with its first toggle on and its second off gives "10"; a child without
            // a toggle counts as 0.
            for (var kind = 1; kind < cell.ChildCount && kind <= 2; kind++)
                yield return cell.GetChild(kind).Toggle is { IsOn: true } ? '1' : '0';
        }
    }

    /// <summary>A float in its round-trip text, so two values compare equal only when their bits do (−0 stays "-0").</summary>
    private static string F(float value) => value.ToString("R", CultureInfo.InvariantCulture);
}
