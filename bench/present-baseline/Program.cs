using System.Numerics;
using Raylib_cs;

// An empty window the size of the game's (540 x 960) that presents one unchanged canvas render
// texture 60 times a second, the way the game presents its canvas, until it is closed.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(540, 960, "Baseline");
Raylib.SetTargetFPS(60);
var canvas = Raylib.LoadRenderTexture(540, 960);
Raylib.BeginTextureMode(canvas);
Raylib.ClearBackground(new Color(0x1E, 0x20, 0x1C, 0xFF));
Raylib.EndTextureMode();
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, 540, -960), new Rectangle(0, 0, 540, 960), Vector2.Zero, 0f, Color.White);
    Raylib.EndDrawing();
}
Raylib.UnloadRenderTexture(canvas);
Raylib.CloseWindow();
