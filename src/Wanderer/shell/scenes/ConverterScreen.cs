using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Workshop;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The junk converter's page of the workshop: the rates, a row of source and a row of target
/// rarities, the stocks, the count (digits only), the preview of what is given and received,
/// and the button that converts.
/// </summary>
public static class ConverterScreen
{
    public const string Digits = "0123456789";

    /// <summary>Nine digits: every count fits the converter's whole number.</summary>
    public const int CountLength = 9;

    private const float RowHeight = 40f;

    public static void Build(GameSceneContext game, UiObject parent, RecucledSystem converter)
    {
        var ui = game.Ui;
        var page = converter.panel = ScreenParts.Page(game, parent, "ConverterPage", "screen_converter");
        ScreenParts.Hint(game, page, "ConverterRates", "converter_rates").At(14, 42, 512, 44);
        ScreenParts.RarityNames(game, page, "ConverterRarityName", 14, 90);
        ScreenParts.Hint(game, page, "ConverterFromCaption", "converter_from").At(14, 112, 300, 20);
        RarityRow(game, page, "ConverterFrom", 134, converter.imagesidFrom, converter.SetidFrom, () => converter.idFrom);
        ScreenParts.Hint(game, page, "ConverterToCaption", "converter_to").At(14, 180, 300, 20);
        RarityRow(game, page, "ConverterTo", 202, converter.imagesidTo, converter.SetidTo, () => converter.idTo);
        ScreenParts.Hint(game, page, "ConverterStockCaption", "converter_stock").At(14, 248, 300, 20);
        ScreenParts.MirroredJunkStocks(game, page, "ConverterStock", 14, 270);

        ScreenParts.Hint(game, page, "ConverterCountCaption", "converter_count").At(14, 314, 300, 20);
        var field = page.Add(new UiObject("ConverterCount")).At(14, 336, 220, 46);
        field.Label = new UiLabel("", Theme.HeaderSize) { Color = Theme.Text };
        field.Input = converter.inputFieldRecucledCount;
        field.Input.AllowedCharacters = Digits;
        field.Input.CharacterLimit = CountLength;
        field.Input.Placeholder = "0";

        converter.FromAndTo[0] = SceneBuilder.Image(page, "ConverterFromSwatch", null).At(14, 400, 46, 46).Image;
        converter.FromAndToText[0] = Amount(page, "ConverterGiven").At(68, 400, 170, 46).Label;
        SceneBuilder.Image(page, "ConverterArrow", "ui/arrow", Theme.MutedText).At(250, 410, 28, 26);
        converter.FromAndTo[1] = SceneBuilder.Image(page, "ConverterToSwatch", null).At(290, 400, 46, 46).Image;
        converter.FromAndToText[1] = Amount(page, "ConverterReceived").At(344, 400, 182, 46).Label;
        converter.SetidFrom(0);
        converter.SetidTo(0);

        ui.LocalizedButton(page, "ConverterRun", "button_convert", converter.RecocledRun).At(120, 466, 300, 54);
        ScreenParts.Hint(game, page, "ConverterRemainder", "converter_remainder").At(14, 532, 512, 44);
    }

    /// <summary>An amount of the preview; the converter colours it with the chosen rarity.</summary>
    private static LabelWidget Amount(UiObject page, string name) =>
        ScreenParts.Figure(page, name, Theme.Text, Theme.HeaderSize, border: Theme.PanelBorder);

    /// <summary>Seven rarity buttons; each chooses its rarity index for the row.</summary>
    private static void RarityRow(GameSceneContext game, UiObject page, string name, float y, List<UiImage> images, Action<int> choose,
        Func<int> chosen)
    {
        var swatches = new List<ButtonWidget>();
        for (var i = 0; i < ItemRarity.Count; i++)
        {
            var rarity = i;
            var button = SceneBuilder.Button(page, name + i, "", () => choose(rarity))
                .At(14 + i * ScreenParts.StockPitch, y, ScreenParts.StockPitch - 6, RowHeight);
            button.Background.Color = ItemRarity.GetColorRarefromId(i);
            images.Add(button.Background);
            swatches.Add(button);
        }
        ScreenParts.MarkChosenSwatch(game, swatches, chosen);
    }
}
