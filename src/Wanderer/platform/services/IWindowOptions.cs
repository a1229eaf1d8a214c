namespace Wanderer.Platform.Services;

/// <summary>The options of the window the game is shown in, as the settings screen offers them.</summary>
public interface IWindowOptions
{
    bool FullScreen { get; }

    /// <summary>The size of the interface in percent of the canvas's own, one of <see cref="UiScale.Steps"/>.</summary>
    int UiScalePercent { get; }

    void SetFullScreen(bool fullScreen);

    /// <summary>Shows the interface at <paramref name="percent"/>; a value that is not one of the steps is taken as the nearest one.</summary>
    void SetUiScale(int percent);
}
