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

    /// <summary>Runs the steps in order; a closed window or a request to quit ends the script where it is.</summary>
    public void RunScript(IReadOnlyList<ScriptStep> script)
    {
        foreach (var step in script)
        {
            if (Closing)
                return;
            switch (step.Kind)
            {
                case ScriptStepKind.Frames:
                    for (var i = 0; i < step.Frames && !Closing; i++)
                        Frame(ScriptedFrameTime, readInput: false);
                    break;
                case ScriptStepKind.Screenshot:
                    DrawCanvas();
                    canvas.SavePng(step.Argument);
                    platform.Log.Log($"screenshot {step.Argument} of scene {host.SceneName}");
                    break;
                case ScriptStepKind.Press:
                    Pointer(step, () => host.Press(step.Argument));
                    break;
                case ScriptStepKind.Hold:
                    Pointer(step, () => host.Hold(step.Argument));
                    break;
                case ScriptStepKind.Release:
                    Pointer(step, host.Release);
                    break;
                case ScriptStepKind.Drag:
                    var ends = step.Argument.Split(':');
                    Pointer(step, () => host.Drag(ends[0], ends[1]));
                    break;
            }
        }
    }

    public void RunInteractive()
    {
        while (!Closing)
            Frame(Math.Min(Raylib.GetFrameTime(), LongestFrameTime), readInput: true);
    }

    /// <summary>The window was closed, or the game or a termination signal asked to quit.</summary>
    private bool Closing => Raylib.WindowShouldClose() || platform.Device.QuitRequested;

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

    /// <summary>Runs a pointer step through the input system, as the mouse would; a missing or covered object fails the script.</summary>
    private void Pointer(ScriptStep step, Action act)
    {
        var option = step.Kind.ToString().ToLowerInvariant();
        try
        {
            act();
        }
        catch (InvalidOperationException e)
        {
            throw new ScriptFailedException($"--{option} {step.Argument}: {e.Message}");
        }
        platform.Log.Log(step.Kind == ScriptStepKind.Press ? $"pressed {step.Argument}" : $"{option} {step.Argument}".TrimEnd());
    }
}
