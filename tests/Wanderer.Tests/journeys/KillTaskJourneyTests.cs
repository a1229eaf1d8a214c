/*
 * Takes a kill task, wins searched fights until its count is met, and then claims it twice. The
 * first claim meets a full inventory and must change neither experience, money nor the taken task;
 * the second, with one slot free, pays experience, money and the item.
 */
using Wanderer.Progression;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Journeys;

public sealed class KillTaskJourneyTests
{
    /// <summary>
    /// A task taken at the giver, its enemy beaten in searched fights until the count is made, and
    /// the claim: refused while the inventory is full (the task stays to be claimed), paid once a
    /// slot is free.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ATaskTakenAndFoughtToItsCountPaysOnceTheInventoryHasRoom(int seed)
    {
        using var folder = new TempFolder();
        using var game = Journey.Begin(folder, seed);
        game.Host.Press("NavTasks");
        game.Frames(1);
        game.Host.Press("TakeTaskButton");
        game.Frames(1);
        var task = game.Inventory.taskscr;
        var reward = task.itemScriptableObjectToReward!;
        // With the task's enemy as the only one in this place, each won fight can count towards
        // the task.
        game.Place().enemyInLocation = [task.enemyToKills!];
        game.Host.Press("NavLocation");
        game.Frames(1);

        // Resting and emptying the slots each round keeps wounds and loot from piling up over many
        // fights. A search without a fight or a lost fight fails its assertion, so the loop cannot
        // go on without progress.
        while (task.haveKills < task.needDoKills)
        {
            game.Rest();
            foreach (var slot in game.Inventory.slots)
                slot.Clear();
            Assert.True(game.SearchUntilAFight());
            Assert.True(game.AttackToTheEnd());
        }
        game.Host.Press("NavTasks");
        game.Frames(1);
        Assert.True(game.Host.Find("ClaimTaskButton")!.ActiveInHierarchy);

        game.FillInventory();
        // Starting from zero leaves only the task's share to check at the end: a reward of 50 with
        // a bust of 10 gives 50 * 110 / 100 = 55.
        game.Player.Expereance = 0f;
        var (experience, money) = (game.Player.Expereance, game.Player.PlayerMoneyCount);
        game.Host.Press("ClaimTaskButton");
        game.Frames(1);
        Assert.Equal(LvlReward.InventoryFullMessage, game.MessageText);
        Assert.Equal((experience, money, true), (game.Player.Expereance, game.Player.PlayerMoneyCount, game.Inventory.taskIsTaked));
        game.Host.Press("MessageClose");

        game.Inventory.slots[0].Clear();
        game.Host.Press("NavLocation");
        game.Frames(1);
        game.Host.Press("NavTasks");
        game.Frames(1);
        game.Host.Press("ClaimTaskButton");
        game.Frames(1);
        Assert.False(game.Inventory.taskIsTaked);
        Assert.Equal(money + task.moneyToReward, game.Player.PlayerMoneyCount);
        Assert.Equal(task.expToReward * (game.Player.expereanceBust + 100f) / 100f, game.Player.Expereance);
        // Slot 0 is the one that was cleared, so the reward must land there.
        Assert.Same(reward, game.Inventory.slots[0].item);
    }
}
