/*
 * Starts a fight by searching and then tries to leave it for other screens. The workshop, traders
 * and map are refused with a message, while the inventory and character screens open and the
 * location screen brings the same fight back. Both tests finish with AttackToTheEnd, which shows
 * that the fight can still be won after the detour.
 */
using Wanderer.Core.Content;
using Wanderer.Shell;
using Wanderer.Tests.Combat;

namespace Wanderer.Tests.Journeys;

public sealed class FightAcrossScreensJourneyTests
{
    /// <summary>The navigation buttons of the screens a fight refuses.</summary>
    [Theory]
    [InlineData("NavWorkshop")]
    [InlineData("NavTraders")]
    [InlineData("NavMap")]
    public void ARefusedScreenDuringASearchedFightSaysSoAndLeavesTheFightInView(string button)
    {
        using var folder = new TempFolder();
        using var game = Journey.Begin(folder);
        Assert.True(game.SearchUntilAFight());

        game.Host.Press(button);
        game.Frames(1);

        Assert.Equal(GameMenager.FightFirstMessage, game.MessageText);
        Assert.True(game.FightShown());
        Assert.False(game.Inventory.canheal);
        game.Host.PressEscape();
        Assert.False(game.Inventory.meSSage.ActiveSelf);
        Assert.True(game.AttackToTheEnd());
        // The same button pressed after the win must give no message, which ties the earlier
        // refusal to the fight and not to the button.
        game.Host.Press(button);
        game.Frames(1);
        Assert.False(game.Inventory.meSSage.ActiveSelf);
    }

    /// <summary>
    /// During a fight the player may look at the inventory and the character, eat from the item
    /// panel and close it with Esc; the location screen then shows the same fight, which goes on to a win.
    /// </summary>
    [Fact]
    public void TheInventoryItemPanelAndEscDuringAFightKeepTheFightToGoBackTo()
    {
        using var folder = new TempFolder();
        using var game = Journey.Begin(folder);
        Assert.True(game.SearchUntilAFight());
        var enemy = game.Fight().enemyforfight;
        var health = enemy!.enemyHealth;
        // Emptying the slots makes the first food land in slot 0, which is pressed below. The
        // second copy is there to be opened again after one is eaten.
        foreach (var slot in game.Inventory.slots)
            slot.Clear();
        var food = game.Inventory.atlassItem.First(item => item.itemType == ItemType.Food);
        game.Inventory.AddItem(food);
        game.Inventory.AddItem(food);
        // Vital 2 is lowered to 10 so that the food has room to raise it.
        game.Player.MainHeroCharacter[2] = 10f;

        game.Host.Press("NavInventory");
        game.Frames(1);
        Assert.False(game.FightShown());
        game.Host.Press("InventorySlot0");
        game.Host.Press("ItemUse");
        game.Frames(1);
        Assert.True(game.Player.MainHeroCharacter[2] > 10f);
        // The copy left may lie in either slot, so its button is found through the first filled
        // slot.
        game.Host.Press(game.Inventory.slots.First(slot => !slot.isEmpty).Owner.Name);
        Assert.True(game.Inventory.aboutItem.ActiveSelf);
        game.Host.PressEscape();
        Assert.False(game.Inventory.aboutItem.ActiveSelf);
        game.Host.Press("CharacterButton");
        game.Frames(1);
        game.Host.PressEscape();
        game.Host.Press("NavLocation");
        game.Frames(1);

        Assert.True(game.FightShown());
        // The same enemy object with unchanged health shows that the fight was neither restarted
        // nor carried on while other screens were open.
        Assert.Same(enemy, game.Fight().enemyforfight);
        Assert.Equal(health, enemy.enemyHealth);
        Assert.True(game.AttackToTheEnd());
        Assert.True(game.Inventory.canheal);
    }
}
