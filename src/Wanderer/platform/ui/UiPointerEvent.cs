using System.Numerics;

namespace Wanderer.Platform.Ui;

/// <summary>Where the pointer is, and which object it went down on.</summary>
public readonly record struct UiPointerEvent(Vector2 Position, UiObject? PressedObject, UiObject? ObjectUnderPointer);
