/*
 * Drives a search step on the location screen of a test game and checks what it rolls, finds,
 * costs and says. SearchScreen.Open sets up a calm place, a test then changes the settings, vitals
 * or place values it cares about, and SearchOnce holds the button for one bar. Chance is steered
 * through ScriptedRandom: answers are queued with Next just before the step, in the order the step
 * draws them, and past the script an integer draw takes the top of its range, which misses a
 * one-in-N find when N is above one. Results are read back from the inventory, the player, the
 * outcome label and the recorded sounds.
 */
using Wanderer.Character;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Exploration;

public sealed class SearchStepTests
{
    /// <summary>
    /// A step that is carried out plays this clip once and a refused one does not, so its presence
    /// tells whether the step was made.
    /// </summary>
    private const string SearchClip = "sfx/search";

    /// <summary>
    /// Zeros in the script make the one-in-N finds come, so the outcome lists stash, mark, parts,
    /// item and trader news in the order they were rolled. The item keeps its stored name, Буханка,
    /// in the slot under both languages; just the outcome text turns it into Loaf of Bread.
    /// </summary>
    [Theory]
    [InlineData(0,
        "- Знайшов стару скриню.\n"
        + "+ Отримано нову <color=green>схованку</color>, яку можна відкрити у меню поліпшення предметів"
        + "<color=green>+ Отримано нову Мітку на карті</color>"
        + "\n+ Ви знайшли деталі: <color=green>2</color>\n"
        + "\n<color=#CCCCCC>+ Буханка</color>\n"
        + "\n<color=green>- Арсенал у торговця був оновлений</color>")]
    [InlineData(2,
        "- Found an old chest.\n"
        + "+ Added a new <color=green>cache</color>, which can be opened in the item improvement menu."
        + "<color=green>+ Received a new Label on the map</color>"
        + "\n+ You found the details: <color=green>2</color>\n"
        + "\n<color=#CCCCCC>+ Loaf of Bread</color>\n"
        + "\n<color=green>- The merchant's arsenal has been updated</color>")]
    public void AStepWhereEverythingComesRollsEachFindInOrderAndListsItTranslated(int language, string expected)
    {
        var random = new ScriptedRandom();
        using var game = SearchScreen.Open(random);
        game.Inventory.Lang.LandId = language;
        // Becomes the [0,3) roll that decides whether an item is found, made before its type, pick
        // and rarity are drawn.
        game.Inventory.dropchance = 3;
        var place = game.Place();
        place.lvl = 10;
        place.luckChance = 0f;
        // With the other kinds at zero and food at one, the type roll can land on food alone.
        // Bread is then the one candidate, hence the [0,1) range of the pick.
        place.gunChance = place.equepChance = place.artefactChance = place.medKitChance = place.itemCraftChance = 0f;
        place.foodChance = 1f;
        place.monsterDrop = 5;
        game.UseItems(SearchScreen.Item("Буханка", ItemType.Food, 1));
        game.StockTradersWithFoodOnly();
        // Taken before the step because the checks below compare gains, whatever amounts a new
        // game starts with.
        var stashes = game.Inventory.shovokCoutn;
        var uncommonParts = game.Player.JunkRarityPlayerCount[1];

        // flavour, stash, mark and its spot and kind, parts and their count, item: type, pick, rarity;
        // trader news (then the restock, unscripted), and no enemy.
        random.Next(0, 0, 0, 0, 0, 0, 0, 2, 0, 0, 0, 0, 0);
        game.SearchOnce();

        // The ranges show the odds in use: 45 for the stash, 70 for the mark, 55 for parts, 35 for
        // trader news. The part count comes from [1,4) and is scripted as 2. The last range is
        // monsterDrop; the script has run out by then, so it answers 4 and no enemy comes to empty
        // the outcome.
        Assert.Equal([
            "[0,1)", "[0,45)", "[0,70)", "[-220,220]", "[-540,540]", "[0,1)", "[0,55)", "[1,4)", "[0,3)", "[0,1]", "[0,1)", "[0,1417]",
            "[0,35)", .. SearchScreen.RestockOfFiveTraders, "[0,5)",
        ], random.Draws);
        Assert.All(game.Inventory.slotShopListFox, cell => Assert.Equal("Буханка", cell.item?.itemName));
        Assert.Equal(expected, game.Outcome());
        Assert.Equal(stashes + 1, game.Inventory.shovokCoutn);
        // At place level 10 the parts go to index 1; the level 1 place of the next test adds to
        // index 0.
        Assert.Equal(uncommonParts + 2, game.Player.JunkRarityPlayerCount[1]);
        Assert.Equal(("Буханка", ItemRare.Common), (game.Inventory.slots[0].item?.itemName, game.Inventory.slots[0].item?.itemRare));
        Assert.Single(Audio(game).Effects, SearchClip);
    }

