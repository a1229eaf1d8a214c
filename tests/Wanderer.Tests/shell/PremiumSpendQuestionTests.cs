/*
 * Checks the purchases paid in premium coins from the button press to the balance left afterwards.
 * The shared table supplies a button, its price and the exact English question, and GameOn opens
 * the screen that holds the button. A press must raise the question without touching the balance;
 * closing it leaves the coins alone, and ConfirmSpend takes the price. Too small a balance gets a
 * refusal in place of the question.
 */
using Wanderer.Core.Content;
using Wanderer.Shell;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Shell;

/// <summary>Premium coins are spent only once the question naming the price is confirmed.</summary>
public sealed class PremiumSpendQuestionTests
{
    /// <summary>
    /// The wording depends on the price: 150 gives "coins", 1 gives "coin".
    /// </summary>
    public static TheoryData<string, int, string> Spends => new()
    {
        { "CyberisUnlock", 150, "Unlock Cyber for 150 premium coins?" },
        { "ShopRarity2", 1, $"Turn all stock to <color=#{ItemRarity.HexOf(ItemRare.Rare)}>Rare</color> for 1 premium coin?" },
        { "AutoFarmStart", 1, "Start the automatic search for 1 premium coin?" },
    };

    [Theory]
    [MemberData(nameof(Spends))]
    public void ASpendAsksFirstTakesNothingWhenClosedAndSpendsOnceConfirmed(string button, int price, string question)
    {
        using var game = GameOn(button);
        var inventory = game.Inventory;
        // Five coins over the price tell one charge from none or two: 155 stays 155 after closing
        // and ends at 5 once confirmed.
        inventory.premiumCoin = price + 5;

        game.Host.Press(button);
        game.Frames(1);
        Assert.Equal(question, game.MessageText);
        Assert.Equal(price + 5, inventory.premiumCoin);
        game.Host.Press("MessageClose");
        Assert.Equal(price + 5, inventory.premiumCoin);

        game.Host.Press(button);
        game.Host.Press("ConfirmSpend");
        game.Frames(1);

        Assert.Equal(5, inventory.premiumCoin);
        Assert.False(inventory.meSSage.GetChild(MessagePopup.SpendConfirmChild).ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Spends))]
    public void WithoutTheCoinsNothingIsAskedAndTheRefusalComesAtOnce(string button, int price, string _)
    {
        using var game = GameOn(button);
        // One coin short is the nearest failing balance; at a price of 1 that means zero coins.
        game.Inventory.premiumCoin = price - 1;

        game.Host.Press(button);
        game.Frames(1);

        Assert.Equal("Not enough coin premium", game.MessageText);
        Assert.False(game.Inventory.meSSage.GetChild(MessagePopup.SpendConfirmChild).ActiveSelf);
        Assert.Equal(price - 1, game.Inventory.premiumCoin);
    }

    [Theory]
    [InlineData(0, "Відкрити Кібера за 150 преміум монет?", "Витратити")]
    [InlineData(1, "Открыть Кибера за 150 премиум монет?", "Потратить")]
    public void TheQuestionFollowsTheLanguage(int language, string question, string confirm)
    {
        using var game = GameOn("CyberisUnlock");
        // Replaces the English that GameOn has already set, so it must come after that call.
        game.Inventory.Lang.setLanguageId(language);
        // Exactly the price, which must be enough for the question to appear.
        game.Inventory.premiumCoin = 150;

        game.Host.Press("CyberisUnlock");
        game.Frames(1);

        Assert.Equal((question, confirm), (game.MessageText, game.Host.Label("ConfirmSpendCaption")));
    }

    /// <summary>An English game on the screen of <paramref name="button"/>: the traders', or the location's with the auto-farm panel ready.</summary>
    private static TestGame GameOn(string button)
    {
        // Ownership passes to the caller, whose using statement disposes the game.
        TestGame game;
        if (button == "AutoFarmStart")
        {
            game = SearchScreen.Open(new ScriptedRandom());
            game.Place().enemyInLocation = [];
            game.Host.Press("AutoFarmButton");
        }
        else
        {
            game = Trade.TraderScreen.Open();
        }
        game.Inventory.Lang.setLanguageId(2);
        game.Frames(1);
        return game;
    }
}
