using Raylib_cs;
using Wanderer.Desktop.Sprites;
using Wanderer.Desktop.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Draws the UI tree onto the canvas: active objects only, each object's parts (image, control,
/// pointer state, text) and then its children in order, so later children are on top. A scroll
/// view clips its first child (the content) to its rectangle and shifts it by the scroll offset.
/// The hover tip goes over everything.
/// </summary>
internal sealed partial class UiRenderer(FontBook fonts, TextLayoutCache layouts, SpriteLibrary sprites, UiRect canvas)
{
    private readonly ClipStack clips = new(canvas);
    private readonly LabelPainter labels = new(fonts, layouts);
    private float time;
    private float hairline = 1f;
    private UiRect? region;

    /// <summary>How far past its rectangle an object's drawing may reach (hairlines, edges, rounding to pixels).</summary>
    private const float InkMargin = 4f;

    /// <summary>True when the last picture holds something that changes with time alone (a blinking caret).</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>
    /// Draws the tree from <paramref name="root"/> at <paramref name="scale"/> output pixels per
    /// canvas unit, then the pointer's tip; <paramref name="elapsed"/> (seconds since start) blinks the caret.
    /// </summary>
    public void Draw(UiObject root, UiEventSystem pointer, float elapsed, float scale)
    {
        Prepare(elapsed, scale);
        IsAnimating = false;
        region = null;
        DrawTree(root, pointer);
    }

    /// <summary>
    /// Draws <paramref name="part"/> of the canvas again over what it shows, as drawing the whole
    /// canvas would draw it: cleared, then every object that reaches into it, clipped to it.
    /// </summary>
    public void Redraw(UiObject root, UiEventSystem pointer, float elapsed, float scale, UiRect part)
    {
        Prepare(elapsed, scale);
        // Objects are picked a little beyond the part, so that every one that reaches a pixel the
        // scissor lets through (rounded out to whole pixels) is drawn.
        region = part.Grow(2f / scale);
        clips.Begin(part);
        Raylib.ClearBackground(Palette.Background);
        DrawTree(root, pointer);
        clips.End();
        region = null;
    }

    /// <summary>Where drawing the object's own parts in <paramref name="rect"/> may change the canvas.</summary>
    public UiRect DrawnBounds(UiObject node, UiRect rect)
    {
        var bounds = rect.Grow(InkMargin);
        if (node.Label is { } label && node.Input is null)
            bounds = bounds.Union(labels.InkBounds(label, LabelRect(node, rect)));
        return bounds;
    }

    /// <summary>
    /// Where drawing the image in <paramref name="rect"/> at its fill instead of at
    /// <paramref name="before"/> changes the canvas: the strip between the two fill edges, as the
    /// filled part is the same cut of the sprite, or all of it for a nine-patch sprite, which is
    /// stretched over the filled part.
    /// </summary>
    public UiRect FillChange(UiImage image, UiRect rect, float before)
    {
        if (image.Sprite is { } sprite && sprites.SliceBorder(sprite) > 0)
            return rect.Grow(InkMargin);
        var was = Math.Clamp(before, 0f, 1f);
        var now = Math.Clamp(image.FillAmount, 0f, 1f);
        var left = rect.X + rect.Width * MathF.Min(was, now);
        var right = rect.X + rect.Width * MathF.Max(was, now);
        return new UiRect(left, rect.Y, right - left, rect.Height).Grow(InkMargin);
    }

    /// <summary>The box of the tip on show, or an empty rectangle.</summary>
    public UiRect TipBounds(UiEventSystem pointer) =>
        pointer.ShownTip is { } tip ? TipBox(tip, pointer.TipPosition, out _).Grow(InkMargin) : RectMath.Empty;

    /// <summary>Lays text out for <paramref name="scale"/> output pixels per canvas unit.</summary>
    public void UseScale(float scale)
    {
        fonts.Scale = scale;
        clips.Scale = scale;
        hairline = fonts.Hairline;
    }

    private void Prepare(float elapsed, float scale)
    {
        time = elapsed;
        UseScale(scale);
    }

    private void DrawTree(UiObject root, UiEventSystem pointer)
    {
        DrawNode(root, canvas);
        if (pointer.ShownTip is { } tip)
            DrawTip(tip, pointer.TipPosition);
    }

