using Wanderer.Combat;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The fight panel over the whole location screen while a fight runs: the enemy's name, picture
/// (with the lost-health shadow and the flashing hit label), damage and health bar; the timing bar
/// with its swinging sight; the attack, protect and escape buttons with their energy costs; and
/// the player's own damage and armour. It is the last child of the outcome log, stretched up over
/// the location header (the lower area is drawn after the upper one), so it shows exactly when the
/// location screen does and takes every click meant for the search button.
/// </summary>
public static class FightPanel
{
    private const float Margin = 20f;
    private const float Width = 540f - 2 * Margin;
    private const float PictureSize = 264f;
    private const float BarY = 440f;
    private const float BarHeight = 52f;
    private const float SightWidth = 12f;
    private const float SightReach = 10f;
    private const float ButtonY = 556f;
    private const float ButtonGap = 10f;
    private const float ButtonWidth = (Width - 2 * ButtonGap) / 3;
    private const float ButtonHeight = 92f;

    /// <summary>The backdrop of the enemy's picture: light enough for its dark silhouette to stand out.</summary>
    private static readonly UiColor Backdrop = UiColor.FromBytes(0x6E, 0x72, 0x63);

    /// <summary>The tint of the picture's copy that covers the share of health lost.</summary>
    private static readonly UiColor Shadow = Theme.Health.WithAlpha(0.85f);

    /// <summary>The backing of the hit label, so its box colour reads over any picture.</summary>
    private static readonly UiColor HitBacking = new(0f, 0f, 0f, 0.8f);

    public static UiObject Build(GameSceneContext game, UiObject log, FightWithEnemy fight)
    {
        var panel = SceneBuilder.Panel(log, "FightPanel").Stretch(0, -LocationScreen.HeaderHeight, 0, 0);
        panel.BlocksPointer = true;
        fight.FightPanel = panel;
        BuildEnemy(game, panel, fight);
        BuildTimingBar(game, panel, fight.attackMiniGameScr);
        BuildActions(game, panel, fight);
        BuildPlayerFigures(game, panel);
        panel.SetActive(false);
        return panel;
    }

    private static void BuildEnemy(GameSceneContext game, UiObject panel, FightWithEnemy fight)
    {
        var enemy = fight.enemyInFight;
        enemy.Name = SceneBuilder.Label(panel, "EnemyName", "", Theme.HeaderSize, TextAlign.Center).At(Margin, 12, Width, 34).Label;
        var frame = SceneBuilder.Panel(panel, "EnemyFrame", Backdrop).At((540 - PictureSize) / 2, 54, PictureSize, PictureSize);
        enemy.Image = SceneBuilder.Image(frame, "EnemyPicture", null).Stretch(8, 8, 8, 8).Image;
        enemy.ImageShadow = SceneBuilder.Image(frame, "EnemyShadow", null, Shadow).Stretch(8, 8, 8, 8).Image;

        var hit = fight.criticalDamageScr;
        hit.shown = SceneBuilder.Panel(frame, "HitLabel", HitBacking).At(-38, 96, PictureSize + 76, 72);
        hit.CritText = SceneBuilder.Label(hit.shown, "HitText", "", Theme.TitleSize * 0.75f, TextAlign.Center).Stretch(6, 2, 6, 2).Fitting().Label;

        enemy.Damage = Figure(game, panel, "EnemyDamage", "fight_damage", Margin, 334, Theme.Warning);
        enemy.HealtPoint = Figure(game, panel, "EnemyHealthPoints", "fight_health", 540 / 2 + ButtonGap, 334, Theme.Text);
        var track = SceneBuilder.Image(panel, "EnemyHealthBar", "ui/bar", Theme.Background).At(Margin, 372, Width, 24);
        enemy.HeathFill = SceneBuilder.Image(track, "EnemyHealthFill", "ui/bar", Theme.Health).Stretch().Image;
    }

