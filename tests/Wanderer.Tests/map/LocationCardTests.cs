/*
 * Checks the card that opens for a point on the map: its texts in three languages, its lists of
 * items and enemies, and the control that opens the last card again. Most tests run a whole game
 * and read the card from the screen, while the text rules that need no screen are called directly.
 * Places are taken from the game by name and changed for the case at hand, so each test starts a
 * game of its own.
 */
using Wanderer.Core.Content;
using Wanderer.WorldMap;

namespace Wanderer.Tests.WorldMap;

public sealed class LocationCardTests
{
    /// <summary>
    /// Each field that is not zero adds its name, its coloured value and a closing " * ", which
    /// stays even after the last one. Chances are green and damages red, and 0.5 keeps its point in
    /// every language.
    /// </summary>
    [Theory]
    [InlineData(0, "Зброя: <color=green>4</color> * Їжа: <color=green>0.5</color> * Успіх: <color=green>35</color> * ",
        "Рад.шк: <color=red>3</color> * Псі.шк: <color=red>1.5</color> * ")]
    [InlineData(1, "Оружие: <color=green>4</color> * Еда: <color=green>0.5</color> * Удача: <color=green>35</color> * ",
        "Рад.урн: <color=red>3</color> * Пси.урн: <color=red>1.5</color> * ")]
    [InlineData(2, "Weapon: <color=green>4</color> * Food: <color=green>0.5</color> * Luck: <color=green>35</color> * ",
        "Rad.dmg: <color=red>3</color> * Mental.dmg: <color=red>1.5</color> * ")]
    public void TheCardOfATappedPointShowsItsPictureLevelNameAndTheLinesOfItsNonZeroFields(int language, string chances, string damages)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = language;
        var place = game.Place("Станція переробки");
        // All the chances and damages are cleared first, so that only the five set next can appear
        // in the lines.
        Reset(place);
        (place.gunChance, place.foodChance, place.luckChance, place.radDamage, place.psiDamage) = (4f, 0.5f, 35f, 3f, 1.5f);

        game.OpenCardOf(place);

