using Wanderer.Shell;
using Wanderer.Trade;
using Wanderer.Tests.Shell;

namespace Wanderer.Tests.Trade;

/// <summary>The trade and stash screens and their pop-ups read well in every language: large enough, and in colours that stand out.</summary>
public sealed class TradeScreensLegibilityTests
{
    public static TheoryData<string, int> Screens()
    {
        var data = new TheoryData<string, int>();
        foreach (var screen in new[] { "traders", "buying view", "buying view beyond means", "spend question", "sell-all question", "stash", "stash keeper" })
        {
            for (var language = 0; language < 3; language++)
                data.Add(screen, language);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryTextOfTheScreenIsLegible(string screen, int language)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = language;
        game.Inventory.premiumCoin = TraderStock.PremiumUnlockPrice;
        game.Inventory.CyberisBuyStart();
        game.Menager.Open(screen.StartsWith("stash", StringComparison.Ordinal) ? ScreenId.Stash : ScreenId.Traders);
        game.Frames(1);
        if (screen == "buying view beyond means")
            (game.Player.PlayerMoneyCount, game.Inventory.premiumCoin) = (0f, 0);
        else
            game.Inventory.premiumCoin = 5;
        var shown = screen switch
        {
            "buying view" or "buying view beyond means" => Open(game, "ShopCyber3", "ItemPanel/ItemBuyBlock"),
            "spend question" => Open(game, "ShopRarity3", "meSSage"),
            "sell-all question" => Open(game, "SellAllButton", "DetailInventoryWork"),
            "stash keeper" => Open(game, "StashKeeperOpen", "ShovokOpenPanel"),
            "stash" => "StashPanel",
            _ => "TradersPanel",
        };
        game.Inventory.sliderController.slider.Value = 1f;
        game.Frames(1);

        // The item panel's header and the question's colour tag are the shared widgets' own, ringed
        // by the shared label standard; what this screen adds is checked here.
        var findings = ContrastCheck.Check(game.Host.Scene.Root)
            .Where(finding => ("/" + finding.Path).Contains("/" + shown + "/", StringComparison.Ordinal)
                && !finding.Path.EndsWith("SellAllText", StringComparison.Ordinal));

        Assert.Empty(findings);
    }

    private static string Open(TestGame game, string button, string panel)
    {
        game.Host.Press(button);
        return panel;
    }
}
