using System.Numerics;
using Raylib_cs;
using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Window;

/// <summary>
/// Reads the mouse and keyboard once a frame and hands them to the game: pointer down, up, moves
/// (drags), leaving the window and the wheel in canvas units, typed characters (any script),
/// Backspace and the arrows with key repeat, and the game's keys (<see cref="GameKey"/>), each
/// going down and coming up as the library reports it.
/// </summary>
internal sealed class InputRouter : IDisposable
{
    private readonly X11ButtonWatch? serverButtons = X11ButtonWatch.TryOpen();
    private readonly ButtonEdges serverEdges = new();
    private readonly List<(KeyboardKey Key, GameKey GameKey)> heldKeys = [];

    /// <summary>F11, read from the key queue like every key, so a tap inside one frame counts too.</summary>
    public event Action? FullScreenKey;
    private Vector2? lastPointer;
    private bool buttonHeld;

    public void Poll(GameHost host, Letterbox letterbox)
    {
        serverButtons?.Drain(serverEdges);
        Route(host.Input, new MouseSample(
            letterbox.ToCanvas(Raylib.GetMousePosition()),
            Raylib.IsCursorOnScreen(),
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left),
            Raylib.GetMouseWheelMove(),
            serverEdges.TakeClicks()));

        var input = host.Input;
        int codepoint;
        while ((codepoint = Raylib.GetCharPressed()) > 0)
        {
            // Fields hold UTF-16 text one char at a time; characters outside the basic plane have no glyph anyway.
            if (codepoint <= char.MaxValue)
                input.TypeCharacter((char)codepoint);
        }
        // The library's queue of pressed keys keeps a key that was pressed and let go between two
        // polls; its down/up state alone would show it as never pressed.
        KeyboardKey key;
        while ((key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null)
            Key(host, key);
        foreach (var held in RepeatingKeys)
        {
            if (Raylib.IsKeyPressedRepeat(held))
                Key(host, held);
        }
        ReleaseKeys(host);
    }

    public void Dispose() => serverButtons?.Dispose();

    /// <summary>The keys that repeat while held: Backspace, and the arrows that move the focus or step a slider.</summary>
    private static readonly KeyboardKey[] RepeatingKeys =
        [KeyboardKey.Backspace, KeyboardKey.Right, KeyboardKey.Left, KeyboardKey.Up, KeyboardKey.Down];

    private void Key(GameHost host, KeyboardKey key)
    {
        if (key == KeyboardKey.Backspace)
        {
            host.Input.Backspace();
            return;
        }
        if (key == KeyboardKey.F11)
        {
            FullScreenKey?.Invoke();
            return;
        }
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        if (GameKeyOf(key, shift) is not { } gameKey)
            return;
        host.KeyDown(gameKey, shift);
        if (!heldKeys.Contains((key, gameKey)))
            heldKeys.Add((key, gameKey));
    }

    /// <summary>
    /// The game's keys come up when the library no longer sees them down; a key pressed and let go
    /// inside one frame comes up in the frame it went down, a press and release like a tap.
    /// </summary>
    private void ReleaseKeys(GameHost host)
    {
        for (var i = heldKeys.Count - 1; i >= 0; i--)
        {
            var (key, gameKey) = heldKeys[i];
            if (Raylib.IsKeyDown(key))
                continue;
            heldKeys.RemoveAt(i);
            host.KeyUp(gameKey);
        }
    }

    /// <summary>The game's key for a key of the window library, if the game answers it.</summary>
    private static GameKey? GameKeyOf(KeyboardKey key, bool shift) => key switch
    {
        KeyboardKey.Escape => GameKey.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => GameKey.Enter,
        KeyboardKey.Space => GameKey.Space,
        KeyboardKey.Tab => GameKey.Tab,
        KeyboardKey.Up => GameKey.Up,
        KeyboardKey.Down => GameKey.Down,
        KeyboardKey.Left => GameKey.Left,
        KeyboardKey.Right => GameKey.Right,
        >= KeyboardKey.One and <= KeyboardKey.Eight => GameKey.Digit1 + (key - KeyboardKey.One),
        >= KeyboardKey.Kp1 and <= KeyboardKey.Kp8 => GameKey.Digit1 + (key - KeyboardKey.Kp1),
        >= KeyboardKey.F1 and <= KeyboardKey.F9 => GameKey.F1 + (key - KeyboardKey.F1),
        KeyboardKey.A => GameKey.A,
        KeyboardKey.P => GameKey.P,
        KeyboardKey.E => GameKey.E,
        KeyboardKey.U => GameKey.U,
        KeyboardKey.R => GameKey.R,
        KeyboardKey.S => GameKey.S,
        KeyboardKey.T => GameKey.T,
        KeyboardKey.Slash when shift => GameKey.Question,
        _ => null,
    };

    /// <summary>
    /// Hands one frame's mouse to the game. A press and release that both fell inside one frame
    /// (a touchpad tap) is one click where the pointer is: the window library reports either a
    /// release with no press before it, or nothing, and then the server's count of completed
    /// clicks says it happened. That count is ignored in frames where the library saw the button
    /// itself, so no click counts twice. A held button keeps the pointer tracked outside the window (drags).
    /// </summary>
    public void Route(UiEventSystem input, MouseSample mouse)
    {
        var pointer = mouse.Pointer;
        if (!mouse.OverWindow && !buttonHeld)
        {
            if (lastPointer is not null)
                input.PointerLeave();
            lastPointer = null;
        }
        else if (lastPointer != pointer)
        {
            input.PointerMove(pointer);
            lastPointer = pointer;
        }
        if (mouse.Pressed)
        {
            input.PointerDown(pointer);
            buttonHeld = true;
        }
        if (mouse.Released)
        {
            if (buttonHeld)
                input.PointerUp(pointer);
            else
                Click(input, pointer);
            buttonHeld = false;
        }
        else if (!mouse.Pressed && !buttonHeld && mouse.OverWindow)
        {
            for (var i = 0; i < mouse.ServerClicks; i++)
                Click(input, pointer);
        }
        if (mouse.Wheel != 0f)
            input.Wheel(pointer, mouse.Wheel);
    }

    private static void Click(UiEventSystem input, Vector2 pointer)
    {
        input.PointerDown(pointer);
        input.PointerUp(pointer);
    }
}