        Assert.True(game.Shown("LocationCard"));
        Assert.Equal(place.icon, game.Host.Find("LocationCardPicture")!.Image!.Sprite);
        // The test does not set the level: 9 is the place's own, and the item list test below
        // relies on the same number.
        Assert.Equal("9 Lvl", game.Host.Label("LocationCardLevel"));
        Assert.Equal(game.Inventory.localizator.LocalizationTextLocationName(place.itemName), game.Host.Label("LocationCardName"));
        Assert.Equal(chances, game.Host.Label("LocationCardChances"));
        Assert.Equal(damages, game.Host.Label("LocationCardDamages"));
    }

    /// <summary>
    /// With every field at zero no separator is left over either, and luck alone still gets its
    /// usual form. The damage line stays empty in both cases, as luck belongs to the chances.
    /// </summary>
    [Theory]
    [InlineData(0f, "")]
    [InlineData(5f, "Успіх: <color=green>5</color> * ")]
    public void AllZeroChancesLeaveTheLineEmptyAndALoneLuckShowsTheLuckFormat(float luck, string expected)
    {
        var place = Reset(new LocationScriptableObject());
        place.luckChance = luck;

        Assert.Equal(expected, LocationCardText.GettextLocation(place, 0));
        Assert.Equal("", LocationCardText.GettextLocationDamage(place, 0));
    }

    [Theory]
    [InlineData(12f, "12 Lvl")]
    [InlineData(7.5f, "7.5 Lvl")]
    public void TheLevelIsItsDefaultFloatTextWithLvl(float level, string expected) =>
        Assert.Equal(expected, LocationCardText.LevelText(level));

    [Fact]
    public void TheItemListHoldsTheCommonItemsOfTheLevelInCatalogueOrderAndAnEntryOpensTheItem()
    {
        using var game = TestGame.InGame();
        var place = game.Place("Станція переробки");
        // Works out the list from the catalogue by the rule itself, exactly the place's level and
        // common rarity, and keeps the catalogue's order, which the comparison below also checks.
        var expected = game.Inventory.atlassItem.Where(item => item.lvlitem == 9 && item.itemRare == ItemRare.Common).ToList();

        game.OpenCardOf(place);

        // Without this, two empty lists would count as equal and the test would prove nothing.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, game.Entries<ShowItem>("LocationCardItems").Select(entry => entry.item));
        var first = game.Host.Find("LocationCardItems")!.GetChild(0);
        Assert.Equal(expected[0].icon, first.GetChild(IconEntries.IconChild).Image!.Sprite);
        game.Host.Press(first.Name);
        Assert.True(game.Inventory.aboutItem.ActiveSelf);
        Assert.Same(expected[0], game.Inventory.itemIsOpen);
        // The item was opened from the card and not from an inventory slot, so no slot may be
        // marked as open.
        Assert.Null(game.Inventory.slotIsOpen);
    }

    [Fact]
    public void AFractionalLevelHasNoItemsAndAnotherCardReplacesBothLists()
    {
        using var game = TestGame.InGame();
        var first = game.Place("Станція переробки");
        var second = game.Place("Аномалія Топ");
        // No item has the level 7.5, so the second card's list must be empty; entries left over
        // from the first card would show.
        second.lvl = 7.5f;
        game.OpenCardOf(first);
        game.Host.Press("LocationCardClose");

        game.OpenCardOf(second);

        Assert.Empty(game.Entries<ShowItem>("LocationCardItems"));
        // The enemies do not depend on the level, so this list has to be filled anew with those of
        // the second place.
        Assert.Equal(second.enemyInLocation, game.Entries<ShowEnemy>("LocationCardEnemies").Select(entry => entry.enemy));
        Assert.Equal("7.5 Lvl", game.Host.Label("LocationCardLevel"));
    }

    /// <summary>
    /// The control stays hidden while no card has been opened in this game. Escape closes the card
    /// but leaves the map open, where the control can then be pressed.
    /// </summary>
    [Fact]
    public void TheCardControlAppearsOnceACardWasOpenedAndOpensTheLastOneAgain()
    {
        using var game = TestGame.InGame();
        var place = game.Place("Станція переробки");
        game.OpenMap();
        Assert.False(game.Shown("MapLastCard"));

        game.OpenCardOf(place);
        game.Host.PressEscape();
        game.Frames(1);
        Assert.False(game.Shown("LocationCard"));
        Assert.True(game.Shown("MapLastCard"));

        game.Host.Press("MapLastCard");
        Assert.True(game.Shown("LocationCard"));
        Assert.Same(place, game.Inventory.ShowLocationPoin!.location);
    }

    /// <summary>
    /// Being shown and being within reach differ: the control stays active under the open card, yet
    /// a press on it throws, because the backdrop lies above.
    /// </summary>
    [Fact]
    public void WhileACardIsOpenItsBackdropCoversTheCardControl()
    {
        using var game = TestGame.InGame();
        var place = game.Place("Станція переробки");
        game.OpenMap();
        game.OpenCardOf(place);
        // The first card has to be closed again, as the control can be pressed only while no card
        // covers it.
        game.Host.PressEscape();
        game.Frames(1);

        game.Host.Press("MapLastCard");
        game.Frames(1);

        Assert.True(game.Shown("MapLastCard"));
        Assert.Throws<InvalidOperationException>(() => game.Host.Press("MapLastCard"));
    }

    /// <summary>
    /// Sets the six item chances, the luck and the five damages to zero in the object it is given
    /// and returns that same object, so it can wrap a new place or change one of the game's. Level,
    /// name, picture and enemies stay as they were.
    /// </summary>
    private static LocationScriptableObject Reset(LocationScriptableObject place)
    {
        place.gunChance = place.equepChance = place.foodChance = place.artefactChance = place.medKitChance = place.itemCraftChance = 0f;
        place.luckChance = place.radDamage = place.fireDamage = place.himDamage = place.electroDamage = place.psiDamage = 0f;
        return place;
    }
}
