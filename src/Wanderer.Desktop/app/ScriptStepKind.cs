namespace Wanderer.Desktop.App;

internal enum ScriptStepKind
{
    /// <summary>Runs a number of frames at a fixed 1/60 s step.</summary>
    Frames,

    /// <summary>Runs a number of frames at a fixed 1/60 s step that read the real mouse and keyboard, as an interactive run does.</summary>
    LiveFrames,

    /// <summary>Writes the canvas as a PNG file.</summary>
    Screenshot,

    /// <summary>Writes the window's own canvas, drawn at the window's scale, as a PNG file.</summary>
    WindowScreenshot,

    /// <summary>Clicks the named object through the input system.</summary>
    Press,

    /// <summary>Moves the pointer, up, onto the named object, where it stays (its tip shows after the tip delay).</summary>
    Hover,

    /// <summary>Puts the pointer down on the named object and keeps it down.</summary>
    Hold,

    /// <summary>Lets the pointer up.</summary>
    Release,

    /// <summary>Drags from one named object to another ("FROM:TO").</summary>
    Drag,
}
