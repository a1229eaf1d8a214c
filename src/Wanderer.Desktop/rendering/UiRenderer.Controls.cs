using System.Numerics;
using Raylib_cs;
using Wanderer.Desktop.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

internal sealed partial class UiRenderer
{
    private const float FieldPadding = 8f;
    private const float DefaultFieldFontSize = 18f;

    private const float TipWidth = 320f;
    private const float TipPadding = 8f;
    private const float TipMargin = 4f;
    private static readonly Vector2 TipOffset = new(12f, 22f);

    private readonly UiLabel tipLabel = new("", 16f) { Color = UiColor.FromBytes(0xE8, 0xE6, 0xDF) };

    private const float CheckBoxSide = 26f;
    private const float CheckBoxGap = 8f;

    /// <summary>A check box at the left of the object, for toggles that bring no picture of their own.</summary>
    private static void DrawCheckBox(UiToggle toggle, UiRect rect, float shade)
    {
        var side = MathF.Min(rect.Height, CheckBoxSide);
        var box = new Rectangle(rect.X, rect.Y + (rect.Height - side) * 0.5f, side, side);
        Raylib.DrawRectangleRec(box, Palette.Panel.Shade(shade));
        Raylib.DrawRectangleLinesEx(box, 1.5f, Palette.PanelBorder);
        if (!toggle.IsOn)
            return;
        var inner = new Rectangle(box.X + 3, box.Y + 3, box.Width - 6, box.Height - 6);
        Raylib.DrawRectangleRec(inner, Palette.Accent.Shade(shade));
        var thickness = MathF.Max(2f, side / 9f);
        var a = new Vector2(box.X + side * 0.24f, box.Y + side * 0.52f);
        var b = new Vector2(box.X + side * 0.42f, box.Y + side * 0.70f);
        var c = new Vector2(box.X + side * 0.76f, box.Y + side * 0.30f);
        Raylib.DrawLineEx(a, b, thickness, Palette.Text);
        Raylib.DrawLineEx(b, c, thickness, Palette.Text);
    }

    /// <summary>The part of a check-box toggle's rectangle right of the box, where its own label goes.</summary>
    private static UiRect BesideCheckBox(UiRect rect)
    {
        var inset = MathF.Min(rect.Height, CheckBoxSide) + CheckBoxGap;
        return rect with { X = rect.X + inset, Width = MathF.Max(0f, rect.Width - inset) };
    }

    private static void DrawSlider(UiSlider slider, UiRect rect, float shade)
    {
        var knobRadius = MathF.Min(rect.Height * 0.5f, 11f);
        var trackLeft = rect.X + knobRadius;
        var trackWidth = MathF.Max(0f, rect.Width - knobRadius * 2);
        var middle = rect.Y + rect.Height * 0.5f;
        var track = new Rectangle(trackLeft, middle - 3, trackWidth, 6);
        Raylib.DrawRectangleRounded(track, 1f, 6, Palette.PanelBorder);
        Raylib.DrawRectangleRounded(track with { Width = trackWidth * slider.Value }, 1f, 6, Palette.Accent);
        var knob = new Vector2(trackLeft + trackWidth * slider.Value, middle);
        Raylib.DrawCircleV(knob, knobRadius, Palette.Text.Shade(shade));
        Raylib.DrawCircleLinesV(knob, knobRadius, Palette.PanelBorder);
    }

