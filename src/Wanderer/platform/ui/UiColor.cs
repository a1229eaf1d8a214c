namespace Wanderer.Platform.Ui;

/// <summary>A colour with channels in 0..1, as the game's rules express colours.</summary>
public readonly record struct UiColor(float R, float G, float B, float A = 1f)
{
    public static readonly UiColor White = new(1f, 1f, 1f);
    public static readonly UiColor Black = new(0f, 0f, 0f);
    public static readonly UiColor Clear = new(0f, 0f, 0f, 0f);

    /// <summary>Builds a colour from 0..255 channels.</summary>
    public static UiColor FromBytes(byte r, byte g, byte b, byte a = 255) =>
        new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "RRGGBB" or "RRGGBBAA" (with or without a leading '#').</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out UiColor color)
    {
        color = default;
        if (hex.Length > 0 && hex[0] == '#')
            hex = hex[1..];
        if (hex.Length != 6 && hex.Length != 8)
            return false;
        Span<byte> channels = stackalloc byte[4];
        channels[3] = 255;
        for (var i = 0; i < hex.Length / 2; i++)
        {
            if (!byte.TryParse(hex.Slice(i * 2, 2), System.Globalization.NumberStyles.HexNumber, null, out channels[i]))
                return false;
        }
        color = FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public UiColor WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Six upper-case hex digits, each channel × 255 rounded half to even.</summary>
    public string ToHex() =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>Eight upper-case hex digits: red, green, blue, alpha.</summary>
    public string ToHexRgba() => ToHex() + $"{ToByte(A):X2}";

    private static int ToByte(float channel) =>
        (int)Math.Round(Math.Clamp(channel, 0f, 1f) * 255.0, MidpointRounding.ToEven);
}
