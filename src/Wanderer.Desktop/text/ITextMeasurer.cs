namespace Wanderer.Desktop.Text;

/// <summary>Measures the width of text in the font the labels are drawn with.</summary>
internal interface ITextMeasurer
{
    /// <summary>Output pixels per canvas unit the text is measured (and drawn) at; widths differ slightly between scales.</summary>
    float Scale => 1f;

    /// <summary>Width in canvas units of <paramref name="text"/> (one line) at <paramref name="pixelSize"/>.</summary>
    float Measure(string text, int pixelSize);
}
