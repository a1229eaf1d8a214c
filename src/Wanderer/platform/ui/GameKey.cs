namespace Wanderer.Platform.Ui;

/// <summary>The keys the game answers, whatever the front-end's own key codes are.</summary>
public enum GameKey
{
    Escape,
    Enter,
    Space,
    Tab,
    Up,
    Down,
    Left,
    Right,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
    F8,
    F9,
    A,
    P,
    E,
    /// <summary>The "?" key (Shift and the slash key on most layouts).</summary>
    Question,
}
