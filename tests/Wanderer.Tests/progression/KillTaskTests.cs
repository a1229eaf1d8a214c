/*
 * Follows a kill task from offer to claim, abandonment or expiry by pressing the buttons of the
 * tasks screen in a running game. Opening the screen is what moves a task on: it draws an offer,
 * marks a taken task done and replaces an offer whose time has run out. The tests therefore change
 * kills, time or location first and then open the screen again through OpenTasks. State is read
 * from the inventory, which holds the task, the taken flag and the countdown, and from the card's
 * text and its three buttons.
 */
using Wanderer.Progression;
using Wanderer.Shell;
using Wanderer.Tests.Persistence;

namespace Wanderer.Tests.Progression;

public sealed class KillTaskTests
{
    /// <summary>
    /// The closing lines of the card once a task is taken; the tests append it to the progress line
    /// to check how the text ends.
    /// </summary>
    private const string NotKept = "\n\nA taken task is not kept: it is gone when the game closes.";

    /// <summary>
    /// Reads ActiveInHierarchy, so a button under a hidden parent counts as not shown. A name that
    /// is not found throws instead of giving false.
    /// </summary>
    private static bool Shown(TestGame game, string name) => game.Host.Find(name)!.ActiveInHierarchy;

    /// <summary>A game in English whose random source answers 14, so an offer asks for 14 kills.</summary>
    private static TestGame Game(float locationLevel = 0f)
    {
        var game = TestGame.InGame(random: new FixedRandom(14));
        game.Inventory.Lang.setLanguageId(2);
        // The level of the current location scales the rewards; at the default 0 they are 40
        // experience and 110 money.
        game.Inventory.locationDistributionItemType.lvl = locationLevel;
        return game;
    }

    /// <summary>
    /// One press is one opening. The frame after it lets the screen settle before labels are read.
    /// </summary>
    private static void OpenTasks(TestGame game)
    {
        game.Host.Press("NavTasks");
        game.Frames(1);
    }

    /// <summary>Runs the game clock on by <paramref name="seconds"/>.</summary>
    private static void Wait(TestGame game, float seconds) => game.Host.RunFrames((int)seconds, 1f);

    [Theory]
    [InlineData(0f, 40f, 110f)]
    [InlineData(10f, 551f, 1516f)]
    public void OpeningTheGiverDrawsAnOfferScaledByTheLocationLevel(float level, float experience, float money)
    {
        using var game = Game(level);

        OpenTasks(game);

        var task = game.Inventory.taskscr;
        var enemies = game.Inventory.locationDistributionItemType.enemyInLocation;
        // The rewards grow by 1.3 per location level: at level 10, 40 * 1.3^10 = 551.4 and 110 *
        // 1.3^10 = 1516.4, shown as 551 and 1516. The kill count does not grow.
        Assert.Equal((experience, money, 14, 0), (task.expToReward, task.moneyToReward, task.needDoKills, task.haveKills));
        // With the fixed random source the draw falls on the last enemy of the location.
        Assert.Equal(enemies[^1], task.enemyToKills);
        Assert.NotNull(task.itemScriptableObjectToReward);
        // The card shows the translated name, so the expected text is built with the same
        // translation call.
        var enemy = game.Inventory.localizator.Localization_EnemyName(enemies[^1].enemyName);
        Assert.StartsWith($"Your task is to destroy <color=red>{enemy}</color>. Reward: <color=green>{experience} experience, {money} UAH</color>, and <color=#",
            game.Host.Label("TaskText"));
        Assert.StartsWith(task.nameTask + "\n\nWhere to meet it on this map: ", game.Host.Label("TaskText"));
        // Compared to one decimal because the countdown has already run for a frame.
        Assert.Equal(KillTaskGiver.OfferSeconds, game.Inventory.colldownToTask, 1);
        Assert.Equal((true, false, false), (Shown(game, "TakeTaskButton"), Shown(game, "ClaimTaskButton"), Shown(game, "LeaveTaskButton")));
    }

    [Fact]
    public void KillsMadeWhileTheOfferIsPendingCountOnceItIsTakenAndCompleteItAtTheNextOpening()
    {
        using var game = Game();
        OpenTasks(game);
        var task = game.Inventory.taskscr;
        var offer = task.nameTask;
        // Leaves the screen, so that the next press is a fresh opening while the offer is still
        // pending.
        game.Menager.Open(ScreenId.Location);
        task.haveKills = 13;

        OpenTasks(game);
        // The reopened card must still begin with the first offer's text: reopening in time draws
        // nothing new.
        Assert.StartsWith(offer + "\n\n", game.Host.Label("TaskText"));
        game.Host.Press("TakeTaskButton");
        game.Frames(1);
        Assert.True(Shown(game, "LeaveTaskButton"));
        Assert.EndsWith("\nDone: <color=green>13/14</color>" + NotKept, game.Host.Label("TaskText"));
        // Reaching 14 while the card is open is not enough; doneTask is checked after the opening
        // that follows.
        task.haveKills = 14;
        OpenTasks(game);

        Assert.True(task.doneTask);
        Assert.Equal((false, true, false), (Shown(game, "TakeTaskButton"), Shown(game, "ClaimTaskButton"), Shown(game, "LeaveTaskButton")));
        Assert.EndsWith("\nDone: <color=green>14/14</color>" + NotKept, game.Host.Label("TaskText"));
        // The reward line of a taken task is worded differently from the offer's: the "and" stands
        // inside the green part.
        Assert.Contains("Reward: <color=green>40 experience, 110 UAH, and</color> <color=#", game.Host.Label("TaskText"));
    }

