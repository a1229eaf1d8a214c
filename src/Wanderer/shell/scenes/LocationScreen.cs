using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Exploration;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The location screen: in the upper area the header (picture, name, damage notice) with the
/// hold-to-search button and its bar; in the lower area the step outcome text.
/// </summary>
public static class LocationScreen
{
    public const float HeaderHeight = 400f;
    private const float OutcomeMargin = 12f;

    public static UiObject Build(GameSceneContext game, UiObject parent, BarOfPress bar)
    {
        var inventory = game.Inventory;
        var panel = SceneBuilder.Panel(parent, "LocationPanel").At(0, 0, 540, HeaderHeight);
        var picture = SceneBuilder.Image(panel, "LocationPicture", null).At(10, 10, 520, 230);
        inventory.buttonpartobj = picture;
        // Centred on the panel; the damage notice sits at the right end of the same line.
        inventory.textforNameLocation = SceneBuilder.Label(panel, "LocationName", "", Theme.HeaderSize, TextAlign.Center)
            .At(60, 246, 420, 34).Label;
        inventory.btnAboutDamageFromLocation = SceneBuilder.InformationButton(panel, "LocationDamageInfo", "!", inventory,
            PlayerMainScr.LocationDamageMessage, Theme.HeaderSize).At(490, 248, 30, 30);

        var searchButton = bar.button;
        var hold = panel.Add(new UiObject("SearchButton")).At(20, 288, 500, 54);
        hold.Image = new UiImage(null, Theme.Button) { Border = Theme.PanelBorder };
        hold.Button = new UiButton();
        hold.Button.PointerDown += _ => searchButton.OnPointerDown();
        hold.Button.PointerUp += _ => searchButton.OnPointerUp();
        hold.AddComponent(searchButton);
        hold.IsFirstFocus = true;
        KeyHints.Hint(game.Ui, hold, "search_hold", GameKey.Space);
        game.Ui.LocalizedLabel(hold, "SearchButtonCaption", "search_hold", Theme.HeaderSize, TextAlign.Center).Stretch(4, 2, 4, 2);

        var track = SceneBuilder.Image(panel, "SearchBar", "ui/bar", Theme.Background).At(20, 348, 500, 14);
        track.Object.AddComponent(bar);
        bar.fillImage = SceneBuilder.Image(track, "SearchBarFill", "ui/bar", Theme.Accent).Stretch().Image;
        bar.fillImage.FillAmount = 0f;

        inventory.SupportLowLvl = game.Ui.LocalizedLabel(panel, "SupportLowLvl", "support_low_level", Theme.SmallSize,
            TextAlign.Center, Theme.Warning).At(10, 368, 520, 26);
        // Over the picture's corner, after the search in the tree so the keys reach the search first.
        game.Ui.LocalizedButton(panel, "JournalButton", "journal_open", game.OpenJournal).At(18, 18, 110, 40);
        return panel;
    }

    /// <summary>
    /// The step outcome text, word-wrapped from the top inside a scroll view. Its view runs first
    /// in each frame, so a text written during a frame gets its scroll height on the next.
    /// </summary>
    public static (UiObject Panel, SearchOutcomeView Outcome) BuildLog(UiObject parent, SearchLocationTer search)
    {
        var panel = SceneBuilder.Panel(parent, "LocationLog");
        var view = SceneBuilder.Group(panel, "SearchScroll").Stretch(OutcomeMargin, 10, OutcomeMargin, 10);
        view.Scroll = new UiScrollView();
        var content = SceneBuilder.Group(view, "SearchContent");
        var text = SceneBuilder.Label(content, "SearchOutcome", "", Theme.BodySize).Stretch().Label;
        text.MiddleVertically = false;
        search.informationSearch = text;
        var outcome = view.AddComponent(new SearchOutcomeView(view.Scroll, text, GameHost.Canvas.Width - 2 * OutcomeMargin));
        return (panel, outcome);
    }
}