    private void DrawNode(UiObject node, UiRect parentRect)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
            return;
        var rect = node.Layout(parentRect);
        if (rect.Overlaps(clips.Current) && (region is not { } part || DrawnBounds(node, rect).Overlaps(part)))
            DrawParts(node, rect);
        if (node.Scroll is { } scroll)
        {
            DrawScrolled(node, rect, scroll);
            return;
        }
        for (var i = 0; i < node.ChildCount; i++)
            DrawNode(node.GetChild(i), rect);
        if (node.ShowsFocus)
            DrawFocusRing(rect);
    }

    /// <summary>The keyboard focus: a bright ring inside the object's edge, over its children, so it stays within the object's own region.</summary>
    private void DrawFocusRing(UiRect rect)
    {
        var box = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        Raylib.DrawRectangleLinesEx(box, hairline * 3, UiEventSystem.FocusRingColour.ToRaylib());
    }

    private void DrawScrolled(UiObject node, UiRect rect, UiScrollView scroll)
    {
        if (node.ChildCount > 0)
        {
            clips.Push(rect);
            DrawNode(node.GetChild(UiScrollView.ContentChild), rect with { X = rect.X - scroll.Offset.X, Y = rect.Y - scroll.Offset.Y });
            clips.Pop();
        }
        DrawScrollbar(rect, scroll);
        for (var i = 1; i < node.ChildCount; i++)
            DrawNode(node.GetChild(i), rect);
    }

    private void DrawParts(UiObject node, UiRect rect)
    {
        var shade = node.IsPressed ? Palette.PressedShade : 1f;
        if (node.Image is { } image)
            DrawImage(image, rect, shade);
        if (node.Toggle is { } toggle && node.Image is null)
            DrawCheckBox(toggle, rect, shade);
        if (node.Slider is { } slider)
            DrawSlider(slider, rect, shade);
        if (node.Chart is { } chart)
            DrawChart(chart, rect);
        DrawPointerState(node, rect);
        if (node.Input is { } input)
            DrawInputField(input, node, rect);
        else if (node.Label is { } label)
            labels.Draw(label, LabelRect(node, rect), clips.Current, region);
    }

    private static UiRect LabelRect(UiObject node, UiRect rect) =>
        node.Toggle is not null && node.Image is null ? BesideCheckBox(rect) : rect;

    /// <summary>A light wash and edge on the hovered pressable object; an accent outline on a selected button.</summary>
    private void DrawPointerState(UiObject node, UiRect rect)
    {
        var box = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        if (node is { IsHovered: true, IsPressed: false, IsPressable: true })
        {
            Raylib.DrawRectangleRec(box, Palette.HoverWash);
            Raylib.DrawRectangleLinesEx(box, hairline, Palette.HoverEdge);
        }
        if (node.Button is { Selected: true })
            Raylib.DrawRectangleLinesEx(box, hairline * 2, Palette.Accent);
    }

    private void DrawImage(UiImage image, UiRect rect, float shade)
    {
        var tint = image.Color.ToRaylib().Shade(shade);
        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        var filled = new Rectangle(rect.X, rect.Y, rect.Width * fill, rect.Height);
        if (fill > 0f && tint.A > 0)
        {
            if (image.Sprite is { } sprite)
                DrawSprite(sprite, filled, fill, tint);
            else
                Raylib.DrawRectangleRec(filled, tint);
        }
        if (image.FlashStrength > 0f)
        {
            var flash = image.FlashColor;
            Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), flash.WithAlpha(flash.A * image.FlashStrength).ToRaylib());
        }
        if (image.Border is { } border)
            Raylib.DrawRectangleLinesEx(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), hairline, border.ToRaylib());
    }

    private void DrawSprite(string sprite, Rectangle destination, float fill, Color tint)
    {
        var texture = sprites.Texture(sprite, destination.Width / fill, destination.Height);
        var slice = sprites.SliceBorder(sprite);
        if (slice > 0)
        {
            var patch = new NPatchInfo
            {
                Source = new Rectangle(0, 0, texture.Width, texture.Height),
                Left = slice,
                Top = slice,
                Right = slice,
                Bottom = slice,
                Layout = NPatchLayout.NinePatch,
            };
            Raylib.DrawTextureNPatch(texture, patch, destination, System.Numerics.Vector2.Zero, 0f, tint);
            return;
        }
        var source = new Rectangle(0, 0, texture.Width * fill, texture.Height);
        Raylib.DrawTexturePro(texture, source, destination, System.Numerics.Vector2.Zero, 0f, tint);
    }
}
