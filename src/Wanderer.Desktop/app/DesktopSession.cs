using System.Numerics;
using Raylib_cs;
using Wanderer.Core;
using Wanderer.Desktop.Platform;
using Wanderer.Desktop.Rendering;
using Wanderer.Desktop.Window;

namespace Wanderer.Desktop.App;

/// <summary>
/// The frame loop around the game host: input, one game tick, sound, then the canvas drawn and
/// scaled into the window. Runs interactively or as a script of frames, screenshots and presses.
/// </summary>
internal sealed class DesktopSession(GameHost host, DesktopPlatform platform, CanvasTarget canvas, UiRenderer renderer)
{
    private const float ScriptedFrameTime = 1f / 60f;
    private const float LongestFrameTime = 0.1f;

    private readonly InputRouter input = new();
    private float elapsed;

    public void RunScript(IReadOnlyList<ScriptStep> script)
    {
        foreach (var step in script)
        {
            switch (step.Kind)
            {
                case ScriptStepKind.Frames:
                    for (var i = 0; i < step.Frames && !Raylib.WindowShouldClose(); i++)
                        Frame(ScriptedFrameTime, readInput: false);
                    break;
                case ScriptStepKind.Screenshot:
                    DrawCanvas();
                    canvas.SavePng(step.Argument);
                    platform.Log.Log($"screenshot {step.Argument} of scene {host.SceneName}");
                    break;
                case ScriptStepKind.Press:
                    Press(step.Argument);
                    break;
            }
        }
    }

    public void RunInteractive()
    {
        while (!Raylib.WindowShouldClose() && !platform.Device.QuitRequested)
            Frame(Math.Min(Raylib.GetFrameTime(), LongestFrameTime), readInput: true);
    }

    private void Frame(float dt, bool readInput)
    {
        var letterbox = Letterbox.Fit(canvas.Size, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        if (readInput)
            input.Poll(host, letterbox);
        host.Tick(dt);
        platform.Audio.Update();
        elapsed += dt;
        DrawCanvas();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        canvas.Present(letterbox);
        Raylib.EndDrawing();
    }

    private void DrawCanvas()
    {
        canvas.BeginDrawing();
        Raylib.ClearBackground(Palette.Background);
        renderer.Draw(host.Root, elapsed);
        canvas.EndDrawing();
    }

    /// <summary>Clicks the middle of the named object through the input system, as the mouse would.</summary>
    private void Press(string name)
    {
        try
        {
            host.Press(name);
        }
        catch (InvalidOperationException e)
        {
            throw new ScriptFailedException($"--press {name}: {e.Message}");
        }
        platform.Log.Log($"pressed {name}");
    }
}