    /// <summary>
    /// A find talent of 99 brings the odds of 70, 55 and 35 down to 0, and a draw from the empty
    /// range [0,0) answers 0, which is a hit. The stash keeps its 45 and misses with 44, and the
    /// item roll misses with 2 of [0,3). Under auto farm the mark and parts rolls are not made at
    /// all, so the list of draws is shorter.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "[0,1)", "[0,45)", "[0,0)", "[-220,220]", "[-540,540]", "[0,1)", "[0,0)", "[1,5)", "[0,3)", "[0,0)", "[0,2147483647)" }, 4f)]
    [InlineData(true, new[] { "[0,1)", "[0,45)", "[0,3)", "[0,0)", "[0,2147483647)" }, 0f)]
    public void FindsOfChanceOneInOneOrLessAlwaysComeAndAutoFarmSkipsMarksAndParts(bool autoFarm, string[] draws, float parts)
    {
        var random = new ScriptedRandom();
        using var game = SearchScreen.Open(random);
        game.Inventory.talantManager!.TalantChanceFindEvent = 99;
        game.Inventory.dropchance = 3;
        game.Place().lvl = 1;
        game.AutoFarm().autofarmisRuning = autoFarm;
        game.UseItems(SearchScreen.Item("Буханка", ItemType.Food, 1));
        game.StockTradersWithFoodOnly();
        var commonParts = game.Player.JunkRarityPlayerCount[0];

        // Queues no answers; the call is needed to forget the ranges drawn while the game was set
        // up.
        random.Next();
        // The bar is started directly instead of through a held button, and the wait ends at the
        // first recorded sound, by which time the draws of one step are complete.
        game.Bar().StartFilling();
        game.FramesUntil(() => Audio(game).Effects.Count > 0);

        // The trader news of the step restocks the five traders before the enemy's roll.
        Assert.Equal([.. draws[..^1], .. SearchScreen.RestockOfFiveTraders, draws[^1]], random.Draws);
        // The unscripted count roll [1,5) answers its top, 4, while auto farm leaves the count as
        // it was.
        Assert.Equal(commonParts + parts, game.Player.JunkRarityPlayerCount[0]);
        Assert.Equal(!autoFarm, game.Outcome().Contains("Мітку", StringComparison.Ordinal));
        Assert.Contains("Арсенал", game.Outcome(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The odds become count × (100 − talent) / 100 with the fraction dropped: 35 at 50 percent is
    /// 17.5 and gives 17, 55 at 98 percent is 1.1 and gives 1, 70 at 99 percent is 0.7 and gives 0.
    /// The result is not held at a minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 70, 70)]
    [InlineData(0, 55, 55)]
    [InlineData(0, 35, 35)]
    [InlineData(30, 70, 49)]
    [InlineData(50, 35, 17)]
    [InlineData(98, 55, 1)]
    [InlineData(98, 70, 1)]
    [InlineData(99, 70, 0)]
    public void TheFindTalentTakesItsPercentOffTheOddsTruncated(int talent, int count, int expected)
    {
        using var game = TestGame.InGame();
        game.Inventory.talantManager!.TalantChanceFindEvent = talent;

        Assert.Equal(expected, game.Inventory.ChanceFindEvent(count));
    }

    /// <summary>
    /// Health 20 and food 2 are low enough for the kit and the bread to be used when their settings
    /// are on. The four combinations show that neither setting depends on the other and that the
    /// step is still made once afterwards.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AStepUsesMedkitsAndFoodFirstWhenTheSettingsAsk(bool heal, bool eat)
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        var settings = game.Inventory.settingsControl!;
        (settings.isNeedAskAutoHealPlayer, settings.isNeedAskAutoEatFood) = (heal, eat);
        var kit = new ItemScriptableObject { itemName = "kit", itemType = ItemType.MedKit, changeHealth = 30f };
        var bread = new ItemScriptableObject { itemName = "bread", itemType = ItemType.Food, changeHunger = 20f };
        game.Inventory.AddItem(kit);
        game.Inventory.AddItem(bread);
        (game.Player.MainHeroCharacter[PlayerMainScr.Health], game.Player.MainHeroCharacter[PlayerMainScr.Food]) = (20f, 2f);

        game.SearchOnce();

        // A used item has left the slots, so the presence of each must be the opposite of its
        // setting.
        var left = game.Inventory.slots.Select(slot => slot.item).ToArray();
        Assert.Equal((!heal, !eat), (left.Contains(kit), left.Contains(bread)));
        Assert.Single(Audio(game).Effects, SearchClip);
    }

    /// <summary>
    /// Room is checked before the first roll: a refused step draws nothing, plays no search sound
    /// and leaves the snapshot equal.
    /// </summary>
    [Fact]
    public void AFullInventoryRefusesTheStepAndChangesNothing()
    {
        var random = new ScriptedRandom();
        using var game = SearchScreen.Open(random);
        game.FillInventory();
        game.Frames(1);
        // Taken after the frame that follows the filling, so that a change made by that frame is
        // not counted against the step.
        var before = Snapshot(game);

        random.Next();
        game.SearchOnce();

        Assert.Empty(random.Draws);
        Assert.True(game.Inventory.meSSage.ActiveSelf);
        Assert.Equal("Інвентар переповнений", game.MessageText.Split('\n')[0]);
        Assert.Equal(before, Snapshot(game));
        Assert.DoesNotContain(SearchClip, Audio(game).Effects);
        Assert.False(game.SearchButton().isHeld);
    }

    /// <summary>The refusal of a full inventory is followed by where room is made: the found-item filter and the whole-inventory sale or recycling.</summary>
    [Theory]
    [InlineData(0, "Інвентар переповнений", "фільтр знайдених речей", "«Продати весь інвентар»")]
    [InlineData(1, "Инвентарь переполнен", "фильтр найденных вещей", "«Продать весь инвентарь»")]
    [InlineData(2, "Inventory is full", "found-item filter in Options", "Sell the whole inventory")]
    public void AFullInventoryRefusalSaysWhereRoomIsMade(int language, string refusal, string filter, string wholeInventory)
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        game.Inventory.Lang.setLanguageId(language);
        game.FillInventory();
        game.Frames(1);

        game.SearchOnce();

        // The message is the refusal and the advice joined by one line break. The first line must
        // match exactly, the second just has to contain the two fragments, so the rest of its
        // wording is free to change.
        var lines = game.MessageText.Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.Equal(refusal, lines[0]);
        Assert.Contains(filter, lines[1], StringComparison.Ordinal);
        Assert.Contains(wholeInventory, lines[1], StringComparison.Ordinal);
    }

    /// <summary>What the settings used by themselves before a step is named on one line of its outcome, a repeated item counted.</summary>
    [Theory]
    [InlineData(true, false, 2, "+ Used automatically: First Aid Kit ×2")]
    [InlineData(false, true, 2, "+ Used automatically: bread")]
    [InlineData(true, true, 0, "+ Вжито автоматично: Аптечка ×2, bread")]
    [InlineData(false, false, 2, null)]
    public void AnAutomaticUseShowsOneLineInTheOutcome(bool heal, bool eat, int language, string? line)
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        game.Inventory.Lang.setLanguageId(language);
        var settings = game.Inventory.settingsControl!;
        (settings.isNeedAskAutoHealPlayer, settings.isNeedAskAutoEatFood) = (heal, eat);
        // The first kit takes health from 20 to 25 and the second is used as well. Both slots hold
        // the same record, so the outcome counts them together as ×2.
        var kit = new ItemScriptableObject { itemName = "Аптечка", itemType = ItemType.MedKit, changeHealth = 5f };
        game.Inventory.AddItem(kit);
        game.Inventory.AddItem(kit);
        game.Inventory.AddItem(new ItemScriptableObject { itemName = "bread", itemType = ItemType.Food, changeHunger = 20f });
        (game.Player.MainHeroCharacter[PlayerMainScr.Health], game.Player.MainHeroCharacter[PlayerMainScr.Food]) = (20f, 2f);

        game.SearchOnce();

        // Keeps lines that start with a plus, contain a colon and carry no colour tag. The colon
        // alone would also let in the line about found parts, which is coloured.
        var automatic = game.Outcome().Split('\n').Where(text => text.StartsWith('+') && text.Contains(':') && !text.Contains("<color")).ToList();
        Assert.Equal(line is null ? [] : [line], automatic);

        // The first step has used the items up, so the second has nothing to name, and the line of
        // the earlier step must not linger in its outcome.
        game.SearchOnce();
        Assert.DoesNotContain(game.Outcome().Split('\n'), text => text == line);
    }