    [Theory]
    [InlineData(200f, true)]
    [InlineData(400f, false)]
    public void ClaimingPaysTheRewardAndTheNextOpeningWaitsForTheCountdownFromTheDraw(float secondsAfterDraw, bool countdown)
    {
        using var game = Game();
        OpenTasks(game);
        game.Host.Press("TakeTaskButton");
        var task = game.Inventory.taskscr;
        // Kept in a local because the claim clears the task's reward or draws another.
        var item = task.itemScriptableObjectToReward!;
        task.haveKills = 14;
        var (money, experience) = (game.Player.PlayerMoneyCount, game.Player.Expereance);
        // Takes the experience bonus out of the payment.
        game.Player.expereanceBust = 0f;
        Wait(game, secondsAfterDraw);
        OpenTasks(game);

        game.Host.Press("ClaimTaskButton");
        game.Frames(1);

        Assert.Equal(money + 110f, game.Player.PlayerMoneyCount);
        // Either outcome is accepted, because the reward may raise the hero's level instead of
        // leaving a higher experience figure.
        Assert.True(game.Player.Expereance > experience || game.Player.LvlHero > 1);
        Assert.Contains(game.Inventory.slots, slot => slot.item == item);
        Assert.False(game.Inventory.taskIsTaked);
        // The countdown runs from the draw and not from the claim: 200 of the 300 seconds are
        // gone, so a little under 100 remain. After 400 seconds it is over, and the card shows a
        // new offer straight after the claim.
        if (countdown)
        {
            Assert.StartsWith("Next task in 99.", game.Host.Label("TaskText"));
            Assert.Null(task.itemScriptableObjectToReward);
            Assert.False(Shown(game, "TakeTaskButton"));
        }
        else
        {
            Assert.StartsWith("Your task is to destroy", game.Host.Label("TaskText"));
            Assert.NotNull(task.itemScriptableObjectToReward);
            Assert.True(Shown(game, "TakeTaskButton"));
        }
    }

    [Fact]
    public void AbandoningClearsTheRewardAndTheNextOpeningShowsTheCountdownUntilItEnds()
    {
        using var game = Game();
        OpenTasks(game);
        game.Host.Press("TakeTaskButton");
        game.Frames(1);

        game.Host.Press("LeaveTaskButton");
        game.Frames(1);

        Assert.False(game.Inventory.taskIsTaked);
        Assert.Null(game.Inventory.taskscr.itemScriptableObjectToReward);
        // Only the start of the number is checked, since the frames already run bring it just
        // below 300.
        Assert.StartsWith("Next task in 29", game.Host.Label("TaskText"));
        // One second more than the countdown, so the next opening may draw again.
        Wait(game, 301f);
        OpenTasks(game);
        Assert.StartsWith("Your task is to destroy", game.Host.Label("TaskText"));
    }

    [Fact]
    public void AnOfferNotTakenWithinItsTimeIsReplacedAtTheNextOpening()
    {
        using var game = Game();
        OpenTasks(game);
        var first = game.Inventory.taskscr.itemScriptableObjectToReward;
        // A mark on the old offer: a count back at 0 shows that it was replaced, even if the new
        // draw looks the same.
        game.Inventory.taskscr.haveKills = 5;

        Wait(game, 301f);
        OpenTasks(game);

        Assert.Equal(0, game.Inventory.taskscr.haveKills);
        Assert.Equal(KillTaskGiver.OfferSeconds, game.Inventory.colldownToTask, 1);
        Assert.NotNull(first);
    }

    [Fact]
    public void DuringAMarksFightTheGiverOffersNothingFromTheEventLocation()
    {
        using var game = Game();
        var inventory = game.Inventory;
        var home = inventory.locationDistributionItemType;
        // Picks an event location that has enemies, so the missing offer comes from the fight and
        // not from an empty enemy list.
        var eventPlace = inventory.EventLocations.First(place => place.enemyInLocation.Length > 0);

        inventory.FightFromMitka(eventPlace);
        OpenTasks(game);

        Assert.Same(eventPlace, inventory.locationDistributionItemType);
        Assert.Null(inventory.taskscr.itemScriptableObjectToReward);
        Assert.False(Shown(game, "TakeTaskButton"));
        Assert.DoesNotContain(inventory.taskscr.enemyToKills, eventPlace.enemyInLocation);
        // Guards the setup: if the fight had not changed the location, the checks above would
        // prove little.
        Assert.NotSame(eventPlace, home);
    }

