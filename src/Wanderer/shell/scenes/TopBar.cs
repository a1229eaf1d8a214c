using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>The top bar: the four vital bars with "n/max", the level, money, premium coins and the way to the character.</summary>
public static class TopBar
{
    public const float Height = 100f;

    /// <summary>The vitals' object names and colours, indexed like the vitals; the character screen mirrors them.</summary>
    public static readonly string[] VitalNames = ["Health", "Energy", "Food", "Water"];
    public static readonly UiColor[] VitalColours = [Theme.Health, Theme.Energy, Theme.Food, Theme.Water];

    public static void Build(GameSceneContext game, UiObject root)
    {
        var player = game.Player;
        var bar = SceneBuilder.Panel(root, "TopBar").At(0, 0, 540, Height);
        for (var i = 0; i < VitalNames.Length; i++)
        {
            var x = 8 + (i % 2) * 266;
            var y = 8 + (i / 2) * 30;
            var track = SceneBuilder.Image(bar, VitalNames[i] + "Bar", "ui/bar", Theme.Background).At(x, y, 258, 24);
            var fill = SceneBuilder.Image(track, VitalNames[i] + "Fill", "ui/bar", VitalColours[i]).Stretch();
            var text = SceneBuilder.Label(track, VitalNames[i] + "Text", "", Theme.SmallSize, TextAlign.Center).Stretch();
            player.MainHeroCharacterImages[i] = fill.Image;
            player.MainHeroCharacterText[i] = text.Label;
        }

        var level = SceneBuilder.Button(bar, "LevelButton", "", game.OpenScreen(ScreenId.Rewards), Theme.SmallSize).At(8, 68, 120, 26);
        player.Lvlherotext = level.GetChild(0).Label;
        var levelTrack = SceneBuilder.Image(bar, "LevelBar", "ui/bar", Theme.Background).At(134, 76, 120, 10);
        player.LvlBarImage = SceneBuilder.Image(levelTrack, "LevelFill", "ui/bar", Theme.Accent).Stretch().Image;

        SceneBuilder.Image(bar, "MoneyIcon", "ui/coin", Theme.Warning).At(266, 70, 22, 22);
        player.PlayerMoneyCountText = SceneBuilder.Label(bar, "MoneyText", "", Theme.SmallSize).At(292, 68, 110, 26).Label;
        SceneBuilder.Image(bar, "PremiumIcon", "ui/gem", Theme.Accent).At(406, 70, 22, 22);
        game.Inventory.premiumCoinText = SceneBuilder.Label(bar, "PremiumText", "", Theme.SmallSize).At(432, 68, 100, 26).Label;

        var character = SceneBuilder.Button(bar, "CharacterButton", "", game.OpenScreen(ScreenId.Character)).At(500, 68, 32, 26);
        SceneBuilder.Image(character, "CharacterIcon", "ui/person", Theme.Text).At(6, 3, 20, 20);
        game.Ui.Localized(SceneBuilder.Label(bar, "LevelCaption", "", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(134, 60, 120, 16),
            "top_level");
    }
}