    /// <summary>
    /// Damage is reduced kind by kind and the remainders are added. Radiation armour 5 against 3
    /// leaves 0, and its spare 2 does not cover the fire damage of 2, so the loss is 2. Without
    /// armour 1 + 2 + 3 costs 6.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 3f, 2f, 0f, 0f, 0f, true, 2f)]
    [InlineData(5f, 0f, 3f, 2f, 0f, 0f, 0f, false, 2f)]
    [InlineData(3f, 2f, 3f, 2f, 0f, 0f, 0f, true, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 2f, 3f, true, 6f)]
    public void TheLocationHurtsByWhatTheProtectionsLeaveUncoveredAndWarnsWhenAsked(float radArmour, float fireArmour,
        float rad, float fire, float chemical, float electric, float psi, bool warn, float loss)
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        game.Inventory.slotsUsing[2].item = new ItemScriptableObject { changeRadArmor = radArmour, changeFireArmor = fireArmour };
        var place = game.Place();
        (place.radDamage, place.fireDamage, place.himDamage, place.electroDamage, place.psiDamage) = (rad, fire, chemical, electric, psi);
        game.Inventory.settingsControl!.isNeedInformationAboutDamageFromLocation = warn;
        var player = game.Player;
        player.MainHeroCharacter[PlayerMainScr.Health] = 50f;
        game.Frames(1);

