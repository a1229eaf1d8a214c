using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;
using Wanderer.Tests.Combat;
using Wanderer.Tests.Exploration;
using Wanderer.Tests.Inventory;

namespace Wanderer.Tests.Shell;

[LongRunning]
public sealed class KeyboardTests
{
    /// <summary>A fight waiting for the player's move on the location screen.</summary>
    private static TestGame InAFight()
    {
        var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Location);
        game.Inventory.locationDistributionItemType.monsterDrop = int.MaxValue;
        game.MeetEnemy();
        return game;
    }

    /// <summary>Each fight key plays the turn its button plays: the same seed ends in the same vitals, enemy and panel.</summary>
    [Theory]
    [InlineData(GameKey.Digit1, "AttackButton")]
    [InlineData(GameKey.A, "AttackButton")]
    [InlineData(GameKey.Digit2, "ProtectButton")]
    [InlineData(GameKey.P, "ProtectButton")]
    [InlineData(GameKey.Digit3, "EscapeButton")]
    [InlineData(GameKey.E, "EscapeButton")]
    public void AFightKeyPlaysTheTurnOfItsButtonAndANumberKeyOpensNoScreenThere(GameKey key, string button)
    {
        using var byKey = InAFight();
        using var byButton = InAFight();
        using var untouched = InAFight();

        byKey.Key(key);
        byButton.Host.Press(button);
        byButton.Frames(1);
        untouched.Frames(1);

        Assert.Equal(Turn(byButton), Turn(byKey));
        Assert.NotEqual(Turn(untouched), Turn(byKey));
    }

    /// <summary>What a turn changes: the vitals, the enemy's health, whether the fight goes on.</summary>
    private static string Turn(TestGame game) =>
        $"{string.Join(' ', game.Player.MainHeroCharacter)} {game.Fight().enemyforfight?.enemyHealth} {game.FightShown()}";

    public static TheoryData<GameKey, string> NavigationKeys()
    {
        string[] buttons = ["NavLocation", "NavInventory", "NavWorkshop", "NavTraders", "NavMap", "NavTalents", "NavTasks", "NavSettings"];
        var keys = new TheoryData<GameKey, string>();
        for (var i = 0; i < buttons.Length; i++)
        {
            keys.Add(GameKey.Digit1 + i, buttons[i]);
            keys.Add(GameKey.F2 + i, buttons[i]);
        }
        return keys;
    }

    /// <summary>Outside a fight a number key or F2–F9 opens its navigation screen, whose button is then marked.</summary>
    [Theory]
    [MemberData(nameof(NavigationKeys))]
    public void ANavigationKeyOpensTheScreenOfItsButton(GameKey key, string button)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Character);
        game.Frames(1);

        game.Key(key);

        Assert.True(game.Host.Find(button)!.Button!.Selected);
    }

    /// <summary>Space or Enter held on the location fills the search bar as the held button does, and letting go stops it.</summary>
    [Theory]
    [InlineData(GameKey.Space)]
    [InlineData(GameKey.Enter)]
    public void HoldingSpaceOrEnterSearchesAsHoldingTheButtonDoes(GameKey key)
    {
        using var byKey = SearchScreen.Open(new ScriptedRandom());
        using var byButton = SearchScreen.Open(new ScriptedRandom());
        var before = byKey.Outcome();

        byKey.Host.KeyDown(key);
        byKey.Frames(10);
        Assert.True(byKey.SearchButton().isHeld);
        Assert.True(byKey.Bar().fillAmount > 0f);
        byKey.Host.KeyUp(key);
        byKey.Frames(1);
        Assert.False(byKey.SearchButton().isHeld);
        Assert.False(byKey.Bar().isFilling);
        Assert.Equal(before, byKey.Outcome());

        byKey.HoldToSearch(key);
        byButton.SearchOnce();
        Assert.NotEqual(before, byKey.Outcome());
        Assert.Equal(byButton.Outcome(), byKey.Outcome());
    }

    /// <summary>The first focus of each screen or layer is its main action.</summary>
    [Theory]
    [InlineData(ScreenId.Welcome, "", "BeginButton")]
    [InlineData(ScreenId.Location, "", "SearchButton")]
    [InlineData(ScreenId.Inventory, "", "InventorySlot0")]
    [InlineData(ScreenId.Inventory, "InventorySlot0", "ItemEquip")]
    [InlineData(ScreenId.Talents, "", "Talent0")]
    [InlineData(ScreenId.Talents, "Talent0", "TalentDetailAction")]
    [InlineData(ScreenId.Workshop, "", "TileRecycle")]
    public void TheFirstFocusOfAScreenIsItsMainAction(int screen, string opener, string first)
    {
        using var game = TestGame.InGame();
        game.Inventory.InSlot(0, TestItems.Make("ПМм", ItemType.Weapon));
        game.Menager.Open(screen);
        game.Frames(1);
        if (opener != "")
            game.Host.Press(opener);

        game.Key(GameKey.Tab);

        Assert.Equal(first, game.Focused()?.Name);
        Assert.True(game.Focused()!.ShowsFocus);
    }

    /// <summary>
    /// The inventory by keys: Tab reaches the first slot, Enter opens its item panel, the entry's
    /// key runs it, and where it asks first (throwing away), Tab and Enter confirm; the item has left the slot.
    /// </summary>
    [Theory]
    [InlineData(GameKey.T, "ConfirmThrowAway")]
    [InlineData(GameKey.S, "")]
    [InlineData(GameKey.R, "")]
    public void TheItemPanelsKeysAskAndTheConfirmIsReachedByTab(GameKey key, string confirm)
    {
        using var game = TestGame.InGame();
        game.Inventory.InSlot(0, TestItems.Make("Ніж", ItemType.Weapon, i => i.itemJunkAmount = 4.5f));
        game.Menager.Open(ScreenId.Inventory);
        game.Frames(1);

        game.Key(GameKey.Tab);
        game.Key(GameKey.Enter);
        Assert.True(game.Inventory.aboutItem.ActiveSelf);
        game.Key(key);
        Assert.Equal(confirm != "", game.Inventory.meSSage.ActiveSelf);
        if (confirm != "")
        {
            game.TabTo(confirm);
            game.Key(GameKey.Enter);
        }

        Assert.True(game.Inventory.slots[0].isEmpty);
        Assert.False(game.Inventory.meSSage.ActiveSelf);
    }

    /// <summary>Tab and Shift+Tab keep to the topmost layer: with the item panel open, the focus never reaches the screen under it.</summary>
    [Fact]
    public void TabKeepsToTheOpenPopupAndShiftTabGoesBack()
    {
        using var game = TestGame.InGame();
        game.Inventory.InSlot(0, TestItems.Make("ПМм", ItemType.Weapon));
        game.Menager.Open(ScreenId.Inventory);
        game.Host.Press("InventorySlot0");
        var panel = game.Inventory.aboutItem;

        var seen = new List<UiObject>();
        for (var i = 0; i < 30; i++)
        {
            game.Key(GameKey.Tab);
            seen.Add(game.Focused()!);
        }
        game.Key(GameKey.Tab, shift: true);

        Assert.All(seen, focused => Assert.True(focused.IsWithin(panel), focused.Name));
        Assert.All(seen, focused => Assert.True(focused.ActiveInHierarchy, focused.Name));
        Assert.Contains(seen, focused => focused.Name == "ItemPanelClose");
        Assert.Same(seen[^2], game.Focused());
    }

    /// <summary>A click moves the focus quietly (no ring); the ring shows when a key moves it, and leaves the object it left.</summary>
    [Fact]
    public void AClickMovesTheFocusAndAKeyShowsItsRing()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Location);
        game.Frames(1);

        game.Host.Press("NavMap");
        game.Frames(1);
        var clicked = game.Host.Find("NavMap")!;
        Assert.Same(clicked, game.Focused());
        Assert.False(clicked.ShowsFocus);
        var version = game.Host.Root.Version;

        game.Key(GameKey.Tab);

        Assert.Equal("NavTalents", game.Focused()?.Name);
        Assert.True(game.Focused()!.ShowsFocus);
        Assert.False(clicked.ShowsFocus);
        Assert.NotEqual(version, game.Host.Root.Version);
    }

    /// <summary>After a click on the location's navigation button, Space searches: a focus a click left is not pressed again.</summary>
    [Fact]
    public void SpaceAfterAClickGoesToTheMainAction()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Map);
        game.Frames(1);
        game.Host.Press("NavLocation");
        game.Frames(1);

        game.Host.KeyDown(GameKey.Space);
        game.Frames(2);

        Assert.True(game.SearchButton().isHeld);
        Assert.Equal("SearchButton", game.Focused()?.Name);
        game.Host.KeyUp(GameKey.Space);
    }

    /// <summary>The arrows move the focus cell by cell over the inventory's grid of eight columns.</summary>
    [Theory]
    [InlineData(GameKey.Right, "InventorySlot1")]
    [InlineData(GameKey.Down, "InventorySlot8")]
    public void TheArrowsMoveOverTheInventoryGrid(GameKey arrow, string next)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Inventory);
        game.Frames(1);
        game.TabTo("InventorySlot0");

        game.Key(arrow);
        Assert.Equal(next, game.Focused()?.Name);
        game.Key(arrow == GameKey.Right ? GameKey.Left : GameKey.Up);
        Assert.Equal("InventorySlot0", game.Focused()?.Name);
    }

    /// <summary>On the talent tree and the traders' cells the arrows go from one node or cell to the next.</summary>
    [Theory]
    [InlineData(ScreenId.Talents, "Talent0", GameKey.Right, "Talent")]
    [InlineData(ScreenId.Talents, "Talent0", GameKey.Down, "Talent")]
    [InlineData(ScreenId.Traders, "ShopBoroda0", GameKey.Right, "ShopBoroda")]
    public void TheArrowsMoveOverTheTalentTreeAndTheTradersCells(int screen, string start, GameKey arrow, string family)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(screen);
        game.Frames(1);
        game.TabTo(start);

        game.Key(arrow);

        Assert.StartsWith(family, game.Focused()?.Name);
        Assert.NotEqual(start, game.Focused()?.Name);
    }

    /// <summary>Down at the last row in view scrolls the grid a row, so the arrows reach its last row; from there Down leaves it for the navigation.</summary>
    [Fact]
    public void TheArrowsScrollTheGridToRowsOutOfView()
    {
        using var game = TestGame.InGame();
        game.Player.CountofInventorySlots = game.Player.CountofInventorySlotsMax;
        game.Menager.Open(ScreenId.Inventory);
        game.Frames(1);
        game.TabTo("InventorySlot0");

        for (var row = 1; row < 15; row++)
            game.Key(GameKey.Down);

        Assert.Equal("InventorySlot112", game.Focused()?.Name);
        Assert.True(game.Focused()!.ShowsFocus);
        game.Key(GameKey.Down);
        Assert.Equal("NavLocation", game.Focused()?.Name);
    }

    /// <summary>The focus that a pop-up covers is dropped, and the pop-up's first focus is its close control.</summary>
    [Fact]
    public void AFocusUnderAnOpeningPopupIsDroppedAndEnterClosesThePopup()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Location);
        game.Key(GameKey.Tab);
        Assert.Equal("SearchButton", game.Focused()?.Name);

        game.Inventory.ShowMessage(GameMenager.FightFirstMessage);
        game.Frames(1);
        Assert.Null(game.Focused());
        Assert.False(game.Host.Find("SearchButton")!.ShowsFocus);
        game.Key(GameKey.Enter);

        Assert.False(game.Inventory.meSSage.ActiveSelf);
    }

    /// <summary>While a text field takes the typing, the game's keys do nothing else; Tab leaves the field and the keys work again.</summary>
    [Theory]
    [InlineData(ScreenId.Character, "", "PromoCodeField")]
    [InlineData(ScreenId.Workshop, "TileConverter", "ConverterCount")]
    public void TypingInAFieldTakesNoGameKeys(int screen, string opener, string field)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(screen);
        game.Frames(1);
        if (opener != "")
            game.Host.Press(opener);
        game.Host.Press(field);
        var open = game.Host.Find("NavLocation")!.Button!.Selected;

        foreach (var key in new[] { GameKey.Digit2, GameKey.F3, GameKey.Space, GameKey.F1, GameKey.Question, GameKey.A })
            game.Key(key);
        game.Host.Input.TypeCharacter('2');

        Assert.Equal("2", game.Host.Find(field)!.Input!.Text);
        Assert.False(game.Host.Find("NavInventory")!.Button!.Selected);
        Assert.False(game.Host.Find("KeyHelp")!.ActiveSelf);
        Assert.Equal(open, game.Host.Find("NavLocation")!.Button!.Selected);

        game.Key(GameKey.Tab);
        game.Key(GameKey.Digit2);
        Assert.True(game.Host.Find("NavInventory")!.Button!.Selected);
    }

    /// <summary>Every control with a key names it in its tip, in the language of the moment.</summary>
    [Theory]
    [InlineData(0, "AttackButton", "Атакувати (1)")]
    [InlineData(1, "AttackButton", "Атаковать (1)")]
    [InlineData(2, "AttackButton", "Attack (1)")]
    [InlineData(2, "ProtectButton", "Protect (2)")]
    [InlineData(2, "EscapeButton", "Escape (3)")]
    [InlineData(0, "NavInventory", "Речі (2)")]
    [InlineData(1, "NavMap", "Карта (5)")]
    [InlineData(2, "NavSettings", "Options (8)")]
    [InlineData(0, "SearchButton", "Утримуйте, щоб шукати (Пробіл)")]
    [InlineData(1, "SearchButton", "Удерживайте, чтобы искать (Пробел)")]
    [InlineData(2, "SearchButton", "Hold to search (Space)")]
    [InlineData(2, "ItemThrowAway", "Throw away (T)")]
    [InlineData(2, "ItemPanelClose", "Close (Esc)")]
    [InlineData(1, "BeginButton", "Отправиться (Enter)")]
    [InlineData(0, "MessageClose", "Закрити (Esc)")]
    [InlineData(2, "ConverterPageBack", "Back (Esc)")]
    public void AControlWithAKeyNamesItInItsTip(int language, string control, string tip)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(language);
        game.Frames(3);

        Assert.Equal(tip, game.Host.Find(control)!.Tip);
    }

    [Fact]
    public void TheShownTipOfANavigationButtonNamesItsKey()
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(2);
        game.Menager.Open(ScreenId.Location);
        game.Frames(3);

        game.Host.Hover("NavInventory");
        game.FramesUntilTheTipShows();

        Assert.Equal("Items (2)", game.Host.Input.ShownTip);
    }

    /// <summary>F1 or "?" opens the list of keys over the game and over the menu, in the player's language; F1, "?" or Esc closes it.</summary>
    [Theory]
    [InlineData(0, true, "Клавіші", "Esc: закрити верхнє вікно")]
    [InlineData(1, true, "Клавиши", "Esc: закрыть верхнее окно")]
    [InlineData(2, true, "Keys", "Esc: close the topmost window")]
    [InlineData(2, false, "Keys", "Esc: close the topmost window")]
    public void F1OrQuestionOpensTheListOfKeys(int language, bool inGame, string title, string escapeLine)
    {
        using var game = inGame ? TestGame.InGame() : TestGame.AtMenu();
        game.FramesUntil(() => game.Host.Find("Transition") is not { ActiveInHierarchy: true });
        if (inGame)
            game.Inventory.Lang.setLanguageId(language);
        else
            game.Host.Press(Wanderer.Shell.Scenes.MenuSceneBuilder.LanguageButtonNames[language]);
        game.Frames(3);
        var help = game.Host.Find("KeyHelp")!;

        game.Key(GameKey.F1);
        Assert.True(help.ActiveInHierarchy);
        Assert.Equal(title, game.Host.Label("KeyHelpTitle"));
        Assert.Contains(Enumerable.Range(0, Wanderer.Shell.Scenes.KeyHelpOverlay.LineKeys.Length),
            i => game.Host.Label("KeyHelpLine" + i) == escapeLine);
        game.Key(GameKey.Question);
        Assert.False(help.ActiveSelf);
        game.Key(GameKey.Question);
        Assert.True(help.ActiveSelf);
        game.Key(GameKey.Escape);
        Assert.False(help.ActiveSelf);
        game.Key(GameKey.F1);
        game.Key(GameKey.Enter);
        Assert.False(help.ActiveSelf);
    }

    /// <summary>F1 over an open message shows the keys above it (a click there lands on the list), and Esc closes the list first.</summary>
    [Fact]
    public void TheListOfKeysOpensOverAnOpenMessageAndClosesFirst()
    {
        using var game = TestGame.InGame();
        game.Frames(1);
        game.Inventory.ShowMessage("Недостатньо преміум монет");
        game.Frames(1);

        game.Key(GameKey.F1);
        game.Frames(1);

        var help = game.Host.Find("KeyHelp")!;
        Assert.True(help.ActiveInHierarchy);
        game.Host.Press("KeyHelpClose");
        Assert.False(help.ActiveSelf);
        Assert.True(game.Inventory.meSSage.ActiveSelf);

        game.Key(GameKey.F1);
        game.Key(GameKey.Escape);
        Assert.False(help.ActiveSelf);
        Assert.True(game.Inventory.meSSage.ActiveSelf);
        game.Key(GameKey.Escape);
        Assert.False(game.Inventory.meSSage.ActiveSelf);
    }

    /// <summary>
    /// A seeded monkey on the keyboard alone, from the menu: every key, tapped or held a few frames,
    /// Shift now and then. Nothing throws, nothing is logged as an error, and the focus is only ever
    /// on an object a click could reach.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    [InlineData(2027)]
    public void RandomKeysBreakNothing(int seed)
    {
        using var game = TestGame.AtMenu(seed);
        var random = new Random(seed);
        var keys = Enum.GetValues<GameKey>();
        for (var step = 0; step < 1500; step++)
        {
            var key = keys[random.Next(keys.Length)];
            game.Host.KeyDown(key, shift: random.Next(4) == 0);
            game.Frames(random.Next(3) == 0 ? random.Next(1, 40) : 1);
            game.Host.KeyUp(key);
            game.Frames(1);
            if (game.Focused() is { } focused)
                Assert.True(focused.ActiveInHierarchy && focused.IsPressable, $"step {step}: {focused.Name}");
        }

        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("error: ", StringComparison.Ordinal));
    }

    /// <summary>The focus ring stands out 4.5:1 from every surface a control sits on.</summary>
    [Fact]
    public void TheFocusRingPassesTheContrastStandard()
    {
        foreach (var surface in new[] { Theme.Background, Theme.Panel, Theme.Button })
            Assert.True(ColourContrast.Ratio(UiEventSystem.FocusRingColour, surface) >= ColourContrast.LeastRatio, surface.ToString());
    }
}
