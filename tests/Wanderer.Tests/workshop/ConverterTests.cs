/*
 * Checks the converter that turns parts of one rarity into another, working through its buttons
 * and count field. OnConverter opens the screen, and Convert picks both rarities, types a count
 * and runs. Stocks live in JunkRarityPlayerCount, indexed by rarity, and the outcome is read from
 * there and from the message shown. Other tests read the preview labels without running a
 * conversion, or check that refusals leave the stocks alone.
 */
using Wanderer.Core.Content;
using Wanderer.Workshop;

namespace Wanderer.Tests.Workshop;

public sealed class ConverterTests
{
    /// <summary>Stock of the source, the count typed, source and target rarity; then the stocks after and the report.</summary>
    [Theory]
    [InlineData(10f, "10", 2, 0, 0f, 90f, "10-->90")]
    [InlineData(10f, "10", 0, 1, 2f, 2f, "8-->2")]
    [InlineData(3f, "3", 0, 1, 3f, 0f, "0-->0")]
    [InlineData(40f, "33", 0, 2, 8f, 2f, "32-->2")]
    [InlineData(5f, "1", 6, 0, 4f, 729f, "1-->729")]
    public void AConversionMovesPartsAtTheRatesAndReportsBothAmounts(float stock, string typed, int from, int to, float left, float received, string report)
    {
        using var game = OnConverter();
        game.Player.JunkRarityPlayerCount[from] = stock;

        Convert(game, from, to, typed);

        Assert.Equal((left, received), (game.Player.JunkRarityPlayerCount[from], game.Player.JunkRarityPlayerCount[to]));
        Assert.Equal(report, game.MessageText);
    }

    /// <summary>
    /// The preview needs no stock and shows the typed count as given, so 10 from 0 to 1 reads 10
    /// although a run would take only 8. An empty field counts as 0, and equal rarities show the
    /// count unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "10", "90")]
    [InlineData(0, 1, "10", "2")]
    [InlineData(0, 2, "33", "2")]
    [InlineData(3, 3, "7", "7")]
    [InlineData(0, 1, "", "0")]
    public void ThePreviewShowsWhatWouldBeGivenAndReceivedInTheChosenColours(int from, int to, string typed, string received)
    {
        using var game = OnConverter();

        game.Host.Press("ConverterFrom" + from);
        game.Host.Press("ConverterTo" + to);
        game.Type("ConverterCount", typed);
        game.Frames(1);

        var converter = game.Host.Scene.Get<RecucledSystem>()!;
        Assert.Equal((typed.Length == 0 ? "0" : typed, received), (game.Host.Label("ConverterGiven"), game.Host.Label("ConverterReceived")));
        Assert.Equal(ItemRarity.GetColorRarefromId(from), converter.FromAndToText[0].Color);
        Assert.Equal(ItemRarity.GetColorRarefromId(to), converter.FromAndTo[1].Color);
        Assert.Equal(1f, converter.imagesidFrom[from].Color.A);
        Assert.All(converter.imagesidTo.Where((_, i) => i != to), image => Assert.Equal(RecucledSystem.UnchosenAlpha, image.Color.A));
    }

    /// <summary>
    /// The typed count is compared with the stock before rounding to whole groups, so 9 parts
    /// cannot cover 10, nor 3 cover 4. Equal rarities are refused even with plenty in stock.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 100f, "10", "Дане перетворення не має сенсу")]
    [InlineData(2, 0, 9f, "10", "Недостатньо деталей")]
    [InlineData(0, 1, 3f, "4", "Недостатньо деталей")]
    public void ARefusedConversionShowsWhyAndMovesNothing(int from, int to, float stock, string typed, string message)
    {
        using var game = OnConverter();
        game.Player.JunkRarityPlayerCount[from] = stock;

        Convert(game, from, to, typed);

        Assert.Equal(message, game.MessageText);
        Assert.Equal(stock, game.Player.JunkRarityPlayerCount[from]);
        // With equal rarities both indexes name the same stock, so it must still hold the starting
        // amount and not 0.
        Assert.Equal(to == from ? stock : 0f, game.Player.JunkRarityPlayerCount[to]);
    }

    [Fact]
    public void TheCountTakesDigitsOnly()
    {
        using var game = OnConverter();

        // Letters, the minus sign, the dot, the space and the exponent mark are dropped one by one
        // while the digits around them stay.
        game.Type("ConverterCount", "1a2-3.4 5e6");

        Assert.Equal("123456", game.Host.Find("ConverterCount")!.Input!.Text);
    }

    /// <summary>
    /// Nine digits of Unique parts down to Common would pass what a float stock counts part by
    /// part; the conversion is refused rather than rounding parts into or out of existence.
    /// </summary>
    [Fact]
    public void AConversionTheTargetStockCouldNotCountExactlyIsRefused()
    {
        using var game = OnConverter();
        var stocks = game.Player.JunkRarityPlayerCount;
        // One million covers the 999999 typed, so a shortage cannot be the reason for the refusal.
        stocks[6] = 1_000_000f;

        game.Host.Press("ConverterFrom6");
        game.Host.Press("ConverterTo0");
        game.Type("ConverterCount", "999999");
        game.Host.Press("ConverterRun");

        Assert.Equal((1_000_000f, 0f), (stocks[6], stocks[0]));
        // 999999 x 729 = 728999271. A float counts whole numbers without gaps only up to 16777216
        // and cannot hold this value, so the exact label shows that the preview is not computed in
        // one.
        Assert.Equal("728999271", game.Host.Label("ConverterReceived"));
        Assert.Equal(game.Host.Session.Localization.GetLocalisedValue(WorkshopMessages.StockFullLabel), game.MessageText);
    }

    private static void Convert(TestGame game, int from, int to, string typed)
    {
        game.Host.Press("ConverterFrom" + from);
        game.Host.Press("ConverterTo" + to);
        game.Type("ConverterCount", typed);
        game.Host.Press("ConverterRun");
    }

    /// <summary>
    /// The caller owns the returned game and disposes it. The frame after the press lets the
    /// converter open before a test uses it.
    /// </summary>
    private static TestGame OnConverter()
    {
        var game = Workshop.Open();
        game.Host.Press("TileConverter");
        game.Frames(1);
        return game;
    }
}