        game.SearchOnce();

        // Regeneration comes in the same step as the damage, so a loss of 2 leaves 48 plus
        // regeneration.
        Assert.Equal(50f - loss + player.regeneration, player.MainHeroCharacter[PlayerMainScr.Health]);
        // The setting governs the message alone: with it off the same health is lost silently, and
        // with no loss there is nothing to warn about.
        Assert.Equal(warn && loss > 0f, game.Inventory.meSSage.ActiveSelf);
        if (warn && loss > 0f)
            Assert.Equal(PlayerMainScr.LocationDamageMessage, game.MessageText);
    }

    /// <summary>
    /// Expected values are in the order health, energy, food, water. A step takes 1 from energy,
    /// food and water, stopping at 0. Food 1 and water 0 both end empty, so health goes 50 − 4 − 4
    /// = 42; with food 5 and water 1 just water is empty and health is 46. Regeneration would show
    /// as a higher figure.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, new[] { 42f, 39f, 0f, 0f })]
    [InlineData(5f, 1f, new[] { 46f, 39f, 4f, 0f })]
    [InlineData(1f, 5f, new[] { 46f, 39f, 0f, 4f })]
    public void EmptyFoodOrWaterAfterAStepCostsFourHealthEachAndStopsRegeneration(float food, float water, float[] after)
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        var vitals = game.Player.MainHeroCharacter;
        (vitals[PlayerMainScr.Health], vitals[PlayerMainScr.Energy], vitals[PlayerMainScr.Food], vitals[PlayerMainScr.Water]) = (50f, 40f, food, water);

        game.SearchOnce();

        Assert.Equal(after, vitals);
    }

    [Fact]
    public void SatietyKeepsEnergyFoodAndWaterWhilePayDamageAndExperienceStillCome()
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        var place = game.Place();
        (place.lvl, place.expAmount, place.radDamage) = (6f, 7f, 3f);
        var player = game.Player;
        // Turns satiety on; without this call the step would take 1 each from energy, food and
        // water, as the test above shows.
        player.ChangeHungry();
        var vitals = player.MainHeroCharacter;
        (vitals[PlayerMainScr.Health], vitals[PlayerMainScr.Energy], vitals[PlayerMainScr.Food], vitals[PlayerMainScr.Water]) = (50f, 40f, 30f, 20f);
        var (money, experience) = (player.PlayerMoneyCount, player.Expereance);

        game.SearchOnce();

        Assert.Equal([50f - 3f + player.regeneration, 40f, 30f, 20f], vitals);
        // Pay is five times the place level plus 15, so level 6 brings 45.
        Assert.Equal(money + 6f * 5f + 15f, player.PlayerMoneyCount);
        Assert.Equal(experience + 7f, player.Expereance);
    }

    /// <summary>
    /// The enemy roll is the last of the step, after the item is already in the inventory. A fight
    /// therefore clears the text but takes nothing back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEnemyEmptiesTheOutcomeTextAndTheFindsStay(bool placeHasEnemies)
    {
        var random = new ScriptedRandom();
        using var game = SearchScreen.Open(random);
        game.Inventory.dropchance = 3;
        var place = game.Place();
        place.gunChance = place.equepChance = place.artefactChance = place.medKitChance = place.itemCraftChance = 0f;
        place.foodChance = 1f;
        place.monsterDrop = 5;
        // An empty enemy list leaves the roll itself in place, so the scripted 0 still hits but
        // there is nobody to fight.
        if (!placeHasEnemies)
            place.enemyInLocation = [];
        var bread = SearchScreen.Item("Буханка", ItemType.Food, 1);
        game.UseItems(bread);

        // flavour, no stash, mark or parts; the item (type, pick, rarity); no trader news; the enemy.
        random.Next(0, 44, 69, 54, 0, 0, 0, 0, 34, 0);
        game.SearchOnce();

        // Where no enemy lives the roll brings nothing: the step's own line stays for the player to read.
        if (placeHasEnemies)
            Assert.Equal("", game.Outcome());
        else
            Assert.Contains("Буханка", game.Outcome());
        Assert.Equal(placeHasEnemies, game.Host.Find("FightPanel")!.ActiveInHierarchy);
        // Healing is switched off for the length of a fight, so this flag is the opposite of the
        // fight panel being shown.
        Assert.Equal(!placeHasEnemies, game.Inventory.canheal);
        Assert.Equal("Буханка", game.Inventory.slots[0].item?.itemName);
    }

    /// <summary>
    /// Relies on the test game being built with a recording audio service; with another one the
    /// cast throws.
    /// </summary>
    private static RecordingAudio Audio(TestGame game) => (RecordingAudio)game.Services.Audio;

    /// <summary>What a refused step must leave alone: vitals, money, experience, parts, stashes and the outcome text.</summary>
    private static string Snapshot(TestGame game)
    {
        // Values are joined into one string so that two moments compare with a single equality. A
        // further value that a refused step must keep has to be added here to be covered.
        var player = game.Player;
        return string.Join("|", [.. player.MainHeroCharacter, player.PlayerMoneyCount, player.Expereance,
            .. player.JunkRarityPlayerCount, game.Inventory.shovokCoutn, game.Outcome()]);
    }
}
