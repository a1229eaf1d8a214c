using System.Globalization;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Shell;

/// <summary>
/// A shown label that is too small or drawn in a colour too close to what is behind it, or a
/// control with another drawn over its middle (<see cref="CoveredBy"/>).
/// </summary>
public sealed record ContrastFinding(string Path, string Text, float FontSize, UiColor TextColor, UiColor Behind, double Ratio, string? CoveredBy = null)
{
    public bool TooSmall => CoveredBy is null && FontSize < ContrastCheck.SmallestFontSize;

    public bool TooFaint => Ratio < ContrastCheck.LeastRatio;

    public override string ToString() => CoveredBy is not null ? $"{Path}: covered by {CoveredBy}" : string.Create(CultureInfo.InvariantCulture,
        $"{Path} \"{Shorten(Text)}\": {(TooFaint ? $"#{TextColor.ToHex()} on #{Behind.ToHex()} is {Ratio:0.00}:1" : "")}{(TooFaint && TooSmall ? ", " : "")}{(TooSmall ? $"size {FontSize}" : "")}");

    private static string Shorten(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= 40 ? line : line[..40] + "…";
    }
}