    /// <summary>
    /// The field's text, or its greyed placeholder while empty, with a blinking caret while focused.
    /// A label on the same object styles the text (size and colour); the field's text replaces the label's.
    /// </summary>
    private void DrawInputField(UiInputField field, UiObject node, UiRect rect)
    {
        if (node.Image is null)
        {
            var box = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
            Raylib.DrawRectangleRec(box, Palette.Background);
            Raylib.DrawRectangleLinesEx(box, hairline, field.IsFocused ? Palette.Accent : Palette.PanelBorder);
        }
        var pixelSize = TextLayoutCache.PixelSizeOf(node.Label?.FontSize ?? DefaultFieldFontSize);
        var color = node.Label?.Color.ToRaylib() ?? Palette.Text;
        var showPlaceholder = field.Text.Length == 0;
        var text = showPlaceholder ? field.Placeholder : field.Text;
        var width = text.Length == 0 ? 0f : fonts.Measure(text, pixelSize);
        var room = rect.Width - FieldPadding * 2;
        // Long text scrolls left so that its end (and the caret) stays in view.
        var shift = !showPlaceholder && width > room ? width - room : 0f;
        var left = rect.X + FieldPadding - shift;
        var top = fonts.OnPixel(rect.Y + (rect.Height - pixelSize) * 0.5f);
        clips.Push(rect);
        if (text.Length > 0)
            fonts.Draw(text, new Vector2(fonts.OnPixel(left), top), pixelSize, showPlaceholder ? Palette.TextDim.WithAlpha(0.75f) : color);
        var caretOn = (int)(time * 2f) % 2 == 0;
        IsAnimating |= field.IsFocused;
        if (field.IsFocused && caretOn)
        {
            var caretX = fonts.OnPixel(left + (showPlaceholder ? 0f : width)) + 1;
            Raylib.DrawRectangleRec(new Rectangle(caretX, top, 2, pixelSize), color);
        }
        clips.Pop();
    }

    /// <summary>
    /// The tip in a dark box with a border, below and right of where the pointer rested, kept
    /// inside the canvas (above the pointer when there is no room below).
    /// </summary>
    private void DrawTip(string text, Vector2 pointer)
    {
        var tip = TipBox(text, pointer, out var layout);
        Raylib.DrawRectangleRec(new Rectangle(tip.X, tip.Y, tip.Width, tip.Height), Palette.TipBackground);
        Raylib.DrawRectangleLinesEx(new Rectangle(tip.X, tip.Y, tip.Width, tip.Height), hairline, Palette.PanelBorder);
        // Laid out at the full tip width (left aligned), so the cached layout is the one measured.
        labels.Draw(tipLabel, new UiRect(tip.X + TipPadding, tip.Y + TipPadding, TipWidth - TipPadding * 2, layout.Height), canvas, region);
    }

    private UiRect TipBox(string text, Vector2 pointer, out TextLayout layout)
    {
        tipLabel.Text = text;
        layout = labels.Layout(tipLabel, TipWidth - TipPadding * 2);
        var width = TipPadding * 2;
        for (var i = 0; i < layout.Lines.Count; i++)
            width = MathF.Max(width, layout.Lines[i].Width + TipPadding * 2);
        var height = layout.Height + TipPadding * 2;
        var x = Math.Clamp(pointer.X + TipOffset.X, TipMargin, canvas.Right - TipMargin - width);
        var y = pointer.Y + TipOffset.Y + height <= canvas.Bottom - TipMargin ? pointer.Y + TipOffset.Y : pointer.Y - TipMargin - height;
        return new UiRect(x, y, width, height);
    }

    /// <summary>A thin bar at the right edge showing where the viewport is in the content.</summary>
    private static void DrawScrollbar(UiRect rect, UiScrollView scroll)
    {
        if (scroll.ContentHeight <= rect.Height || rect.Height <= 0f)
            return;
        const float width = 4f;
        var thumbHeight = MathF.Max(24f, rect.Height * rect.Height / scroll.ContentHeight);
        var travel = scroll.ContentHeight - rect.Height;
        var thumbTop = rect.Y + (rect.Height - thumbHeight) * Math.Clamp(scroll.Offset.Y / travel, 0f, 1f);
        var x = rect.Right - width - 2;
        Raylib.DrawRectangleRounded(new Rectangle(x, rect.Y, width, rect.Height), 1f, 4, Palette.PanelBorder.WithAlpha(0.5f));
        Raylib.DrawRectangleRounded(new Rectangle(x, thumbTop, width, thumbHeight), 1f, 4, Palette.TextDim);
    }
}
