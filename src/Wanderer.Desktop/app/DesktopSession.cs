using System.Numerics;
using Raylib_cs;
using Wanderer.Core;
using Wanderer.Desktop.Platform;
using Wanderer.Desktop.Rendering;
using Wanderer.Desktop.Sprites;
using Wanderer.Desktop.Window;

namespace Wanderer.Desktop.App;

/// <summary>
/// The frame loop around the game host: input, one game tick, sound, then the canvas drawn (only
/// when something on it changed) at the window's scale and presented. Runs interactively or as a
/// script of frames, screenshots and pointer steps.
/// </summary>
internal sealed class DesktopSession(GameHost host, DesktopPlatform platform, CanvasTarget canvas, UiRenderer renderer, DesktopWindow window,
    SpriteLibrary sprites, TextureWarmup warmup)
    : IDisposable
{
    private const float ScriptedFrameTime = 1f / 60f;
    private const float LongestFrameTime = 0.1f;
    private const double TargetFrameTime = 1.0 / 60.0;

    /// <summary>
    /// An unchanged picture is still shown again this often, so that a window uncovered where no
    /// compositor keeps its contents is repaired soon.
    /// </summary>
    private const double RepresentInterval = 0.5;

    /// <summary>
    /// <c>WANDERER_FRAME_PACING=off</c>: a script's <c>--frames</c> follow each other as fast as
    /// they are made instead of one every 1/60 s, for tests that do not measure real time (live
    /// frames, which read the real input, keep the pace).
    /// </summary>
    public const string PacingSetting = "WANDERER_FRAME_PACING";

    private readonly bool scriptPaced = Environment.GetEnvironmentVariable(PacingSetting) != "off";
    private bool paced = true;

    /// <summary>What a frame gives to making the textures of a scene ahead of its drawing (<see cref="TextureWarmup"/>).</summary>
    private static readonly TimeSpan WarmupSlice = TimeSpan.FromMilliseconds(8);

    private readonly InputRouter input = RouterFor(window);
    private readonly CanvasChanges changes = new(renderer);
    private readonly CanvasChanges exportChanges = new(renderer);
    private readonly YoungGenerationBudget youngGeneration = new();
    private CanvasTarget? exportCanvas;
    private float elapsed;
    private double lastPresented = double.NegativeInfinity;

    private static InputRouter RouterFor(DesktopWindow window)
    {
        var router = new InputRouter();
        router.FullScreenKey += window.ToggleFullScreen;
        return router;
    }

    /// <summary>
    /// Before the first scene is drawn: the window shows its background while the textures of the
    /// scene's shown pictures are made, a slice a frame, so that its first frame finds them made.
    /// The game does not run meanwhile.
    /// </summary>
    public void MakeFirstPictures()
    {
        var frames = 0;
        var longest = 0.0;
        while (!Closing && !warmup.IsReady(host.Root))
        {
            var begun = Raylib.GetTime();
            sprites.PrepareAhead(host.Root, null, frameTime: 0f);
            warmup.Advance(host.Root, WarmupSlice);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Palette.Background);
            Raylib.EndDrawing();
            frames++;
            longest = Math.Max(longest, Raylib.GetTime() - begun);
        }
        platform.Log.Log($"first pictures made in {frames} frames: longest {longest * 1000:F1} ms");
    }

    /// <summary>Runs the steps in order; a closed window or a request to quit ends the script where it is.</summary>
    public void RunScript(IReadOnlyList<ScriptStep> script)
    {
        foreach (var step in script)
        {
            if (Closing)
                return;
            if (step.Guard is { } guard && (host.Find(guard.ObjectName)?.ActiveInHierarchy ?? false) != guard.WhenShown)
                continue;
            switch (step.Kind)
            {
                case ScriptStepKind.Frames:
                    SetPacing(scriptPaced);
                    var longest = 0.0;
                    for (var i = 0; i < step.Frames && !Closing; i++)
                    {
                        var begun = Raylib.GetTime();
                        Frame(ScriptedFrameTime, readInput: false);
                        longest = Math.Max(longest, Raylib.GetTime() - begun);
                    }
                    platform.Log.Log($"frames {step.Frames}: longest {longest * 1000:F1} ms");
                    break;
                case ScriptStepKind.LiveFrames:
                    SetPacing(true);
                    for (var i = 0; i < step.Frames && !Closing; i++)
                        Frame(ScriptedFrameTime, readInput: true);
                    break;
                case ScriptStepKind.Screenshot:
                    Screenshot(step.Argument);
                    platform.Log.Log($"screenshot {step.Argument} of scene {host.SceneName}");
                    break;
                case ScriptStepKind.WindowScreenshot:
                    DrawIfChanged(canvas, changes);
                    canvas.SavePng(step.Argument);
                    platform.Log.Log($"window screenshot {step.Argument} at scale {canvas.Scale}");
                    break;
                case ScriptStepKind.Press:
                    Pointer(step, () => host.Press(step.Argument));
                    break;
                case ScriptStepKind.Hover:
                    Pointer(step, () => host.Hover(step.Argument));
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
        SetPacing(true);
    }

    public void RunInteractive()
    {
        // Frames that present nothing skip the library's end of frame, so the frame time comes from our own clock.
        var previous = Raylib.GetTime();
        while (!Closing)
        {
            var now = Raylib.GetTime();
            Frame((float)Math.Min(now - previous, LongestFrameTime), readInput: true);
            previous = now;
        }
    }

    /// <summary>The window was closed, or the game or a termination signal asked to quit.</summary>
    private bool Closing => Raylib.WindowShouldClose() || platform.Device.QuitRequested;

    public void Dispose()
    {
        input.Dispose();
        exportCanvas?.Dispose();
    }

    /// <summary>
    /// One frame. The canvas is drawn only when something on it changed, and the window shown
    /// again only then (or when resized, or every <see cref="RepresentInterval"/>): an idle game
    /// then costs the game's own tick and an input poll.
    /// </summary>
    private void Frame(float dt, bool readInput)
    {
        var start = Raylib.GetTime();
        var letterbox = Letterbox.Fit(canvas.Size, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        if (readInput)
        {
            window.Poll();
            input.Poll(host, letterbox);
        }
        host.Tick(dt);
        sprites.PrepareAhead(host.Root, host.Loading?.BuiltRoot, dt);
        warmup.Advance(host.Loading?.BuiltRoot ?? host.Root, WarmupSlice);
        platform.Audio.Update();
        elapsed += dt;
        if (canvas.Fit(letterbox.Scale))
            changes.Invalidate();
        var drawn = DrawIfChanged(canvas, changes);
        youngGeneration.AfterFrame();
        if (drawn || Raylib.IsWindowResized() || start - lastPresented >= RepresentInterval)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            canvas.Present(letterbox);
            // Swaps, keeps the frame rate and polls the input.
            Raylib.EndDrawing();
            lastPresented = start;
            return;
        }
        var rest = start + TargetFrameTime - Raylib.GetTime();
        if (rest > 0 && paced)
            Raylib.WaitTime(rest);
        Raylib.PollInputEvents();
    }

    private void SetPacing(bool on)
    {
        paced = on;
        Raylib.SetTargetFPS(on ? 60 : 0);
    }

    private bool DrawIfChanged(CanvasTarget target, CanvasChanges targetChanges)
    {
        if (!targetChanges.NeedsDrawing(host.Root, host.Input))
            return false;
        var regions = targetChanges.ChangedRegions(host.Root, host.Input, target.Scale);
        target.BeginDrawing();
        if (regions is null)
        {
            Raylib.ClearBackground(Palette.Background);
            renderer.Draw(host.Root, host.Input, elapsed, target.Scale);
        }
        else
        {
            for (var i = 0; i < regions.Count; i++)
                renderer.Redraw(host.Root, host.Input, elapsed, target.Scale, regions[i]);
        }
        target.EndDrawing();
        targetChanges.Drawn(host.Root, host.Input, renderer.IsAnimating, whole: regions is null, target.Scale);
        // A change that shows nowhere (off the canvas, or under a hidden object) leaves the picture as it was.
        return regions is not { Count: 0 };
    }

    /// <summary>
    /// The picture at scale 1: the window's canvas when it is at that scale, otherwise a canvas of
    /// its own, which is likewise drawn again only when something changed.
    /// </summary>
    private void Screenshot(string path)
    {
        var (target, targetChanges) = canvas.Scale.Equals(1f)
            ? (canvas, changes)
            : (exportCanvas ??= new CanvasTarget(GameHost.Canvas), exportChanges);
        DrawIfChanged(target, targetChanges);
        target.SavePng(path);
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
