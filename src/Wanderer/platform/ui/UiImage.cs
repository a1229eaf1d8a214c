using Wanderer.Platform.Time;

namespace Wanderer.Platform.Ui;

/// <summary>An image: a sprite id (drawn by the front-end), a tint colour and a fill amount.</summary>
public sealed class UiImage : UiPart
{
    /// <summary>How long a flash lasts unless the caller says otherwise.</summary>
    public const float DefaultFlashSeconds = 0.45f;

    private string? sprite;
    private UiColor color;
    private float fillAmount = 1f;
    private UiColor? border;
    private UiColor flashColor;
    private float flashStrength;
    private int flashGeneration;

    public UiImage(string? sprite = null, UiColor? color = null)
    {
        this.sprite = sprite;
        this.color = color ?? UiColor.White;
    }

    /// <summary>Sprite id; null draws a plain rectangle of <see cref="Color"/>.</summary>
    public string? Sprite
    {
        get => sprite;
        set => Change(ref sprite, value);
    }

    public UiColor Color
    {
        get => color;
        set => Change(ref color, value);
    }

    /// <summary>Fraction 0..1 of the image drawn from the left (bars).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => Change(ref fillAmount, value);
    }

    /// <summary>Clicks on pixels whose alpha is below this threshold do not hit the object.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Draws a 1-unit border of this colour when set (panels).</summary>
    public UiColor? Border
    {
        get => border;
        set => Change(ref border, value);
    }

    /// <summary>The colour of the running flash, drawn over the image at <see cref="FlashStrength"/>.</summary>
    public UiColor FlashColor => flashColor;

    /// <summary>1 when a flash starts, fading to 0 when it ends (0 with no flash running).</summary>
    public float FlashStrength => flashStrength;

    /// <summary>
    /// Plays a short cue (a slot refusing a drop, say): the colour covers the image and fades out
    /// over <paramref name="seconds"/> of the scene's frame clock. A new flash replaces a running one.
    /// </summary>
    public void Flash(FrameScheduler clock, UiColor color, float seconds = DefaultFlashSeconds)
    {
        flashColor = color;
        SetFlashStrength(1f);
        clock.StartCoroutine(FadeFlash(clock, ++flashGeneration, Math.Max(seconds, 0.0001f)));
    }

    internal UiImage Clone() => new(sprite, color)
    {
        FillAmount = FillAmount,
        AlphaHitThreshold = AlphaHitThreshold,
        Border = Border,
    };

    private System.Collections.IEnumerator FadeFlash(FrameScheduler clock, int generation, float seconds)
    {
        var elapsed = 0f;
        while (generation == flashGeneration && elapsed < seconds)
        {
            yield return null;
            elapsed += clock.DeltaTime;
            if (generation == flashGeneration)
                SetFlashStrength(Math.Max(0f, 1f - elapsed / seconds));
        }
    }

    private void SetFlashStrength(float strength) => Change(ref flashStrength, strength);
}
