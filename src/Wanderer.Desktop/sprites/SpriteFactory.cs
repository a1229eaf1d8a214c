/*
 * Splits a sprite id at its first slash and sends the remainder to the painter for that prefix.
 * Painters that return a bare canvas are wrapped with no slice border; the "ui" painter returns
 * its own SpriteArt and so can set one.
 */
using Wanderer.Desktop.Sprites.Painters;

namespace Wanderer.Desktop.Sprites;

/// <summary>Paints the picture for a sprite id by its prefix; ids nothing knows get a stable patterned square.</summary>
internal static class SpriteFactory
{
    public static SpriteArt Create(string id)
    {
        var slash = id.IndexOf('/');
        // An id without a slash gets an empty prefix and falls to the default case.
        var prefix = slash < 0 ? "" : id[..slash];
        var rest = slash < 0 ? id : id[(slash + 1)..];
        switch (prefix)
        {
            case "item":
                var typeEnd = rest.IndexOf('/');
                // Only the first slash of the rest splits it: "item/a/b/c" passes "a" and "b/c",
                // and "item/a" passes "a" and an empty string.
                return typeEnd < 0
                    ? Whole(ItemIconPainter.Paint(rest, ""))
                    : Whole(ItemIconPainter.Paint(rest[..typeEnd], rest[(typeEnd + 1)..]));
            case "enemy":
                return Whole(EnemyPainter.Paint(rest));
            case "location":
                return Whole(LocationPainter.Paint(rest));
            case "map":
                return Whole(MapPainter.Paint(rest));
            case "talent":
                return Whole(TalentPainter.Paint(rest));
            case "trader":
                return Whole(TraderPainter.Paint(rest));
            case "ui":
                return UiSpritePainter.Paint(rest);
            default:
                return Whole(PatternPainter.Paint(id));
        }
    }

    /// <summary>
    /// A border of 0 makes the renderer stretch the whole picture instead of slicing it.
    /// </summary>
    private static SpriteArt Whole(PixelCanvas pixels) => new(pixels, 0);
}
