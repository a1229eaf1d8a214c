using Raylib_cs;
using Wanderer.Core;
using Wanderer.Desktop.Platform;
using Wanderer.Desktop.Rendering;
using Wanderer.Desktop.Sprites;
using Wanderer.Desktop.Text;
using Wanderer.Desktop.Window;
using Wanderer.Shell.Scenes;

namespace Wanderer.Desktop.App;

/// <summary>Opens the window, builds the desktop services and the game, runs the session and closes everything.</summary>
internal static class DesktopApp
{
    public const string Title = "Wanderer";

    /// <summary>Runs the game; the exit code is 0 when it ends normally and 1 when the game stopped on an error.</summary>
    public static int Run(DesktopOptions options)
    {
        // Find the font before any window appears, so a missing font is only an error message.
        var fontPath = FontLocator.ForThisSystem().Locate();
        OpenWindow();
        try
        {
            using var fonts = new FontBook(fontPath);
            using var platform = DesktopPlatform.Create(
                DataDirectory.ForThisSystem(options.DataDirectory),
                options.Seed ?? Environment.TickCount);
            platform.Log.Log($"font {fonts.Path}");
            using var sprites = new SpriteLibrary();
            using var canvas = new CanvasTarget(GameHost.Canvas);
            try
            {
                var contentDirectory = options.ContentDirectory ?? Path.Combine(AppContext.BaseDirectory, "content");
                var host = GameHost.Start(new GameHostOptions(Path.GetFullPath(contentDirectory), platform.Services, GameScenes.Standard));
                host.Input.AlphaSource = sprites;
                var renderer = new UiRenderer(fonts, new TextLayoutCache(fonts), sprites, GameHost.Canvas);
                using var session = new DesktopSession(host, platform, canvas, renderer);
                session.RunScript(options.Script);
                if (!options.ExitsAfterScript)
                    session.RunInteractive();
                host.Close();
            }
            catch (Exception e) when (e is not ScriptFailedException)
            {
                // The details go to the log file (and the error stream), where a bug report can find them.
                platform.Log.Error($"the game stopped: {e}");
                return 1;
            }
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        var canvas = GameHost.Canvas;
        Raylib.InitWindow((int)canvas.Width, (int)canvas.Height, Title);
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("Could not open a window (is a display available?).");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        Raylib.SetWindowMinSize((int)(canvas.Width / 3), (int)(canvas.Height / 3));
        // A tall canvas may not fit a small screen: shrink the window to 90 % of the monitor's height.
        var monitorHeight = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());
        if (monitorHeight > 0 && canvas.Height > monitorHeight * 0.9f)
        {
            var scale = monitorHeight * 0.9f / canvas.Height;
            Raylib.SetWindowSize((int)(canvas.Width * scale), (int)(canvas.Height * scale));
        }
    }
}
