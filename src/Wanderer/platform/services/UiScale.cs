namespace Wanderer.Platform.Services;

/// <summary>The interface sizes the player can choose, in percent of the canvas's own size.</summary>
public static class UiScale
{
    public const int Default = 100;

    public static readonly int[] Steps = [75, 100, 125, 150, 175, 200];

    /// <summary>The step nearest to <paramref name="percent"/> (the smaller of two equally near).</summary>
    public static int Nearest(int percent)
    {
        var nearest = Steps[0];
        foreach (var step in Steps)
        {
            if (Math.Abs((long)step - percent) < Math.Abs((long)nearest - percent))
                nearest = step;
        }
        return nearest;
    }

    /// <summary>The step after (<paramref name="direction"/> 1) or before (-1) <paramref name="percent"/>, staying at the ends.</summary>
    public static int Next(int percent, int direction)
    {
        var index = Array.IndexOf(Steps, Nearest(percent)) + Math.Sign(direction);
        return Steps[Math.Clamp(index, 0, Steps.Length - 1)];
    }
}
