namespace Wanderer.Desktop.Sprites;

/// <summary>A painted sprite and, when it is drawn nine-sliced, the width of its unstretched border.</summary>
internal sealed record SpriteArt(PixelCanvas Pixels, int SliceBorder);
