/*
 * Pins the exact text that DetailinformationAboutItem builds for an item: which lines appear,
 * their order, labels per language, colours and units. Language ids 0, 1 and 2 select Ukrainian,
 * Russian and English. Items start from TestItems.Make with only a few fields set, so a line that
 * is missing from the expected text matters as much as one that is there. Full strings are
 * compared, which means that a changed label, space or line break fails a test.
 */
using Wanderer.Core.Content;

namespace Wanderer.Tests.Inventory;

public sealed class ItemDetailsTextTests
{
    [Theory]
    [InlineData(0, "Тип: <color=green>CraftItem</color>\nСр.Ціна:10\n")]
    [InlineData(2, "Type: <color=green>CraftItem</color>\nWed.Price:10\n")]
    public void AnItemWithNothingButATypeAndAPriceShowsTwoLines(int language, string expected)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = language;

        var text = game.Inventory.DetailinformationAboutItem(TestItems.Make("Батарейка", ItemType.CraftItem));

        Assert.Equal(expected, text);
    }

    [Fact]
    public void WithNoLanguageObjectTheItemPanelAndShortNumbersAreUkrainian()
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        inventory.InSlot(0, TestItems.Make("Аптечка", ItemType.MedKit, i => i.itemPrice = 2500000000f));
        // Removed after the screen is built, so the press below has to fill the panel with no
        // language object at all and fall back to Ukrainian labels and suffixes.
        inventory.Lang = null!;

        game.Host.Press("InventorySlot0");

        Assert.Equal("Тип: <color=green>MedKit</color>\nСр.Ціна:2.500млрд\n", game.Host.Label("ItemDetails"));
        Assert.Equal("Аптечка", game.Host.Label("ItemName"));
        Assert.Equal("4.000квдр", inventory.convertstring(4e15f));
    }

    [Fact]
    public void UkrainianLinesFollowTheFixedOrderWithGainsGreenAndLossesRed()
    {
        // The sign of a value picks its colour: damage -3 is red and thirst 5 is green. Large
        // amounts are shortened, so a price of 1500000 reads 1.500млн, while the critical chance
        // and the radiation armour get a percent sign. The assignments below need not match the
        // order of the output.
        using var game = TestGame.InGame();
        var item = TestItems.Make("Похідний рюкзак", ItemType.BackPack, i =>
        {
            i.lvlitem = 4;
            i.changeExpereance = 2500000f;
            i.changeDamage = -3f;
            i.chanceCriticalDamage = 2.5f;
            i.changeRegeneration = -1f;
            i.changeCountSlot = 2f;
            i.changeRadArmorProc = -10f;
            i.changeThirst = 5f;
            i.timeInSeconds = 300;
            i.itemPrice = 1500000f;
            i.itemJunkAmount = 3f;
        });

        var text = game.Inventory.DetailinformationAboutItem(item);

        Assert.Equal(
            "Тип: <color=green>BackPack</color>\n" +
            "Рівень: <color=green>4</color>\n" +
            "Досвід: <color=green>2.500млн</color>\n" +
            "Ураження: <color=red>-3</color>\n" +
            "Шанс.крит: <color=green>2.5%</color>\n" +
            "Реген: <color=red>-1</color>\n" +
            "Зб.слотів: <color=green>2</color>\n" +
            "Рад.захист: <color=red>-10%</color>\n" +
            "Від.спраги: <color=green>5</color>\n" +
            "час: <color=green>300с</color>\n" +
            "Ср.Ціна:1.500млн\n" +
            "Кіл.деталей:<color=green>3</color>\n",
            text);
    }

    [Fact]
    public void EnglishUsesItsLabelsLatinSuffixesAndTheCyrillicSecondsUnit()
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = 2;
        var item = TestItems.Make("Медуза", ItemType.Artefact, i =>
        {
            // Prints as 0.5, although convertstring would turn the same number into 0, so small
            // gains must not pass through that rounding.
            i.changeRegeneration = 0.5f;
            i.changeFizArmor = 4f;
            i.changePsiArmorProc = 12f;
            i.changeLuck = -2f;
            // The description is translated too, so the expected text asks the same localizator
            // and does not hard-code the result.
            i.detailItem = "Книга забуття";
            i.timeInSeconds = 60;
            i.itemPrice = 2500000000f;
            i.itemJunkAmount = 4f;
        });

        var text = game.Inventory.DetailinformationAboutItem(item);

        Assert.Equal(
            "Type: <color=green>Artefact</color>\n" +
            "Regen.: <color=green>0.5</color>\n" +
            "Psl.prot: <color=green>4</color>\n" +
            "Mental.prot: <color=green>12%</color>\n" +
            "Luck: <color=red>-2</color>\n" +
            "Description: <color=green>" + game.Inventory.localizator.ChangeTextwithLanguage("Книга забуття") + "</color>\n" +
            "time: <color=green>60с</color>\n" +
            "Wed.Price:2.500bil\n" +
            "Q.Details:<color=green>4</color>\n",
            text);
        Assert.DoesNotContain("Some Eror", text);
    }

    /// <summary>
    /// Only the label differs from other items: the Ukrainian backpack above ends in "Кіл.деталей",
    /// an artefact in "Кіл.фрагментів". English uses "Q.Details" for both.
    /// </summary>
    [Theory]
    [InlineData(0, "Кіл.фрагментів:<color=green>4</color>\n")]
    [InlineData(1, "Кол.осколков:<color=green>4</color>\n")]
    [InlineData(2, "Q.Details:<color=green>4</color>\n")]
    public void AnArtefactCountsItsPartsAsFragments(int language, string expectedLine)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = language;

        var text = game.Inventory.DetailinformationAboutItem(TestItems.Make("Медуза", ItemType.Artefact, i => i.itemJunkAmount = 4f));

        // EndsWith also fixes the parts line as the last one.
        Assert.EndsWith(expectedLine, text);
    }
}
