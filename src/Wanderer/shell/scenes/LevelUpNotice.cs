using System.Globalization;
using Wanderer.Exploration;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The notice of a level-up: a banner above the navigation with the new level and the level-up
/// sound. The switch to the level rewards waits until the search button is let go, so a press
/// meant for the search never lands on the rewards list; the banner takes no pointer.
/// </summary>
public sealed class LevelUpNotice
{
    public const string TextKey = "levelup_notice";

    /// <summary>How long the banner stays.</summary>
    public const float ShownSeconds = 3f;

    private readonly GameSceneContext game;
    private readonly UiObject banner;
    private readonly UiLabel text;
    private readonly SpecialButton searchButton;
    private readonly SettingsControl settings;
    private float secondsLeft;
    private bool rewardsWaiting;

    private LevelUpNotice(GameSceneContext game, UiObject banner, UiLabel text, SpecialButton searchButton, SettingsControl settings)
    {
        this.game = game;
        this.banner = banner;
        this.text = text;
        this.searchButton = searchButton;
        this.settings = settings;
    }

    /// <summary>Builds the hidden banner over every screen and makes it the character's level-up display.</summary>
    public static LevelUpNotice Build(GameSceneContext game, UiObject root, SpecialButton searchButton, SettingsControl settings)
    {
        // Just above the navigation, clear of every screen's title and main controls.
        var banner = SceneBuilder.Panel(root, "LevelUpNotice").At(70, TopBar.Height + ScreenArea.Height - 64, 400, 56);
        banner.Image!.Border = Theme.Accent;
        var text = SceneBuilder.Label(banner, "LevelUpNoticeText", "", Theme.HeaderSize, TextAlign.Center).Stretch(8, 4, 8, 4).Label;
        banner.SetActive(false);
        var notice = new LevelUpNotice(game, banner, text, searchButton, settings);
        game.Player.GetItemFromLvl = notice.Show;
        game.Widgets.Add(notice.Update);
        return notice;
    }

    /// <summary>A level reached: the banner with the new level, the sound, and the rewards once the search is let go.</summary>
    public void Show()
    {
        var localization = game.Ui.Session.Localization;
        text.Text = string.Format(CultureInfo.InvariantCulture, localization.GetLocalisedValue(TextKey), game.Player.LvlHero);
        banner.SetActive(true);
        secondsLeft = ShownSeconds;
        settings.GameAnotherMusic[EffectSound.LevelUp].Play();
        rewardsWaiting = true;
        OpenRewardsOnceLetGo();
    }

    private void Update()
    {
        OpenRewardsOnceLetGo();
        if (!banner.ActiveSelf)
            return;
        secondsLeft -= game.Scene.Scheduler.DeltaTime;
        if (secondsLeft <= 0f)
            banner.SetActive(false);
    }

    private void OpenRewardsOnceLetGo()
    {
        if (!rewardsWaiting || searchButton.PointerHeld)
            return;
        rewardsWaiting = false;
        game.Inventory.gameMenager.Open(ScreenId.Rewards);
    }
}
