using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Widgets;

/// <summary>Makes a button ignore clicks on the transparent pixels of its picture.</summary>
public sealed class CreativeButtons(UiImage image)
{
    public const float AlphaThreshold = 0.1f;

    public void Start() => image.AlphaHitThreshold = AlphaThreshold;
}
