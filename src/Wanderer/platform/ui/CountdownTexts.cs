using System.Globalization;

namespace Wanderer.Platform.Ui;

/// <summary>
/// The "mm:ss" texts of a countdown for every whole second up to a limit, made once, so that a
/// running countdown makes no new strings; a longer span is formatted when it is shown.
/// </summary>
public sealed class CountdownTexts
{
    public const string Format = "{0:00}:{1:00}";

    private readonly string[] texts;

    public CountdownTexts(int preparedSeconds)
    {
        texts = new string[preparedSeconds + 1];
        for (var second = 0; second < texts.Length; second++)
            texts[second] = string.Format(CultureInfo.InvariantCulture, Format, second / 60, second % 60);
    }

    /// <summary>Shows the whole minutes and seconds of <paramref name="secondsLeft"/> (none below zero) on <paramref name="label"/>.</summary>
    public void Show(UiLabel label, float secondsLeft)
    {
        var whole = (int)MathF.Max(0f, MathF.Truncate(secondsLeft));
        if (whole < texts.Length)
            label.Text = texts[whole];
        else
            label.SetFormatted(Format, MathF.Truncate(secondsLeft / 60f), MathF.Truncate(secondsLeft % 60f));
    }
}
