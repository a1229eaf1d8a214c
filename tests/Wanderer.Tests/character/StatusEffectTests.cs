/*
 * Checks the timed effects a player gets from pills and satiety: their flags, icons, countdowns,
 * messages and hover tips. A test starts an effect by eating pills, or directly through the effect
 * manager, then runs frames so that the time counts down and the icon and timer are updated. The
 * manager keeps its effects in statusEffectsUI, which the tests read to tell a replaced effect
 * from one added beside it. Entries 1 of its icon and text lists belong to the pills.
 */
using Wanderer.Character;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Tests.Inventory;

namespace Wanderer.Tests.Character;

public sealed class StatusEffectTests
{
    /// <summary>
    /// One frame takes a sixtieth of a second off the 300, and the timer drops the fraction, so it
    /// already reads 04:59. Pills are food by type, yet eating them must not light the satiety
    /// icon.
    /// </summary>
    [Fact]
    public void ScientistPillsRaiseProtectionWithACountdownAndTheIconExplainsThem()
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = 2;

        game.Player.EatFood(Pills("Пігулки науковців", 300));
        game.Frames(1);

        Assert.True(game.Host.Find("StatusPills")!.ActiveSelf);
        Assert.Equal("04:59", game.Host.Label("StatusPillsTimer"));
        Assert.Equal((true, 8), (game.Player.notpills, game.Player.notpillsPower));
        Assert.False(game.Host.Find("StatusSatiety")!.ActiveSelf);

