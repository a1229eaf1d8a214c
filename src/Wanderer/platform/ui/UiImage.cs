namespace Wanderer.Platform.Ui;

/// <summary>An image: a sprite id (drawn by the front-end), a tint colour and a fill amount.</summary>
public sealed class UiImage
{
    public UiImage(string? sprite = null, UiColor? color = null)
    {
        Sprite = sprite;
        Color = color ?? UiColor.White;
    }

    /// <summary>Sprite id; null draws a plain rectangle of <see cref="Color"/>.</summary>
    public string? Sprite { get; set; }

    public UiColor Color { get; set; }

    /// <summary>Fraction 0..1 of the image drawn from the left (bars).</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Clicks on pixels whose alpha is below this threshold do not hit the object.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Draws a 1-unit border of this colour when set (panels).</summary>
    public UiColor? Border { get; set; }

    internal UiImage Clone() => new(Sprite, Color)
    {
        FillAmount = FillAmount,
        AlphaHitThreshold = AlphaHitThreshold,
        Border = Border,
    };
}
