/*
 * Drives the journal screen through button presses, typed characters, wheel, drag and keys, and
 * reads back the row labels, the match list and the scroll offset. JournalFixtures writes a
 * history before the game starts, because the journal is loaded at start; OpenJournal then brings
 * up the screen. The rows are a fixed set of objects reused while scrolling, so tests of a long
 * list must find the object for a position through RowPart. A frame is run after input so that the
 * screen can catch up before it is read.
 */
using System.Numerics;
using Wanderer.Core.Content;
using Wanderer.Journal;
using Wanderer.Platform.Ui;
using Wanderer.Shell;
using Wanderer.Shell.Scenes;

namespace Wanderer.Tests.Journal;

/// <summary>The journal screen: newest first in the player's language, filters by kind, the search, and scrolling a long history.</summary>
public sealed class JournalScreenTests
{
    [Theory]
    [InlineData(0, "Знайдено: Аптечка", "Перемога над ворогом Кротокрис, втрачено здоров'я: 7", "0:00:04, Околиці Затону")]
    [InlineData(1, "Найдено: Аптечка", "Победа над врагом Кротокрыс, потеряно здоровья: 7", "0:00:04, Окрестности Затона")]
    [InlineData(2, "Found: First Aid Kit", "Defeated Mole Rat, health lost: 7", "0:00:04, Outskirts of Zaton")]
    public void TheJournalListsEarlierSessionsNewestFirstInThePlayersLanguage(int language, string find, string fight, string heading)
    {
        using var folder = new TempFolder();
        // Five events have times 0 to 4 and cycle through find, fight and level-up. The newest, 4,
        // is therefore a fight (4 % 3 = 1) and the one below it, 3, a find.
        JournalFixtures.WriteHistory(folder.Path, 5);
        using var game = TestGame.InGame(dataDirectory: folder.Path);
        game.Inventory.Lang.setLanguageId(language);
        game.Menager.Open(ScreenId.Location);
        game.Frames(1);

        game.Host.Press("JournalButton");
        game.Frames(1);

        Assert.Equal(fight, game.Host.Label("JournalRowLine0"));
        Assert.Equal(heading, game.Host.Label("JournalRowHeading0"));
        Assert.Equal(find, game.Host.Label("JournalRowLine1"));
        Assert.Equal(ItemRarity.GetColorRareItem("Rare"), game.Host.Find("JournalRowLine1")!.Label!.Color);
        // Five entries fill rows 0 to 4; the sixth row object exists but must be hidden.
        Assert.False(game.Host.Find("JournalRow5")!.ActiveSelf);
    }

    /// <summary>
    /// Thirty events are ten of each kind. The search ignores case and looks at the displayed line
    /// and the place, within the chosen filter. "рівень: 2" finds the level-ups to 2, 20, 23, 26
    /// and 29, hence 5, while an enemy's name under the finds filter matches nothing.
    /// </summary>
    [Theory]
    [InlineData("JournalFilter0", "", 30)]
    [InlineData("JournalFilter1", "", 10)]
    [InlineData("JournalFilter2", "", 10)]
    [InlineData("JournalFilter3", "", 10)]
    [InlineData("JournalFilter5", "", 0)]
    [InlineData("JournalFilter0", "кроток", 10)]
    [InlineData("JournalFilter0", "ЗАТОН", 30)]
    [InlineData("JournalFilter3", "рівень: 2", 5)]
    [InlineData("JournalFilter1", "кроток", 0)]
    public void FiltersAndTheSearchShowOnlyTheEventsThatMatch(string filter, string query, int shown)
    {
        using var folder = new TempFolder();
        JournalFixtures.WriteHistory(folder.Path, 30);
        using var game = OpenJournal(folder.Path);

        game.Host.Press(filter);
        // The press puts the focus in the search field, without which the characters typed next
        // would not reach it.
        game.Host.Press("JournalSearch");
        foreach (var c in query)
            game.Host.Input.TypeCharacter(c);
        game.Frames(1);

        var matches = Journal(game).Matches;
        Assert.Equal(shown, matches.Count);
        // Matches holds positions in the journal, which runs oldest first, so descending numbers
        // mean newest first.
        Assert.True(matches.SequenceEqual(matches.OrderByDescending(i => i)), "the newest is not first");
        Assert.Equal(shown == 0, game.Host.Find("JournalNothingFound")!.ActiveSelf);
        Assert.True(game.Host.Find(filter)!.Button!.Selected);
    }

    [Fact]
    public void TheWheelAndADragScrollALongHistoryThroughTheSameRows()
    {
        using var folder = new TempFolder();
        JournalFixtures.WriteHistory(folder.Path, 10_000);
        using var game = OpenJournal(folder.Path);
        var list = game.Host.Find("JournalList")!;
        var centre = Centre(game, list);

        game.Host.Input.Wheel(centre, -35f);
        game.Frames(1);
        // 35 lines of 40 units are 1400 units: 20 rows of 70, so the first row shown is the 21st newest.
        Assert.Equal(Heading(20), game.Host.Label(RowPart("JournalRowHeading", 20)));
        // The row object keeps its place within the scrolled content, 20 × 70 = 1400, whichever of
        // the reused objects it is.
        Assert.Equal(1400f, game.Host.Find(RowPart("JournalRow", 20))!.OffsetMin.Y);

        game.Host.Input.PointerDown(centre);
        game.Host.Input.PointerMove(centre - new Vector2(0, 10));
        // Measured from where the pointer went down, this makes 150 units in all. From 1400 the
        // list reaches about 1550, and 1550 / 70 is a little over 22.
        game.Host.Input.PointerMove(centre - new Vector2(0, 150));
        game.Host.Input.PointerUp(centre - new Vector2(0, 150));
        game.Frames(1);

        // The drag up by 150 units moves the list on by two rows and a bit.
        Assert.Equal(Heading(22), game.Host.Label(RowPart("JournalRowHeading", 22)));
        // Scrolling through 10,000 entries must not have created any more row objects.
        Assert.Equal(JournalScreen.RowCount, list.GetChild(0).ChildCount);
    }

