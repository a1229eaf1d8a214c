using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// Which button stands for which screen: the navigation row's, and the top bar's ways to the
/// character and the level rewards. The panel switcher marks the open screen's button
/// <see cref="UiButton.Selected"/> and clears the others; a screen with no button of its own
/// (the welcome card) leaves none marked.
/// </summary>
public sealed class ScreenButtons
{
    private readonly Dictionary<int, UiButton> byScreen = [];
    private readonly List<UiButton> buttons = [];

    /// <summary>Lets <paramref name="button"/> stand for each of <paramref name="screens"/> (a <see cref="ScreenId"/> each).</summary>
    public void Add(UiButton button, params ReadOnlySpan<int> screens)
    {
        foreach (var screen in screens)
            byScreen[screen] = button;
        if (!buttons.Contains(button))
            buttons.Add(button);
    }

    /// <summary>The button of <paramref name="screen"/>, or null when it has none.</summary>
    public UiButton? Of(int screen) => byScreen.GetValueOrDefault(screen);

    /// <summary>Marks the button of <paramref name="screen"/> and only it.</summary>
    public void Select(int screen)
    {
        var chosen = Of(screen);
        foreach (var button in buttons)
            button.Selected = ReferenceEquals(button, chosen);
    }
}
