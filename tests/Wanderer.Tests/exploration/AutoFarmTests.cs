/*
 * Drives the auto-farm panel through the game's own buttons and frames, and checks its readiness
 * test, its price, its run and its summary. Tests open the search screen, usually through
 * ReadyPanel, then press AutoFarmStart and ConfirmSpend to begin a run paid with one premium coin.
 * They then set the run's fields or the player's state directly and play a few frames, so that the
 * run itself notices the change and updates its labels. Set-up that the readiness check reads has
 * to come before AutoFarmButton is pressed.
 */
using Wanderer.Character;
using Wanderer.Core.Content;
using Wanderer.Exploration;
using Wanderer.Inventory;
using Wanderer.Shell;
using Wanderer.Tests.Inventory;
using Wanderer.Tests.Workshop;

namespace Wanderer.Tests.Exploration;

public sealed class AutoFarmTests
{
    /// <summary>
    /// Heard at both ends of a run: once after the start, and a second time when the time is up.
    /// </summary>
    private const string AutoFarmClip = "sfx/autofarm";

    /// <summary>
    /// Fractions are cut, not rounded: 299.5 seconds show as 04:59 rather than 05:00, and 0.4 as
    /// 00:00 although the run is still going.
    /// </summary>
    [Theory]
    [InlineData(299.5f, "04:59")]
    [InlineData(59.9f, "00:59")]
    [InlineData(0.4f, "00:00")]
    public void TheCountdownOfARunShowsWholeMinutesAndSeconds(float secondsLeft, string shown)
    {
        using var game = ReadyPanel();
        game.Inventory.premiumCoin = 1;
        game.Host.Press("AutoFarmStart");
        game.Host.Press("ConfirmSpend");
        // Set after the confirmation, since the start gives the run its full length and would
        // overwrite an earlier value.
        game.AutoFarm().timetoSeatch = secondsLeft;

        game.Frames(1);

        Assert.Equal(shown, game.Host.Label("AutoFarmTimer"));
    }

    /// <summary>
    /// Regeneration must be at least the radiation, so 3 against 3 passes and 2 against 3 fails.
    /// Armour may fall one short of the strongest hit: 10 against 11 passes, 9 against 11 does not,
    /// and 0 against 1 does.
    /// </summary>
    [Theory]
    [InlineData(2f, 3f, 10f, 11f, false, true)]
    [InlineData(3f, 3f, 10f, 11f, true, true)]
    [InlineData(3f, 3f, 9f, 11f, true, false)]
    [InlineData(1f, 0f, 0f, 1f, true, true)]
    public void TheStartIsOfferedOnlyWhenRegenerationCoversTheDamageAndArmourNearlyMatchesEveryEnemy(
        float regeneration, float radiation, float armour, float strongestHit, bool regenerationPasses, bool armourPasses)
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        game.Place().radDamage = radiation;
        // The weaker enemy stands first and hits for 5 less. In the row with armour 9 it would
        // pass alone (9 against 6), so the expected failure shows that the stronger one is looked
        // at too.
        game.Place().enemyInLocation = [Enemy(strongestHit - 5f), Enemy(strongestHit)];
        // Both armour entries are set, so that nothing the opened game's hero wears shifts the
        // case.
        game.Player.regeneration = regeneration;
        (game.Player.ArmorHeroEffect[0], game.Player.ArmorHeroEffect[1]) = (armour, 0f);

        game.Host.Press("AutoFarmButton");

