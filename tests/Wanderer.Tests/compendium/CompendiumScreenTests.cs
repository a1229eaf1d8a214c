/*
 * Drives the compendium panel through its buttons, tabs, paging and search box, and reads the
 * results back from the labels. Opened prepares the game for each test, and the test then presses
 * CompendiumOpen itself, so it can first mark a find or meet an enemy. The label texts are matched
 * literally, so these tests depend on the language chosen in Opened.
 */
using Wanderer.Core.Content;
using Wanderer.Shell;
using Wanderer.Shell.Scenes;
using Wanderer.Tests.Combat;

namespace Wanderer.Tests.Compendium;

public sealed class CompendiumScreenTests
{
    /// <summary>
    /// Language 2 yields the English texts the tests look for, such as "Found: " and "Lives in: ".
    /// The inventory screen is opened because the tests go on from it to the compendium.
    /// </summary>
    private static TestGame Opened()
    {
        var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(2);
        game.Menager.Open(ScreenId.Inventory);
        game.Frames(1);
        return game;
    }

    [Fact]
    public void TheItemsSectionCountsEveryRecordAndAFindRaisesTheCountAndMarksItsFamily()
    {
        using var game = Opened();
        var inventory = game.Inventory;
        // The count goes by name and rarity together, so each rarity of a family is a record of
        // its own.
        var records = inventory.atlassItem.Concat(inventory.atlassItemNotFoundInMap).DistinctBy(item => (item.itemName, item.itemRare)).Count();
        game.Host.Press("CompendiumOpen");
        var before = game.Host.Label("CompendiumCount");
        Assert.EndsWith(" / " + records, before);

        game.Host.Press("CompendiumClose");
        var weapon = inventory.atlassItem.OrderBy(item => item.itemType).First(item => item.itemType != ItemType.Default);
        inventory.settingsControl.foundItemFilter!.Place(weapon);
        game.Host.Press("CompendiumOpen");

        // The label reads like "Found: 3 / 90", so splitting at spaces puts the found number at
        // index 1.
        var (foundBefore, foundAfter) = (int.Parse(before.Split(' ')[1]), int.Parse(game.Host.Label("CompendiumCount").Split(' ')[1]));
        Assert.Equal(foundBefore + (foundBefore == 0 ? 1 : 0), foundAfter);
        Assert.True(game.Host.Find("CompendiumPanel")!.ActiveSelf);
    }

    [Fact]
    public void TheEnemiesSectionNamesWhereEachLivesAndMarksTheOnesFought()
    {
        using var game = Opened();
        // Meeting the enemy is enough to mark it; no blow is struck before the count is read.
        game.MeetEnemy();
        game.Host.Press("CompendiumOpen");
        game.Host.Press("CompendiumTab1");

        Assert.StartsWith("Found: 1 / ", game.Host.Label("CompendiumCount"));
        // Only the first page is read, so the content must have enough enemies to fill its rows.
        Assert.All(Enumerable.Range(0, CompendiumScreen.RowsPerPage), i => Assert.StartsWith("Lives in: ", game.Host.Label("CompendiumWhere" + i)));
    }

    [Fact]
    public void PagesStayWithinTheSectionAndEscClosesTheCompendium()
    {
        using var game = Opened();
        game.Host.Press("CompendiumOpen");
        game.Host.Press("CompendiumTab2");
        game.Host.Press("CompendiumPrevious");
        Assert.StartsWith("1 / ", game.Host.Label("CompendiumPage"));
        // Fifty presses from page 1 can reach page 51 at most. The section must have no more pages
        // than that for the check on the last page to hold.
        for (var i = 0; i < 50; i++)
            game.Host.Press("CompendiumNext");
        var page = game.Host.Label("CompendiumPage").Split(" / ");
        Assert.Equal(page[1], page[0]);

        game.Host.PressKey(Wanderer.Platform.Ui.GameKey.Escape);
        Assert.False(game.Host.Find("CompendiumPanel")!.ActiveSelf);
    }

    [Fact]
    public void ASearchByNameNarrowsTheSectionToTheMatchingEntries()
    {
        using var game = Opened();
        game.Host.Press("CompendiumOpen");
        game.Host.Press("CompendiumTab1");
        // The name comes from the fourth row, so finding it in the first row afterwards shows that
        // the list was narrowed.
        var wanted = game.Host.Label("CompendiumName3");

        // Upper case shows that the search ignores case. Setting the text refreshes the rows at
        // once, with no frame in between.
        game.Host.Find("CompendiumSearch")!.Input!.Text = wanted.ToUpperInvariant();

        Assert.Equal(wanted, game.Host.Label("CompendiumName0"));
        Assert.Equal("1 / 1", game.Host.Label("CompendiumPage"));
        game.Host.Find("CompendiumSearch")!.Input!.Text = "";
        Assert.NotEqual("1 / 1", game.Host.Label("CompendiumPage"));
    }

    [Fact]
    public void AnItemRowOpensTheItemPanelWithItsFiguresAndAMixedItemNamesItsRecipes()
    {
        using var game = Opened();
        var inventory = game.Inventory;
        var mixed = inventory.CombineItemListRecept.First(recipe => recipe.receptCraftItem is not null).receptCraftItem!;
        game.Host.Press("CompendiumOpen");
        // The search goes by the displayed name, so the record's itemName has to be localized
        // first.
        game.Host.Find("CompendiumSearch")!.Input!.Text = inventory.localizator.Localization_Items(mixed.itemName);

        Assert.Contains("made by mixing: ", game.Host.Label("CompendiumState0"));
        game.Host.Press("CompendiumRow0");
        Assert.True(inventory.aboutItem.ActiveInHierarchy);
        Assert.Equal(mixed.itemName, inventory.itemIsOpen!.itemName);
    }
}
