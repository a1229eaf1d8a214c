using System.Numerics;

namespace Wanderer.Desktop.Window;

/// <summary>
/// The mouse in one frame, the pointer already in canvas units: what the window library said,
/// and the clicks the X server saw completed since the last frame (<see cref="X11ButtonWatch"/>).
/// </summary>
internal readonly record struct MouseSample(Vector2 Pointer, bool OverWindow, bool Pressed, bool Released, float Wheel, int ServerClicks = 0);