    [Fact]
    public void TheArrowKeysTakeTheFocusDownTheRowsAndTheListFollows()
    {
        using var folder = new TempFolder();
        JournalFixtures.WriteHistory(folder.Path, 10_000);
        using var game = OpenJournal(folder.Path);

        // Tab past the filters and the search field to the newest row, then down the list.
        for (var i = 0; i < 20 && game.Host.Input.FocusedObject?.Name.StartsWith("JournalRow", StringComparison.Ordinal) != true; i++)
            Tap(game, GameKey.Tab);
        // Thirty steps are more than fit in the view, so the list has to scroll to keep the focus
        // visible.
        for (var i = 0; i < 30; i++)
            Tap(game, GameKey.Down);

        var focused = game.Host.Input.FocusedObject!;
        Assert.StartsWith("JournalRow", focused.Name, StringComparison.Ordinal);
        var list = game.Host.Find("JournalList")!;
        // Ten rows is a loose lower bound: the first presses move the focus through rows already
        // in view and need no scrolling.
        Assert.True(list.Scroll!.Offset.Y > 10 * JournalScreen.RowPitch, $"the list stayed at {list.Scroll.Offset.Y}");
        var rect = focused.WorldRect(Wanderer.Core.GameHost.Canvas);
        var view = list.WorldRect(Wanderer.Core.GameHost.Canvas);
        // One unit of tolerance at the bottom edge allows for rounding.
        Assert.True(rect.Y >= view.Y && rect.Bottom <= view.Bottom + 1, "the focused row is out of view");
    }

    [Fact]
    public void AClickOnARowSearchesForItsPlace()
    {
        using var folder = new TempFolder();
        JournalFixtures.WriteHistory(folder.Path, 30);
        using var game = OpenJournal(folder.Path);

        game.Host.Press("JournalRow0");
        game.Frames(1);

        // The search gets the place's name, and as the whole history happened there, all 30
        // entries still match.
        Assert.Equal(JournalFixtures.Place, game.Host.Find("JournalSearch")!.Input!.Text);
        Assert.Equal(30, Journal(game).Matches.Count);
    }

    [Fact]
    public void TheCharacterScreenOpensTheJournalAndEscClosesIt()
    {
        // A new data directory has no history, so the screen shows JournalEmpty, which is separate
        // from the JournalNothingFound of a search without matches.
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Character);
        game.Frames(1);

        game.Host.Press("JournalOpenButton");
        game.Frames(1);
        Assert.True(game.Host.Find("JournalPanel")!.ActiveSelf);
        Assert.True(game.Host.Find("JournalEmpty")!.ActiveSelf);

        game.Host.PressEscape();
        game.Frames(1);
        Assert.False(game.Host.Find("JournalPanel")!.ActiveSelf);
    }

    /// <summary>
    /// Presses and releases within one frame, then runs that frame so that focus and scrolling are
    /// up to date before the next key.
    /// </summary>
    private static void Tap(TestGame game, GameKey key)
    {
        game.Host.Input.KeyDown(key);
        game.Host.Input.KeyUp(key);
        game.Frames(1);
    }

    /// <summary>The row that shows list position <paramref name="index"/>: position N always lies in row N modulo the rows.</summary>
    private static string RowPart(string part, int index) => part + index % JournalScreen.RowCount;

    /// <summary>
    /// Starts a game on a folder whose history is already written and opens the journal from the
    /// location screen. The language is left at its default, Ukrainian, which the typed queries
    /// rely on. The caller disposes the game.
    /// </summary>
    private static TestGame OpenJournal(string folder)
    {
        var game = TestGame.InGame(dataDirectory: folder);
        game.Menager.Open(ScreenId.Location);
        game.Frames(1);
        game.Host.Press("JournalButton");
        game.Frames(1);
        return game;
    }

    /// <summary>
    /// Gives the screen object itself, for what the labels cannot show, such as the full list of
    /// matches.
    /// </summary>
    private static JournalScreen Journal(TestGame game) => game.Host.Scene.Get<JournalScreen>()!;

    /// <summary>The heading of the entry <paramref name="newer"/> places after the newest of the 10,000 (whose time is 9,999 seconds).</summary>
    private static string Heading(int newer) => JournalText.PlayTime(9_999 - newer) + ", " + JournalFixtures.Place;

    /// <summary>
    /// The middle of the target in canvas units, the same units the pointer input is given in.
    /// </summary>
    private static Vector2 Centre(TestGame game, Wanderer.Platform.Ui.UiObject target)
    {
        var rect = target.WorldRect(Wanderer.Core.GameHost.Canvas);
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }
}
