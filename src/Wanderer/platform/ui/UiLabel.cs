using System.Globalization;

namespace Wanderer.Platform.Ui;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// A text label. The text may carry rich-text colour tags ("&lt;color=green&gt;", "&lt;color=#RRGGBB&gt;"
/// ... "&lt;/color&gt;"), which the front-end renders. The number setters format only when the value
/// changes, so a label refreshed every frame allocates nothing while its value stays put.
/// </summary>
public sealed class UiLabel : UiPart
{
    private string text = "";
    private float lastNumber = float.NaN;
    private float lastSecondNumber = float.NaN;
    private string? lastFormat;
    private Func<float, string>? lastConvert;
    private float fontSize;
    private UiColor color = new(0.91f, 0.9f, 0.87f);
    private TextAlign align = TextAlign.Left;
    private bool middleVertically = true;
    private bool wordWrap = true;
    private UiColor? outline;
    private bool autoOutline;
    private bool backTags;
    private float minFontSize;

    public UiLabel(string text = "", float fontSize = 18f)
    {
        this.text = text;
        FontSize = fontSize;
    }

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (string.Equals(text, value, StringComparison.Ordinal))
                return;
            text = value;
            lastFormat = null;
            Version++;
            Changed();
        }
    }

    public float FontSize
    {
        get => fontSize;
        set => Change(ref fontSize, value);
    }

    public UiColor Color
    {
        get => color;
        set => Change(ref color, value);
    }

    public TextAlign Align
    {
        get => align;
        set => Change(ref align, value);
    }

    /// <summary>Whether the text is centred vertically in its rectangle (else it starts at the top).</summary>
    public bool MiddleVertically
    {
        get => middleVertically;
        set => Change(ref middleVertically, value);
    }

    public bool WordWrap
    {
        get => wordWrap;
        set => Change(ref wordWrap, value);
    }

    /// <summary>
    /// When set, the text (every colour run of it) is drawn with a thin outline of this colour, so
    /// numbers on coloured bars and dark colour tags on dark panels read without changing their colours.
    /// </summary>
    public UiColor? Outline
    {
        get => outline;
        set => Change(ref outline, value);
    }

    /// <summary>
    /// When set, each colour run is ringed in black or white, whichever stands out more from the
    /// run's own colour (<see cref="ColourContrast.RingFor"/>): a label whose colour tags mix a dark
    /// green with a red reads on any panel, where no single <see cref="Outline"/> colour would do.
    /// </summary>
    public bool AutoOutline
    {
        get => autoOutline;
        set => Change(ref autoOutline, value);
    }

    /// <summary>
    /// When set (and the label has no ring), each run in a colour tag's colour sits on a small
    /// backing in black or white, whichever stands out more from the run's colour: the tags keep
    /// the system's exact colours, dark ones included, on any panel, and small text stays crisp.
    /// </summary>
    public bool BackTags
    {
        get => backTags;
        set => Change(ref backTags, value);
    }

    /// <summary>
    /// When above 0, the text keeps to its rectangle, however large the numbers in it grow: where it
    /// would run past the rectangle's width or height, it is drawn smaller, down to this size, and
    /// where even that does not fit, on the lines the rectangle holds, each cut short with "…".
    /// It never wraps over the row below.
    /// </summary>
    public float MinFontSize
    {
        get => minFontSize;
        set => Change(ref minFontSize, value);
    }

    /// <summary>The ring drawn around a run of <paramref name="runColour"/>, or null for none.</summary>
    public UiColor? OutlineOf(UiColor runColour) => outline ?? (autoOutline ? ColourContrast.RingFor(runColour) : null);

    /// <summary>The backing drawn behind a run of <paramref name="runColour"/> (from a colour tag when <paramref name="tagged"/>), or null for none.</summary>
    public UiColor? BackingOf(UiColor runColour, bool tagged) =>
        tagged && backTags && OutlineOf(runColour) is null ? ColourContrast.RingFor(runColour) : null;

    /// <summary>Grows by one on every text change; front-ends re-lay out text only then.</summary>
    public int Version { get; private set; }

    /// <summary>Shows the number with the default text of a 32-bit float ("100", "12.5").</summary>
    public void SetNumber(float value) => SetFormatted(null, value);

    /// <summary>Shows <paramref name="value"/> through a composite format such as "{0}/199".</summary>
    public void SetFormatted(string? format, float value)
    {
        value = ShownNumber.WithoutNegativeZero(value);
        if (IsShowing(format ?? "", value, float.NaN, null))
            return;
        Text = format is null
            ? value.ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, format, value);
        Remember(format ?? "", value, float.NaN, null);
    }

    /// <summary>Shows two numbers through a composite format such as "{0}/{1}".</summary>
    public void SetFormatted(string format, float first, float second)
    {
        first = ShownNumber.WithoutNegativeZero(first);
        second = ShownNumber.WithoutNegativeZero(second);
        if (IsShowing(format, first, second, null))
            return;
        Text = string.Format(CultureInfo.InvariantCulture, format, first, second);
        Remember(format, first, second, null);
    }

    /// <summary>
    /// Shows <paramref name="value"/> turned into text by <paramref name="convert"/> (such as a
    /// short-number format) inside a composite format; converts only when the value changes, so
    /// pass a delegate kept in a field rather than a new one each frame.
    /// </summary>
    public void SetConverted(string format, float value, Func<float, string> convert)
    {
        if (IsShowing(format, value, float.NaN, convert))
            return;
        // A format of the number alone shows the converted text as it is, without a copy of it.
        Text = format == "{0}" ? convert(value) : string.Format(CultureInfo.InvariantCulture, format, convert(value));
        Remember(format, value, float.NaN, convert);
    }

    /// <summary>Shows two numbers, each turned into text by <paramref name="convert"/>, inside a composite format.</summary>
    public void SetConverted(string format, float first, float second, Func<float, string> convert)
    {
        if (IsShowing(format, first, second, convert))
            return;
        Text = string.Format(CultureInfo.InvariantCulture, format, convert(first), convert(second));
        Remember(format, first, second, convert);
    }

    private bool IsShowing(string format, float first, float second, Func<float, string>? convert) =>
        ReferenceEquals(lastFormat, format) && ReferenceEquals(lastConvert, convert)
        && lastNumber.Equals(first) && lastSecondNumber.Equals(second);

    private void Remember(string format, float first, float second, Func<float, string>? convert)
    {
        lastFormat = format;
        lastConvert = convert;
        lastNumber = first;
        lastSecondNumber = second;
    }

    internal UiLabel Clone() => new(text, FontSize)
    {
        Color = Color,
        Align = Align,
        MiddleVertically = MiddleVertically,
        WordWrap = WordWrap,
        Outline = Outline,
        AutoOutline = AutoOutline,
        BackTags = BackTags,
        MinFontSize = MinFontSize,
    };
}
