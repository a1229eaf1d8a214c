using Raylib_cs;
using Wanderer.Core;
using Wanderer.Desktop.Platform;
using Wanderer.Desktop.Rendering;
using Wanderer.Desktop.Sprites;
using Wanderer.Desktop.Text;
using Wanderer.Desktop.Window;
using Wanderer.Platform.Services;
using Wanderer.Shell.Scenes;

namespace Wanderer.Desktop.App;

/// <summary>Opens the window, builds the desktop services and the game, runs the session and closes everything.</summary>
internal static class DesktopApp
{
    public const string Title = "Wanderer";

    /// <summary>What a frame gives to building the next scene behind a transition, so the fade keeps moving.</summary>
    private static readonly TimeSpan SceneBuildSlice = TimeSpan.FromMilliseconds(10);

    /// <summary>Runs the game; the exit code is 0 when it ends normally and 1 when the game stopped on an error.</summary>
    /// <exception cref="DataDirectoryException">The data directory cannot take the game's files.</exception>
    /// <exception cref="WindowUnavailableException">There is no display.</exception>
    /// <exception cref="FontNotFoundException">No font with Cyrillic letters was found.</exception>
    public static int Run(DesktopOptions options)
    {
        // Everything that can be checked without a window is checked before one appears, so a bad
        // start is one line of error and exit code 1.
        var dataDirectory = DirectoryDataStorage.Open(DataDirectory.ForThisSystem(options.DataDirectory));
        using var directoryLock = DataDirectoryLock.Take(dataDirectory);
        StartupProfile.Start(dataDirectory.Directory);
        DisplayCheck.ThrowIfUnavailable();
        var fontPath = FontLocator.ForThisSystem().Locate();
        OpenWindow();
        try
        {
            using var fonts = new FontBook(fontPath);
            using var platform = DesktopPlatform.Create(dataDirectory, options.Seed ?? Environment.TickCount);
            using var signals = new TerminationSignals(platform.Device);
            platform.Log.Log($"font {fonts.Path}");
            using var sprites = new SpriteLibrary();
            using var canvas = new CanvasTarget(GameHost.Canvas);
            var warmup = new TextureWarmup(sprites, GameHost.Canvas);
            var window = DesktopWindow.Restore(platform.Services.Preferences, GameHost.Canvas);
            try
            {
                var contentDirectory = options.ContentDirectory ?? Path.Combine(AppContext.BaseDirectory, "content");
                var services = platform.Services with { Window = window };
                var host = GameHost.Start(
                    new GameHostOptions(Path.GetFullPath(contentDirectory), services, GameScenes.Standard) { SceneBuildSlice = SceneBuildSlice });
                host.Input.AlphaSource = sprites;
                DisplayLoss.CloseOnLoss(() =>
                {
                    platform.Log.Log("the display connection was lost: saving before the program ends");
                    host.Close();
                    platform.Dispose();
                });
                var renderer = new UiRenderer(fonts, new TextLayoutCache(fonts), sprites, GameHost.Canvas);
                using var session = new DesktopSession(host, platform, canvas, renderer, window, sprites, warmup);
                session.MakeFirstPictures();
                session.RunScript(options.Script);
                if (!options.ExitsAfterScript)
                    session.RunInteractive();
                if (signals.Received is { } signal)
                    platform.Log.Log($"{signal} received: closing as a closed window does");
                window.Remember();
                host.Close();
            }
            catch (Exception e) when (e is not ScriptFailedException)
            {
                // The stack trace goes to the log file, where a bug report can find it.
                platform.Log.Stopped(e);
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
            throw new WindowUnavailableException("the window library could not create one");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        var smallest = DesktopWindow.SmallestSize(canvas);
        Raylib.SetWindowMinSize(smallest.Width, smallest.Height);
        // The window shows the game's background at once, while the content loads.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Palette.Background);
        Raylib.EndDrawing();
    }
}