        game.Host.Press("StatusPills");
        Assert.Equal("Stability. Increases protection against anomalies by 8%", game.MessageText);
    }

    /// <summary>
    /// These pills give 15%: 10 becomes 11.5, cut to 11, and 7 becomes 8.05, cut to 8. The physical
    /// 10, first in the array, stays, and a protection of zero remains zero.
    /// </summary>
    [Fact]
    public void PillsRaiseEveryAnomalyProtectionButNotThePhysicalArmour()
    {
        using var game = TestGame.InGame();
        game.Inventory.Worn(3, TestItems.Make("Кожана куртка", ItemType.BodyProt, i =>
        {
            i.changeFizArmor = 10f;
            i.changeRadArmor = 10f;
            i.changePsiArmor = 7f;
        }));

        game.Player.EatFood(Pills("Пігулки сталкера", 60));
        game.Frames(1);

        Assert.Equal([10f, 11f, 0f, 0f, 0f, 8f], game.Player.ArmorHeroEffect);
    }

    /// <summary>
    /// The first pills have about 290 seconds left after 600 frames. The new ones show 01:59, so
    /// the remaining time is neither added nor kept, although it was longer.
    /// </summary>
    [Fact]
    public void StrongerPillsReplaceRunningOnesWithTheirOwnFullTime()
    {
        using var game = TestGame.InGame();
        var effects = game.Inventory.statusEffectManager!;
        game.Player.EatFood(Pills("Пігулки науковців", 300));
        game.Frames(600);
        // Kept before the second meal, because the list then holds the new effect and the old one
        // could no longer be reached through it.
        var first = effects.statusEffectsUI[0].effect;

        game.Player.EatFood(Pills("Пігулки сталкера", 120));
        game.Frames(1);

        Assert.Equal(0f, first.duration);
        Assert.Equal("Pills", Assert.Single(effects.statusEffectsUI).effect.effectType);
        Assert.Equal("01:59", game.Host.Label("StatusPillsTimer"));
        Assert.Equal((true, 15), (game.Player.notpills, game.Player.notpillsPower));
        Assert.Equal("Стійкість 2", game.Host.Find("StatusPills")!.GetComponent<ShowInformation>()!.InputText);
    }

    /// <summary>
    /// Two claims added together would read 05:59. The list ends with two entries, one for each
    /// kind of effect and not one for each claim.
    /// </summary>
    [Fact]
    public void SatietyClaimedTwiceRestartsAtThreeMinutesAndRunsBesideThePills()
    {
        using var game = TestGame.InGame();
        var effects = game.Inventory.statusEffectManager!;
        effects.notHungry();
        game.Frames(30);
        effects.notHungry();
        game.Player.EatFood(Pills("Пігулки науковців", 90));
        game.Frames(1);

        Assert.Equal("02:59", game.Host.Label("StatusSatietyTimer"));
        Assert.Equal("01:29", game.Host.Label("StatusPillsTimer"));
        Assert.True(game.Player.notHungry);
        Assert.Equal(2, effects.statusEffectsUI.Count);
    }

    /// <summary>
    /// With less than a second left the timer reads 00:00 while the effect still holds; only at the
    /// true end do the icon, the text and the flags go.
    /// </summary>
    [Fact]
    public void TheLastSecondShowsZeroesAndTheEndHidesTheIconAndClearsTheFlags()
    {
        using var game = TestGame.InGame();
        var effects = game.Inventory.statusEffectManager!;
        effects.AnomalyProtect(10, 8);
        // Shortens the running effect so that the end comes within a few frames.
        effects.statusEffectsUI[0].effect.duration = 0.4f;

        game.Frames(1);
        Assert.True(game.Host.Find("StatusPills")!.ActiveSelf);
        Assert.Equal("00:00", game.Host.Label("StatusPillsTimer"));

        game.FramesUntil(() => !game.Player.notpills);
        Assert.False(game.Host.Find("StatusPills")!.ActiveSelf);
        Assert.Equal("", game.Host.Label("StatusPillsTimer"));
        Assert.Equal(0, game.Player.notpillsPower);
        // The ended effect keeps its entry in the list, so the length of the list does not tell
        // how many effects are running.
        Assert.Single(effects.statusEffectsUI);
    }

    /// <summary>
    /// The end callback runs once, during the activation itself, and later frames must not repeat
    /// it. The icon has its new sprite by then but stays hidden.
    /// </summary>
    [Fact]
    public void AnEffectOfZeroSecondsEndsInsideItsActivationWithoutEverApplying()
    {
        using var game = TestGame.InGame();
        var effects = game.Inventory.statusEffectManager!;
        var (applied, ended) = (0, 0);
        var effect = new StatusEffect("Pills", 0f, _ => applied++, _ => ended++);

        effects.ActivateEffect(effect, effects.listIconStatus[1], effects.listTextStatus[1], "status/test");
        Assert.Equal((0, 1), (applied, ended));

        game.Frames(3);
        Assert.Equal((0, 1), (applied, ended));
        Assert.False(game.Host.Find("StatusPills")!.ActiveSelf);
        Assert.Equal("status/test", effects.listIconStatus[1].Image!.Sprite);
    }

    /// <summary>
    /// The old effect's end clears the same flag the new one sets, so a replacement must not leave
    /// the flag cleared. The counter shows that the end ran exactly once.
    /// </summary>
    [Fact]
    public void AReplacedEffectGetsItsEndOnceAndTheNewOneHoldsTheFlagAgain()
    {
        using var game = TestGame.InGame();
        var effects = game.Inventory.statusEffectManager!;
        var oldEnds = 0;
        var old = new StatusEffect("Pills", 100f, p => p.Changepills(8), p => { oldEnds++; p.UnChangepills(); });
        effects.ActivateEffect(old, effects.listIconStatus[1], effects.listTextStatus[1], "status/pills");

        effects.AnomalyProtect(50, 15);
        game.Frames(5);

        Assert.Equal(1, oldEnds);
        Assert.Equal((true, 15), (game.Player.notpills, game.Player.notpillsPower));
    }

    /// <summary>
    /// Language 0 is Ukrainian, 1 Russian and 2 English. Both effects are started in each case, so
    /// either icon is there to rest on.
    /// </summary>
    [Theory]
    [InlineData("StatusSatiety", 0, "Ситість")]
    [InlineData("StatusPills", 1, "Устойчивость к аномалиям")]
    [InlineData("StatusPills", 2, "Anomaly resistance")]
    public void RestingOnAnEffectIconNamesTheEffectInThePlayersLanguage(string icon, int language, string name)
    {
        using var game = TestGame.InGame();
        game.Host.Press("BeginButton");
        game.Inventory.Lang.setLanguageId(language);
        game.Inventory.statusEffectManager!.notHungry();
        game.Player.EatFood(Pills("Пігулки науковців", 300));
        game.Frames(2);

        game.Host.Hover(icon);
        // The tip appears only after the pointer has rested for its delay, so reading it right
        // after the hover would be too early.
        game.FramesUntilTheTipShows();

        Assert.Equal(name, game.Host.Input.ShownTip);
    }

    /// <summary>
    /// The name decides the strength, as no power is set here: "Пігулки науковців" give 8 and
    /// "Пігулки сталкера" 15.
    /// </summary>
    private static ItemScriptableObject Pills(string name, int seconds) =>
        TestItems.Make(name, ItemType.Food, i => i.timeInSeconds = seconds);
}