    /// <summary>The card says why there is no offer: a mark's fight going on, or no enemy living at the place.</summary>
    [Theory]
    [InlineData(true, 2, "No task while a mark's fight goes on: come back once it is over.")]
    [InlineData(true, 0, "Поки триває бій на мітці, завдань немає: поверніться, коли він закінчиться.")]
    [InlineData(false, 1, "Здесь не живёт ни один враг, поэтому задания нет: перейдите на локацию с врагами.")]
    public void WhereNoOfferCanBeDrawnTheCardSaysWhy(bool markFight, int language, string reason)
    {
        using var game = Game();
        var inventory = game.Inventory;
        // Set before the opening, because the reason is written in the language in force then.
        // Here 0 is Ukrainian, 1 Russian and 2 English.
        inventory.Lang.setLanguageId(language);
        if (markFight)
            inventory.FightFromMitka(inventory.EventLocations.First(place => place.enemyInLocation.Length > 0));
        else
            inventory.locationDistributionItemType.enemyInLocation = [];

        OpenTasks(game);

        Assert.Equal(reason, game.Host.Label("TaskText"));
        Assert.False(Shown(game, "TakeTaskButton"));
    }

    /// <summary>The offer names the places of the current map where its enemy lives, in the player's language, on each opening.</summary>
    [Theory]
    [InlineData(2, "Where to meet it on this map: Outskirts of Zaton, Skadovsk.")]
    [InlineData(1, "Где его встретить на этой карте: Окрестности Затона, Скадовск.")]
    public void AnOfferSaysWhereItsEnemyIsMet(int language, string where)
    {
        using var game = Game();
        game.Inventory.Lang.setLanguageId(language);

        OpenTasks(game);
        // The stored enemy name is the same in both language rows; what differs is the text on the
        // card.
        Assert.Equal("Гнилий Гризун", game.Inventory.taskscr.enemyToKills!.enemyName);
        Assert.EndsWith("\n\n" + where, game.Host.Label("TaskText"));
        // Leaves and reopens the screen to check that a pending offer still names the places when
        // it is shown again.
        game.Menager.Open(ScreenId.Location);
        OpenTasks(game);

        Assert.EndsWith("\n\n" + where, game.Host.Label("TaskText"));
        Assert.True(Shown(game, "TakeTaskButton"));
    }

    [Fact]
    public void WithAFullInventoryTheClaimIsRefusedAndTheTaskStaysToBeClaimed()
    {
        using var game = Game();
        OpenTasks(game);
        game.Host.Press("TakeTaskButton");
        game.Inventory.taskscr.haveKills = 14;
        // A filler item for every usable slot, so the reward has nowhere to go.
        var filler = SaveFixtures.RestorableItems(game.Inventory).First();
        // Fills as many slots as the player's slot count allows, which is the limit that makes the
        // inventory full.
        foreach (var slot in game.Inventory.slots.Take((int)game.Player.CountofInventorySlots))
            slot.Put(filler);
        var money = game.Player.PlayerMoneyCount;
        OpenTasks(game);

        game.Host.Press("ClaimTaskButton");
        game.Frames(1);

        Assert.Equal("Inventory is full", game.MessageText);
        Assert.Equal(money, game.Player.PlayerMoneyCount);
        // A refused claim must change nothing: the money, the taken flag and the reward all stay,
        // so the player can claim again after making room.
        Assert.True(game.Inventory.taskIsTaked);
        Assert.NotNull(game.Inventory.taskscr.itemScriptableObjectToReward);
    }

    [Theory]
    [InlineData(0, "Наступне завдання через")]
    [InlineData(1, "Следующее задание через")]
    [InlineData(2, "Next task in")]
    public void TheCountdownSpeaksTheLanguageOfTheMoment(int language, string start)
    {
        using var game = Game();
        OpenTasks(game);
        game.Host.Press("TakeTaskButton");
        game.Host.Press("LeaveTaskButton");
        // Changed after the task was left, when a countdown text in English already existed; the
        // next opening must write it in the new language.
        game.Inventory.Lang.LandId = language;

        OpenTasks(game);

        Assert.StartsWith(start, game.Host.Label("TaskText"));
        // The Ukrainian and Russian texts end in the same word, so one branch serves both.
        Assert.EndsWith(language == 2 ? " seconds" : " секунд", game.Host.Label("TaskText"));
    }
}
