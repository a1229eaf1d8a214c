namespace Wanderer.Platform.Ui;

/// <summary>Answers the alpha of a sprite at a point, for buttons that ignore transparent pixels.</summary>
public interface ISpriteAlphaSource
{
    /// <summary>The alpha (0..1) of <paramref name="sprite"/> at normalised coordinates (u, v), top left origin.</summary>
    float AlphaAt(string sprite, float u, float v);
}
