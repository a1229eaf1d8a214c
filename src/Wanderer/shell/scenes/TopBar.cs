using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The top bar: the four vitals (icon, bar and "n/max", named by a hover tip that says what lowers
/// and what restores each), the level (the way
/// to the level rewards), the experience with its figures, money, premium coins and the way to the
/// character. Every figure without a caption is named by a tip.
/// </summary>
public static class TopBar
{
    public const float Height = 100f;

    private const float RowTop = 68f;
    private const float RowHeight = 28f;
    private const float IconSize = 22f;

    /// <summary>The vitals' object names and colours, indexed like the vitals; the character screen mirrors them.</summary>
    public static readonly string[] VitalNames = ["Health", "Energy", "Food", "Water"];
    public static readonly UiColor[] VitalColours = [Theme.Health, Theme.Energy, Theme.Food, Theme.Water];

    /// <summary>The vitals' icons, indexed like the vitals.</summary>
    public static readonly string[] VitalIcons = ["ui/vital_health", "ui/vital_energy", "ui/vital_food", "ui/vital_water"];

    /// <summary>The label keys of the vitals' tips, indexed like the vitals: the name, what lowers it and what restores it.</summary>
    public static readonly string[] VitalTipKeys = ["tip_vital_health", "tip_vital_energy", "tip_vital_food", "tip_vital_water"];

    public static void Build(GameSceneContext game, UiObject root, ScreenButtons screenButtons)
    {
        var ui = game.Ui;
        var player = game.Player;
        var bar = SceneBuilder.Panel(root, "TopBar").At(0, 0, 540, Height);
        for (var i = 0; i < VitalNames.Length; i++)
        {
            var vital = Named(game, bar, VitalNames[i] + "Vital", VitalTipKeys[i]).At(8 + (i % 2) * 266, 8 + (i / 2) * 30, 258, 24);
            SceneBuilder.Image(vital, VitalNames[i] + "Icon", VitalIcons[i], VitalColours[i]).At(0, 1, IconSize, IconSize);
            var (track, fill, text) = ScreenParts.Bar(vital, VitalNames[i], VitalColours[i]);
            track.At(IconSize + 6, 0, 258 - IconSize - 6, 24);
            player.MainHeroCharacterImages[i] = fill;
            player.MainHeroCharacterText[i] = text;
        }

        var level = SceneBuilder.Button(bar, "LevelButton", "", game.OpenScreen(ScreenId.Rewards), Theme.BodySize).At(8, RowTop, 118, RowHeight);
        player.Lvlherotext = level.Caption.At(74, 0, 40, RowHeight).Fitting().Label;
        ui.LocalizedLabel(level, "LevelCaption", "top_level", Theme.SmallSize).At(8, 0, 66, RowHeight);
        ui.LocalizedTip(level, "screen_rewards");
        screenButtons.Add(level.Button, ScreenId.Rewards);

        var experience = Named(game, bar, "ExperienceVital", "top_experience").At(132, RowTop + 3, 158, RowHeight - 6);
        var (experienceTrack, experienceFill, experienceText) = ScreenParts.Bar(experience, "Experience", Theme.Accent);
        experienceTrack.Stretch();
        player.LvlBarImage = experienceFill;
        player.expToLvlText = experienceText;

        var money = Named(game, bar, "Money", "char_money").At(298, RowTop, 100, RowHeight);
        SceneBuilder.Image(money, "MoneyIcon", "ui/coin", Theme.Warning).At(0, 3, IconSize, IconSize);
        player.PlayerMoneyCountText = SceneBuilder.Label(money, "MoneyText", "", Theme.SmallSize).At(IconSize + 4, 0, 74, RowHeight).Fitting().Label;
        var premium = Named(game, bar, "Premium", "char_premium").At(402, RowTop, 92, RowHeight);
        SceneBuilder.Image(premium, "PremiumIcon", "ui/gem", Theme.Accent).At(0, 3, IconSize, IconSize);
        game.Inventory.premiumCoinText = SceneBuilder.Label(premium, "PremiumText", "", Theme.SmallSize).At(IconSize + 4, 0, 66, RowHeight).Fitting().Label;

        var character = SceneBuilder.Button(bar, "CharacterButton", "", game.OpenScreen(ScreenId.Character)).At(500, RowTop, 32, RowHeight);
        SceneBuilder.Image(character, "CharacterIcon", "ui/person", Theme.Text).At(6, 4, 20, 20);
        ui.LocalizedTip(character, "screen_character");
        screenButtons.Add(character.Button, ScreenId.Character);
    }

    /// <summary>A group whose hover tip names what it holds.</summary>
    private static UiObject Named(GameSceneContext game, UiObject parent, string name, string nameKey) =>
        game.Ui.LocalizedTip(parent.Add(new UiObject(name)), nameKey);
}
