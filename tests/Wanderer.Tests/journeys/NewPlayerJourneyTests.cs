/*
 * Follows a new game through its first win, the level-up it brings, a level reward and a learned
 * talent, then restarts it on the same folder and seed. Items, coins, experience and the critical
 * chance label are noted once all of this is done, and the resumed game must show the same values.
 */
using Wanderer.Shell;
using Wanderer.Tests.Progression;

namespace Wanderer.Tests.Journeys;

public sealed class NewPlayerJourneyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFirstWinLootLevelRewardAndTalentAllComeBackAfterARestart(int seed)
    {
        using var folder = new TempFolder();
        var game = Journey.Begin(folder, seed);
        var itemsBefore = game.Inventory.slots.Count(slot => slot.item != null);

        Assert.True(game.SearchUntilAFight());
        // One point short of the next level, so the experience from this win is enough to go from
        // level 1 to 2 and earn one skill point.
        game.Player.Expereance = game.Player.ExpereanceToLvlUp - 1f;
        Assert.True(game.AttackToTheEnd());
        game.Frames(2);

        var items = game.Inventory.slots.Select(slot => slot.item?.itemName).ToArray();
        Assert.True(items.Count(name => name != null) > itemsBefore);
        Assert.Equal((2, 1), (game.Player.LvlHero, game.Player.SkillPoint));
        Assert.True(game.Host.Find("RewardsPanel")!.ActiveInHierarchy);
        var coins = game.Inventory.premiumCoin;
        game.Host.Press("Reward0Take");
        game.Frames(1);
        game.Host.Press("MessageClose");
        Assert.Equal(1, game.Inventory.lvlRewardManager!.lvlRewardsList[0].istake);
        var afterReward = game.Inventory.slots.Select(slot => slot.item?.itemName).ToArray();
        var coinsAfterReward = game.Inventory.premiumCoin;
        // The reward need not be coins, so an unchanged count passes too. Items and coins are both
        // noted here for the check after the restart.
        Assert.True(coinsAfterReward >= coins);

        var chance = game.Host.Label("CharacterCriticalChanceValue");
        game.OpenTalents();
        game.Learn("Вдалий постріл");
        game.Menager.Open(ScreenId.Character);
        game.Frames(1);
        Assert.NotEqual(chance, game.Host.Label("CharacterCriticalChanceValue"));
        var shown = game.Host.Label("CharacterCriticalChanceValue");
        var experience = game.Player.Expereance;

        // Restart closes and disposes the first game and returns a new one, so the using block
        // below owns the second game only.
        game = game.Restart(folder, seed);
        using (game)
        {
            game.Menager.Open(ScreenId.Character);
            game.Frames(1);
            Assert.Equal(shown, game.Host.Label("CharacterCriticalChanceValue"));
            // The skill point went from 1 to 0 when the talent was learned, and it must not come
            // back with the load.
            Assert.Equal((2, 0, experience), (game.Player.LvlHero, game.Player.SkillPoint, game.Player.Expereance));
            // Names are compared slot by slot with the nulls included, so empty slots must keep
            // their places as well.
            Assert.Equal(afterReward, game.Inventory.slots.Select(slot => slot.item?.itemName));
            Assert.Equal(coinsAfterReward, game.Inventory.premiumCoin);
            Assert.Equal(1, game.Inventory.lvlRewardManager!.lvlRewardsList[0].istake);
            Assert.True(game.Talents().listTalant[game.Talents().IndexOf("Вдалий постріл")].isUpgreid);
        }
    }
}
