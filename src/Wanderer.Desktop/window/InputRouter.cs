using System.Numerics;
using Raylib_cs;
using Wanderer.Core;

namespace Wanderer.Desktop.Window;

/// <summary>
/// Reads the mouse and keyboard once a frame and hands them to the game: pointer down, up, moves
/// (drags) and the wheel in canvas units, typed characters (any script), Backspace with key
/// repeat, and Esc to close the top pop-up.
/// </summary>
internal sealed class InputRouter
{
    private Vector2? lastPointer;

    public void Poll(GameHost host, Letterbox letterbox)
    {
        var input = host.Input;
        var pointer = letterbox.ToCanvas(Raylib.GetMousePosition());
        if (lastPointer != pointer)
        {
            input.PointerMove(pointer);
            lastPointer = pointer;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            input.PointerDown(pointer);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            input.PointerUp(pointer);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
            input.Wheel(pointer, wheel);

        int codepoint;
        while ((codepoint = Raylib.GetCharPressed()) > 0)
        {
            // Fields hold UTF-16 text one char at a time; characters outside the basic plane have no glyph anyway.
            if (codepoint <= char.MaxValue)
                input.TypeCharacter((char)codepoint);
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.Backspace();
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
            host.PressEscape();
    }
}
