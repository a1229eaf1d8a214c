namespace Wanderer.Platform.Ui;

/// <summary>
/// Numbers as the player sees them. A negative value that rounds or truncates to zero is a
/// negative zero, which formats as "-0"; shown, it is a plain 0.
/// </summary>
public static class ShownNumber
{
    /// <summary>Turns a negative zero into 0 and leaves every other value as it is (adding +0 does exactly that).</summary>
    public static float WithoutNegativeZero(float value) => value + 0f;

    /// <summary>The nearest whole number, halves to even, never a negative zero.</summary>
    public static float RoundHalfToEven(float value) => WithoutNegativeZero(MathF.Round(value, MidpointRounding.ToEven));

    /// <summary>The nearest whole number, halves to even, never a negative zero.</summary>
    public static double RoundHalfToEven(double value) => Math.Round(value, MidpointRounding.ToEven) + 0.0;
}
