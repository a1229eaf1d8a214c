using System.Numerics;
using Raylib_cs;

// Opens a window as the desktop program does (540 x 960, resizable, vsync hint) and presents a
// cleared frame 60 times a second until the window is closed or the process is stopped. With
// --canvas it presents a 540 x 960 render texture drawn once instead, as the game presents its
// canvas: what drawing anything at all costs in the software renderer.
const int Width = 540;
const int Height = 960;
var withCanvas = args.Contains("--canvas");
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(Width, Height, "Baseline");
Raylib.SetTargetFPS(60);
var canvas = withCanvas ? Raylib.LoadRenderTexture(Width, Height) : default;
if (withCanvas)
{
    Raylib.BeginTextureMode(canvas);
    Raylib.ClearBackground(new Color(0x1E, 0x20, 0x1C, 0xFF));
    Raylib.EndTextureMode();
}
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    if (withCanvas)
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(0, 0, Width, Height), Vector2.Zero, 0f, Color.White);
    Raylib.EndDrawing();
}
if (withCanvas)
    Raylib.UnloadRenderTexture(canvas);
Raylib.CloseWindow();