        Assert.Equal(regenerationPasses ? "<color=green>Достатньо</color>" : "<color=red>Недостатньо</color>",
            game.Host.Label("AutoFarmRegeneration"));
        Assert.Equal(armourPasses ? "<color=green>Достатньо</color>" : "<color=red>Недостатньо</color>", game.Host.Label("AutoFarmArmour"));
        Assert.Equal(regenerationPasses && armourPasses, game.Host.Find("AutoFarmStart")!.ActiveSelf);
        Assert.True(game.Host.Find("AutoFarmClose")!.ActiveSelf);
    }

    /// <summary>
    /// Regeneration 1 against radiation 0 passes in both rows, which leaves armour to decide: 0
    /// against a hit of 11 fails, 10 is within the one point allowed.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(10f, false)]
    public void WhileACheckFailsANoteStandsWhereTheStartWouldBe(float armour, bool noteShown)
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        game.Place().radDamage = 0f;
        game.Place().enemyInLocation = [Enemy(11f)];
        game.Player.regeneration = 1f;
        (game.Player.ArmorHeroEffect[0], game.Player.ArmorHeroEffect[1]) = (armour, 0f);

        game.Host.Press("AutoFarmButton");

        Assert.Equal(noteShown, game.Host.Find("AutoFarmNotReady")!.ActiveInHierarchy);
        Assert.Equal(!noteShown, game.Host.Find("AutoFarmStart")!.ActiveInHierarchy);
        // The wording is checked in both rows, so the label must hold its text even while the note
        // is hidden.
        Assert.Equal("Старт з'явиться, коли обидва рядки покажуть «Достатньо»", game.Host.Label("AutoFarmNotReady"));
    }

    [Theory]
    [InlineData(1, "<color=green>Достаточно</color>")]
    [InlineData(2, "<color=green>Enough</color>")]
    public void TheReadinessWordsFollowTheLanguage(int language, string word)
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        // The language is set before the panel opens, because the words are read straight after
        // the press with no frame played between.
        game.Inventory.Lang.LandId = language;

        game.Host.Press("AutoFarmButton");

        Assert.Equal(word, game.Host.Label("AutoFarmRegeneration"));
    }

    [Fact]
    public void OnePremiumCoinBuysOneRunWhoseStepsGoOnByThemselvesUntilTheTimeIsUp()
    {
        using var game = ReadyPanel();
        game.Inventory.premiumCoin = 1;

        game.Host.Press("AutoFarmStart");
        game.Host.Press("ConfirmSpend");

        var farm = game.AutoFarm();
        Assert.Equal(0, game.Inventory.premiumCoin);
        Assert.True(farm.autofarmisRuning);
        // No frame has passed since the confirmation, so the countdown still holds its full length
        // exactly.
        Assert.Equal(AutoFarmRun.RunSeconds, farm.timetoSeatch);
        Assert.False(game.Host.Find("AutoFarmStart")!.ActiveSelf);
        Assert.False(game.Host.Find("AutoFarmClose")!.ActiveSelf);
        Assert.True(game.Host.Find("AutoFarmSummaryArea")!.ActiveSelf);
        Assert.Single(game.Audio().Effects, AutoFarmClip);

        // Nothing holds the search button here: the two or three search sounds come from the run
        // starting its own steps. The range leaves room for where the last step falls.
        game.Frames(60);
        Assert.InRange(game.Audio().Effects.Count(clip => clip == "sfx/search"), 2, 3);
        Assert.Equal("04:59", game.Host.Label("AutoFarmTimer"));

        // Cuts the run short, so that its end comes within two frames instead of after five
        // minutes.
        farm.timetoSeatch = 0.01f;
        game.Frames(2);
        Assert.False(farm.autofarmisRuning);
        // The end must also stop the bar and give it back its idle speed, or later searches by
        // hand would go on at the run's speed.
        Assert.False(game.Bar().isFilling);
        Assert.Equal(AutoFarmRun.IdleFillSpeed, game.Bar().fillSpeed);
        Assert.True(game.Host.Find("AutoFarmSummaryArea")!.ActiveSelf);
        Assert.True(game.Host.Find("AutoFarmClose")!.ActiveSelf);
        Assert.Equal(2, game.Audio().Effects.Count(clip => clip == AutoFarmClip));

        // With the only coin spent, the second start is refused at the first press, before any
        // confirmation, and the message says why.
        game.Host.Press("AutoFarmClose");
        game.Host.Press("AutoFarmButton");
        game.Host.Press("AutoFarmStart");
        Assert.False(farm.autofarmisRuning);
        Assert.Equal(0, game.Inventory.premiumCoin);
        Assert.Equal("Недостатньо преміум монет", game.MessageText);
    }

    /// <summary>
    /// Language 0 is Ukrainian, 1 Russian and 2 English; each reason is tried in two of them.
    /// </summary>
    public static TheoryData<AutoFarmStop, int, string> StopReasons => new()
    {
        { AutoFarmStop.TimeUp, 0, "Час вийшов: пошук зупинено" },
        { AutoFarmStop.TimeUp, 2, "Time is up: the search has stopped" },
        { AutoFarmStop.InventoryFull, 0, "Інвентар заповнений: пошук зупинено" },
        { AutoFarmStop.InventoryFull, 1, "Инвентарь заполнен: поиск остановлен" },
        { AutoFarmStop.FoodGone, 1, "Кончились средства питания: поиск остановлен" },
        { AutoFarmStop.FoodGone, 2, "Out of food supplies: the search has stopped" },
    };

    [Theory]
    [MemberData(nameof(StopReasons))]
    public void AStopSaysWhyAndKeepsTheRunsFinalSummaryUntilThePanelIsClosed(AutoFarmStop why, int language, string reason)
    {
        using var game = ReadyPanel();
        game.Inventory.Lang.setLanguageId(language);
        game.Inventory.settingsControl.isNeedAskAutoEatFood = true;
        game.Inventory.premiumCoin = 1;
        game.Host.Press("AutoFarmStart");
        game.Host.Press("ConfirmSpend");
        game.Frames(1);
        var farm = game.AutoFarm();
        // While the run goes on there is no reason to show, so the label must be hidden until the
        // stop.
        Assert.False(game.Host.Find("AutoFarmStopReason")!.ActiveInHierarchy);

        // A recognisable count, set before the stop, that the final summary must still show 120
        // frames later.
        farm.killEnemy = 7;
        // Each case only creates the condition; the run has to find it by itself in the frames
        // that follow.
        switch (why)
        {
            case AutoFarmStop.TimeUp:
                farm.timetoSeatch = 0f;
                break;
            case AutoFarmStop.InventoryFull:
                game.FillInventory();
                break;
            case AutoFarmStop.FoodGone:
                // Water is lowered to 4, not to zero: that is already too little for the run to go
                // on.
                game.Player.MainHeroCharacter[PlayerMainScr.Water] = 4f;
                break;
        }
        game.FramesUntil(() => !farm.autofarmisRuning, maxFrames: 60);
        // Taken at the moment of the stop and compared after 120 more frames, which shows that the
        // countdown stands still.
        var timeAtTheStop = game.Host.Label("AutoFarmTimer");
        // A stop can raise a popup, as running out of food does. It is closed so that the checks
        // below concern what stays in the panel afterwards.
        MessagePopup.Close(game.Inventory.meSSage);
        game.Frames(120);

        Assert.Equal(reason, game.Host.Label("AutoFarmStopReason"));
        Assert.True(game.Host.Find("AutoFarmStopReason")!.ActiveInHierarchy);
        Assert.True(game.Host.Find("AutoFarmSummaryArea")!.ActiveInHierarchy);
        Assert.Contains(">7</color>", game.Host.Label("AutoFarmSummary"));
        Assert.Equal(timeAtTheStop, game.Host.Label("AutoFarmTimer"));

        game.Host.Press("AutoFarmClose");
        game.Host.Press("AutoFarmButton");

        Assert.False(game.Host.Find("AutoFarmStopReason")!.ActiveInHierarchy);
        Assert.False(game.Host.Find("AutoFarmSummaryArea")!.ActiveInHierarchy);
    }

    [Fact]
    public void BeforeTheStartThePanelShowsTheRunsLengthAndTheFreeSlotsItCanFill()
    {
        // A first run is played to its end so that the timer is left at 00:00; only then does
        // 05:00 on reopening prove that it was reset.
        using var game = ReadyPanel();
        game.Inventory.premiumCoin = 1;
        game.Host.Press("AutoFarmStart");
        game.Host.Press("ConfirmSpend");
        game.AutoFarm().timetoSeatch = 0.01f;
        game.Frames(2);
        Assert.Equal("00:00", game.Host.Label("AutoFarmTimer"));
        game.Host.Press("AutoFarmClose");
        foreach (var slot in game.Inventory.slots)
            slot.Clear();
        // Fills the cleared slots from index 5 on, which leaves slots 0 to 4 free: the 5 expected
        // below.
        game.Inventory.FillFrom(5, game.Inventory.atlassItem[0]);

        game.Host.Press("AutoFarmButton");
        game.Frames(1);

        Assert.Equal("05:00", game.Host.Label("AutoFarmTimer"));
        Assert.Equal("5", game.Host.Label("AutoFarmFreeSlots"));
        Assert.Equal("Вільних слотів", game.Host.Label("AutoFarmFreeSlotsCaption"));
    }

    [Fact]
    public void AFullInventoryRefusesTheStartWithoutTakingTheCoinAndOpeningThePanelChangesNothing()
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        // With no enemies the armour check has nothing to fail on, so the full inventory is what
        // refuses the start.
        game.Place().enemyInLocation = [];
        game.Inventory.premiumCoin = 2;
        game.FillInventory();

        game.Host.Press("AutoFarmButton");
        game.Frames(2);
        Assert.Equal(2, game.Inventory.premiumCoin);
        Assert.False(game.Inventory.meSSage.ActiveSelf);
        Assert.Empty(game.Audio().Effects);

        // The confirmation is pressed as well, to show that even the whole purchase sequence
        // neither takes a coin nor plays the start sound.
        game.Host.Press("AutoFarmStart");
        game.Host.Press("ConfirmSpend");
        game.Frames(1);
        Assert.False(game.AutoFarm().autofarmisRuning);
        Assert.Equal(2, game.Inventory.premiumCoin);
        Assert.Equal("Інвентар переповнений", game.MessageText);
        Assert.Empty(game.Audio().Effects);
        Assert.True(game.Host.Find("AutoFarmClose")!.ActiveSelf);
    }

    [Fact]
    public void RunningOutOfFoodStopsTheRun()
    {
        using var game = ReadyPanel();
        game.Inventory.settingsControl.isNeedAskAutoEatFood = true;
        game.Inventory.premiumCoin = 1;
        game.Host.Press("AutoFarmStart");
        game.Host.Press("ConfirmSpend");

        game.Player.MainHeroCharacter[PlayerMainScr.Water] = 4f;
        // Enough frames for a step of the run to meet the shortage; the bar must then be left
        // stopped, not filling on.
        game.Frames(30);

        Assert.False(game.AutoFarm().autofarmisRuning);
        Assert.Equal(ConsumableUse.NoFoodMessage, game.MessageText);
        Assert.False(game.Bar().isFilling);
    }

    [Fact]
    public void TheSummaryCountsTheRunsGainsAndThePartsEachRarityBrought()
    {
        using var game = ReadyPanel();
        game.Inventory.premiumCoin = 1;
        var junk = game.Player.JunkRarityPlayerCount;
        // Set before the start, so it belongs to the run's starting amount and not to its gains.
        junk[0] = 7.5f;
        game.Host.Press("AutoFarmStart");
        game.Host.Press("ConfirmSpend");
        game.Player.GetExpereance(10.75f);
        game.Player.GetMoneyFromSell(2500.5f);

        // The local refers to the player's own counts, so these additions are gains made during
        // the run. Entry 0 goes from 7.5 to 10.5 and is expected as +3.5, which is 10.5 less a
        // starting amount of 7 without its fraction.
        junk[0] += 3f;
        junk[2] += 1f;
        game.Frames(1);

        // Experience and money are counted in whole units: 10.75 gives 10 and 2500.5 gives 2500.
        Assert.Equal((10f, 2500f), (game.AutoFarm().getExpereance, game.AutoFarm().getMoney));
        Assert.Equal(
            "Знищено ворогів: <color=green>0</color>, отримано досвіду: <color=green>10</color>, розібрано предметів: <color=green>0</color>, "
            + "продано предметів: <color=green>0</color>, отримано коштів: <color=green>2500</color>, отримано деталей: "
            + "<color=#CCCCCCFF>+3.5</color>, <color=#00FF00FF>+0</color>, <color=#0080FFFF>+1</color>, <color=#FF00FFFF>+0</color>, "
            + "<color=#FFA600FF>+0</color>, <color=#FFFF00FF>+0</color>, <color=#FF0000FF>+0</color>",
            game.Host.Label("AutoFarmSummary"));
    }

    [Theory]
    [InlineData(1, "разобраны предметы: <color=green>2</color>")]
    [InlineData(2, "items recycled: <color=green>2</color>")]
    public void TheSummaryCallsRecycledItemsRecycled(int language, string recycled)
    {
        using var game = ReadyPanel();
        game.Inventory.Lang.setLanguageId(language);
        game.Inventory.premiumCoin = 1;
        game.Host.Press("AutoFarmStart");
        game.Host.Press("ConfirmSpend");

        // The counter is set directly, as only the wording is under test; the frame after it
        // rebuilds the summary.
        game.AutoFarm().recucledItem = 2;
        game.Frames(1);

        Assert.Contains(recycled, game.Host.Label("AutoFarmSummary"));
    }

    /// <summary>
    /// The panel is open but no run was started, so experience and money reach the player without
    /// touching the run's totals.
    /// </summary>
    [Fact]
    public void GainsOutsideARunAreNotCounted()
    {
        using var game = ReadyPanel();
        game.Player.GetExpereance(50f);
        game.Player.GetMoneyFromSell(50f);

        Assert.Equal((0f, 0f), (game.AutoFarm().getExpereance, game.AutoFarm().getMoney));
    }

    /// <summary>A calm location with no enemies, and the auto-farm panel open on it.</summary>
    private static TestGame ReadyPanel()
    {
        // The caller owns the returned game and must dispose of it. Enemies are removed before the
        // button is pressed, so that the check made on opening offers the start.
        var game = SearchScreen.Open(new ScriptedRandom());
        game.Place().enemyInLocation = [];
        game.Host.Press("AutoFarmButton");
        return game;
    }

    /// <summary>
    /// Sets the hit that the armour check reads and a name; the other fields keep their defaults.
    /// </summary>
    private static EnemyScriptableObject Enemy(float hit) => new() { enemyName = "fixture enemy", enemyDamage = hit };
}
