using System.Globalization;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Workshop;

/// <summary>
/// The junk converter: a source and a target rarity chosen on two rows of seven buttons, a count
/// typed in, a preview of what would be given and received, and the run. The preview is redrawn
/// every frame while the converter is shown, but its labels change only when the figures do.
/// </summary>
public sealed class RecucledSystem(JunkExchange exchange, IMessageSink messages)
{
    public const float UnchosenAlpha = 0.4f;

    // The converter's widgets, wired by its screen.
    public UiInputField inputFieldRecucledCount = new();
    public List<UiImage> imagesidFrom = [];
    public List<UiImage> imagesidTo = [];

    /// <summary>The source and target swatches.</summary>
    public UiImage[] FromAndTo = [new(), new()];

    /// <summary>The amount given and the amount received.</summary>
    public UiLabel[] FromAndToText = [new(), new()];

    /// <summary>The converter's panel: the preview runs only while it is shown.</summary>
    public UiObject panel = new("Converter");

    public int idFrom;
    public int idTo;
    public int count;

    private long shownGiven = -1;
    private long shownReceived = -1;

    public void SetidFrom(int id)
    {
        if (Choose(imagesidFrom, id, FromAndTo[0], FromAndToText[0]))
            idFrom = id;
    }

    public void SetidTo(int id)
    {
        if (Choose(imagesidTo, id, FromAndTo[1], FromAndToText[1]))
            idTo = id;
    }

    /// <summary>The frame's work: the preview, while the converter is shown.</summary>
    public void Update()
    {
        if (panel.ActiveInHierarchy)
            Result();
    }

    /// <summary>Reads the count (0 for an empty field; a text that is no whole number keeps the last) and shows the preview.</summary>
    public void Result()
    {
        var text = inputFieldRecucledCount.Text;
        if (text.Length == 0)
            count = 0;
        else if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed))
            count = parsed;
        else
            return;
        Show(FromAndToText[0], count, ref shownGiven);
        Show(FromAndToText[1], ConversionRates.Received(count, idFrom, idTo), ref shownReceived);
    }

    /// <summary>The converter's button. The count typed since the last frame counts too.</summary>
    public void RecocledRun()
    {
        Result();
        if (idFrom == idTo)
        {
            messages.ShowMessage(WorkshopMessages.PointlessConversion);
            return;
        }
        if (idTo < idFrom)
        {
            exchange.Move(count, idFrom, ConversionRates.Down(count, idFrom - idTo), idTo);
            return;
        }
        var bought = ConversionRates.UpBought(count, idTo - idFrom);
        exchange.Move(ConversionRates.UpCost(bought, idTo - idFrom), idFrom, bought, idTo);
    }

    /// <summary>Dims every button of the row but the chosen one and gives the swatch and the amount its colour.</summary>
    private static bool Choose(List<UiImage> row, int id, UiImage swatch, UiLabel amount)
    {
        if (id < 0 || id >= ItemRarity.Count)
            return false;
        for (var i = 0; i < row.Count; i++)
            row[i].Color = row[i].Color.WithAlpha(i == id ? 1f : UnchosenAlpha);
        var colour = ItemRarity.GetColorRarefromId(id);
        swatch.Color = colour;
        amount.Color = colour;
        return true;
    }

    private static void Show(UiLabel label, long value, ref long shown)
    {
        if (value == shown)
            return;
        shown = value;
        label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
