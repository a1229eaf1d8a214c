namespace Wanderer.Platform.Ui;

/// <summary>The top of a chart's value axis: the least round number (1, 2 or 5 times a power of ten) at or above the largest value.</summary>
public static class ChartAxis
{
    public static double RoundTop(double largest)
    {
        if (!double.IsFinite(largest) || largest <= 0)
            return 1;
        var power = Math.Pow(10, Math.Floor(Math.Log10(largest)));
        foreach (var step in (ReadOnlySpan<double>)[1, 2, 5, 10])
        {
            if (step * power >= largest * (1 - 1e-9))
                return step * power;
        }
        return 10 * power;
    }
}
