using Raylib_cs;

namespace Wanderer.Desktop.Sprites;

/// <summary>
/// The texture of one picture (shared by the sprites that look alike), while it is made: it is
/// released once the picture was neither drawn nor on the shown screen for a while, and made
/// again from the picture's deflated bytes the next time it is drawn.
/// </summary>
internal sealed class SpriteTexture(SpritePicture picture)
{
    public SpritePicture Picture { get; } = picture;

    /// <summary>The texture; its id is 0 while it is not made.</summary>
    public Texture2D Texture { get; set; }

    public bool IsMade => Texture.Id != 0;

    /// <summary>Whether the texture has its smaller copies (from the first time it is drawn smaller than it is, made again with them after a release).</summary>
    public bool Mipmapped { get; set; }

    /// <summary>Whether the picture's bytes are being deflated or are deflated already.</summary>
    public bool PackingStarted { get; set; }

    /// <summary>When it was last drawn or seen on the shown screen (the library's frame clock, in seconds).</summary>
    public double LastWanted { get; set; }

    /// <summary>The number of the last look over the shown screen that found it there.</summary>
    public int ShownInLook { get; set; }
}
