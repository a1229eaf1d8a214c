/*
 * Looks up colour names for RichTextParser in a fixed table that is built once from hex literals
 * and ignores case, so "Red" and "red" give the same colour.
 */
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Text;

/// <summary>The colour names a rich-text colour tag may use, with the values the game's texts were written for.</summary>
internal static class NamedTextColors
{
    private static readonly Dictionary<string, UiColor> Colors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Hex("00FFFF"),
        ["black"] = Hex("000000"),
        ["blue"] = Hex("0000FF"),
        ["brown"] = Hex("A52A2A"),
        ["cyan"] = Hex("00FFFF"),
        ["darkblue"] = Hex("0000A0"),
        ["fuchsia"] = Hex("FF00FF"),
        ["green"] = Hex("008000"),
        ["grey"] = Hex("808080"),
        ["lightblue"] = Hex("ADD8E6"),
        ["lime"] = Hex("00FF00"),
        ["magenta"] = Hex("FF00FF"),
        ["maroon"] = Hex("800000"),
        ["navy"] = Hex("000080"),
        ["olive"] = Hex("808000"),
        ["orange"] = Hex("FFA500"),
        ["purple"] = Hex("800080"),
        ["red"] = Hex("FF0000"),
        ["silver"] = Hex("C0C0C0"),
        ["teal"] = Hex("008080"),
        ["white"] = Hex("FFFFFF"),
        ["yellow"] = Hex("FFFF00"),
    };

    /// <summary>
    /// False for an unknown name, which makes the parser leave the whole tag in the text as
    /// written.
    /// </summary>
    public static bool TryGet(string name, out UiColor color) => Colors.TryGetValue(name, out color);

    /// <summary>
    /// The literals carry no '#', while RichTextParser passes the same TryParseHex values that
    /// start with one, so it has to accept both forms.
    /// </summary>
    private static UiColor Hex(string hex)
    {
        UiColor.TryParseHex(hex, out var color);
        return color;
    }
}