    /// <summary>A caption from the label table and its number on the right, in a half-width column.</summary>
    private static UiLabel Figure(GameSceneContext game, UiObject panel, string name, string captionKey, float x, float y, UiColor colour)
    {
        const float column = 540 / 2 - Margin - ButtonGap;
        game.Ui.LocalizedLabel(panel, name + "Caption", captionKey, Theme.BodySize, TextAlign.Left, Theme.MutedText)
            .At(x, y, column * 0.65f, 30);
        return SceneBuilder.Label(panel, name, "", Theme.HeaderSize, TextAlign.Right, colour).At(x + column * 0.65f, y, column * 0.35f, 30).Fitting().Label;
    }

    /// <summary>The boxes are laid out as the sight's reading counts them: each the bar's width divided by their number, in whole layout units.</summary>
    private static void BuildTimingBar(GameSceneContext game, UiObject panel, AttackMiniGameScr miniGame)
    {
        var bar = SceneBuilder.Panel(panel, "AttackBar", Theme.Background).At(Margin, BarY, Width, BarHeight);
        var count = game.Ui.Session.Content.AttackMiniGame.boxCount;
        var boxWidth = (int)AttackMiniGameScr.BarWidth / count * (Width / AttackMiniGameScr.BarWidth);
        for (var k = 0; k < count; k++)
        {
            var box = SceneBuilder.Image(bar, "AttackBox" + k, null).At(k * boxWidth + 1, 3, boxWidth - 2, BarHeight - 6);
            miniGame.imageBoxList.Add(box.Image);
        }
        var sight = SceneBuilder.Image(bar, "Sight", null, Theme.Background).At(0, -SightReach, SightWidth, BarHeight + 2 * SightReach);
        SceneBuilder.Image(sight, "SightLine", null, UiColor.White).Stretch(3, 3, 3, 3);
        miniGame.SetSight(sight, Width);
        game.Ui.LocalizedLabel(panel, "FightHint", "fight_hint", Theme.SmallSize, TextAlign.Center, Theme.MutedText)
            .At(Margin, BarY + BarHeight + 16, Width, 22);
    }

    private static void BuildActions(GameSceneContext game, UiObject panel, FightWithEnemy fight)
    {
        Action("AttackButton", "fight_attack", "fight_attack_cost", 0, fight.FromFightAttack, GameKey.A).IsFirstFocus = true;
        Action("ProtectButton", "fight_protect", "fight_protect_cost", 1, fight.FromFightProtect, GameKey.P);
        Action("EscapeButton", "fight_escape", "fight_escape_cost", 2, fight.FromFightEscape, GameKey.E);

        UiObject Action(string name, string captionKey, string costKey, int column, Action act, GameKey letter)
        {
            var button = game.Ui.LocalizedButton(panel, name, captionKey, act, Theme.HeaderSize)
                .At(Margin + column * (ButtonWidth + ButtonGap), ButtonY, ButtonWidth, ButtonHeight);
            KeyHints.Bind(game.Ui, button.Object, captionKey, GameKey.Digit1 + column, letter);
            button.Caption.Stretch(4, 12, 4, 40);
            game.Ui.LocalizedLabel(button, name + "Cost", costKey, Theme.SmallSize, TextAlign.Center, Theme.MutedText)
                .Stretch(4, 56, 4, 12);
            return button.Object;
        }
    }

    /// <summary>The two figures of the player that a fight turns on, refreshed every frame while the panel is shown.</summary>
    private static void BuildPlayerFigures(GameSceneContext game, UiObject panel)
    {
        var player = game.Player;
        var damage = Figure(game, panel, "PlayerDamage", "fight_your_damage", Margin, 676, Theme.Text);
        var armour = Figure(game, panel, "PlayerArmour", "fight_your_armour", 540 / 2 + ButtonGap, 676, Theme.Text);
        game.Widgets.Add(() =>
        {
            if (!panel.ActiveInHierarchy)
                return;
            damage.SetNumber(player.MainHeroDamage);
            armour.SetNumber(player.ArmorHeroEffect[0]);
        });
        SceneBuilder.Image(panel, "PlayerFiguresRule", null, Theme.PanelBorder).At(Margin, 664, Width, 1);
    }
}
