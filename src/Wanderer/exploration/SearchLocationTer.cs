using System.Globalization;
using System.Text;
using Wanderer.Character;
using Wanderer.Combat;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Journal;
using Wanderer.Localization;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Exploration;

/// <summary>
/// The search step: its cost to the character, then the finds rolled one after another (stash,
/// map mark, junk parts, item, trader news, enemy), each drawn independently, and the outcome
/// text that lists what came.
/// </summary>
public sealed class SearchLocationTer(InventoryManager inventory, SettingsControl settingsControl,
    AutoFarmSettings autoFarmSettings, IRandom random, Localization.Localization labels)
{
    public const int StashChance = 45;
    public const int MarkChance = 70;
    public const int JunkChance = 55;
    public const int TraderChance = 35;

    public const string StashLine = "+ Отримано нову <color=green>схованку</color> на карті";
    public const string MarkLine = "<color=green>+ Отримано нову Мітку на карті</color>";
    public const string JunkLine = "+ Ви знайшли деталі:";
    public const string TraderLine = "- Арсенал у торгівця був оновлений";

    /// <summary>The interface labels of the step's own additions: the line of automatic uses, the way to make room.</summary>
    public const string UsedByThemselvesKey = "search_used_by_themselves";
    public const string MakeRoomKey = "search_make_room";

    private readonly StringBuilder outcome = new();

    /// <summary>
    /// The outcome text of a step that found nothing, by its flavour line's text, made once: most
    /// steps find nothing, and such a step makes no new string.
    /// </summary>
    private readonly Dictionary<string, string> flavourOnlyOutcomes = new(StringComparer.Ordinal);

    public SettingsControl settingsControl = settingsControl;
    public AutoFarmSettings autoFarmSettings = autoFarmSettings;

    /// <summary>The step outcome text, wired by the scene.</summary>
    public UiLabel informationSearch = new();

    /// <summary>The flavour-line keys of the current location, one of which each step shows.</summary>
    public string[] ListInformationinSearch => inventory.locationDistributionItemType.searchLines;

    private PlayerMainScr Player => inventory.thisplayer;

    private Localizator Texts => inventory.localizator;

    private JournalRecorder Journal => inventory.Rules.Journal;

    /// <summary>One search step. With no free inventory slot it is refused and costs nothing.</summary>
    public void SearchLocationTeretory()
    {
        if (!inventory.HaveSlotInInventory())
        {
            // The refusal, then where room is made: the found-item filter and the whole-inventory sale or recycling.
            inventory.ShowMessage(ItemPlacement.InventoryFullMessage, labels.GetLocalisedValue(MakeRoomKey));
            return;
        }
        var used = inventory.AutomaticallyUsed;
        used.Clear();
        if (settingsControl.isNeedAskAutoHealPlayer)
            inventory.AutomaticUsingMedkit();
        if (settingsControl.isNeedAskAutoEatFood)
            inventory.AutomaticUsingFood();
        settingsControl.GameAnotherMusic[EffectSound.Search].Play();
        Player.StartSearch();
        Journal.SearchStep();
        informationSearch.Text = RollFinds(used);
        RollEnemy();
    }

    /// <summary>Rolls every find but the enemy, in order, and returns the outcome text of those that came.</summary>
    private string RollFinds(List<ItemScriptableObject> usedByThemselves)
    {
        outcome.Clear();
        var lines = ListInformationinSearch;
        var flavour = Texts.LocalizationTextlocalSearch(lines[random.Range(0, lines.Length)]);
        outcome.Append("- ").Append(flavour).Append('\n');
        var flavourOnly = outcome.Length;
        if (Happens(StashChance))
        {
            FindStash();
            outcome.Append(Texts.ChangeTextwithLanguage(StashLine));
        }
        if (!autoFarmSettings.autofarmisRuning && Happens(inventory.ChanceFindEvent(MarkChance)))
        {
            PlaceMapMark();
            Journal.MapMark();
            outcome.Append(Texts.ChangeTextwithLanguage(MarkLine));
        }
        if (!autoFarmSettings.autofarmisRuning && Happens(inventory.ChanceFindEvent(JunkChance)))
            FindJunk();
        if (Happens(inventory.dropchance))
            FindItem();
        if (Happens(inventory.ChanceFindEvent(TraderChance)))
        {
            RefreshTraderStock();
            outcome.Append("\n<color=green>").Append(Texts.Localization_Podii(TraderLine)).Append("</color>");
        }
        AppendUsedByThemselves(usedByThemselves);
        if (outcome.Length > flavourOnly)
            return outcome.ToString();
        if (!flavourOnlyOutcomes.TryGetValue(flavour, out var text))
            flavourOnlyOutcomes[flavour] = text = outcome.ToString();
        return text;
    }

    /// <summary>One line naming what the automatic uses took before the step, a repeated item counted ("Medkit ×2").</summary>
    private void AppendUsedByThemselves(List<ItemScriptableObject> used)
    {
        if (used.Count == 0)
            return;
        outcome.Append('\n').Append(labels.GetLocalisedValue(UsedByThemselvesKey)).Append(' ');
        for (var i = 0; i < used.Count;)
        {
            var name = used[i].itemName;
            var count = 1;
            while (i + count < used.Count && used[i + count].itemName == name)
                count++;
            if (i > 0)
                outcome.Append(", ");
            outcome.Append(Texts.Localization_Items(name));
            if (count > 1)
                outcome.Append(" ×").Append(count);
            i += count;
        }
        outcome.Append('\n');
    }

    /// <summary>A handful of junk parts; the deeper the location, the rarer and fewer.</summary>
    private void FindJunk()
    {
        var level = inventory.locationDistributionItemType.lvl;
        var (countLimit, stock, format) = level switch
        {
            < 8 => (5, 0, "\n{0} {1}\n"),
            < 15 => (4, 1, "\n{0} <color=green>{1}</color>\n"),
            _ => (3, 2, "\n{0} <color=blue>{1}</color>\n"),
        };
        var count = random.Range(1, countLimit);
        Player.JunkRarityPlayerCount[stock] += count;
        Journal.PartsFound(count);
        outcome.AppendFormat(CultureInfo.InvariantCulture, format, Texts.Localization_Podii(JunkLine), count);
    }

    private void FindItem()
    {
        var found = inventory.GenerateRandomItem(Player.Luck, inventory.locationDistributionItemType);
        Journal.Found(found);
        KeepFoundItem(found);
        var shown = inventory.itemIsOpen ?? found;
        outcome.Append("\n<color=#").Append(ItemRarity.HexOf(shown.itemRare)).Append(">+ ")
            .Append(Texts.Localization_Items(shown.itemName)).Append("</color>\n");
    }

    /// <summary>
    /// An enemy of the current location attacks: the fight panel opens and the outcome text is
    /// emptied (the finds stay). Where no enemy lives the roll brings nothing and the text stays.
    /// </summary>
    private void RollEnemy()
    {
        var location = inventory.locationDistributionItemType;
        if (!Happens(location.monsterDrop) || !FightWithEnemy.HasEnemies(location))
            return;
        inventory.FightModeActive();
        informationSearch.Text = "";
    }

    /// <summary>An event with chance 1 in <paramref name="n"/>; it always comes when n is 1 or less.</summary>
    private bool Happens(int n) => random.Range(0, n) == 0;

    /// <summary>One more stash waits to be opened at the stash keeper.</summary>
    private void FindStash() => inventory.shovokCoutn++;

    /// <summary>A new mark appears on the map of the current location's level.</summary>
    private void PlaceMapMark() => inventory.SpawnEventInSpawnSystemMitka();

    /// <summary>Every trader restocks.</summary>
    private void RefreshTraderStock() => inventory.RefreshShop();

    /// <summary>Places an item found here or won in a fight through the found-item filter, which may recycle or sell it at once.</summary>
    public void KeepFoundItem(ItemScriptableObject item) => settingsControl.Junk_Sell(item);
}
