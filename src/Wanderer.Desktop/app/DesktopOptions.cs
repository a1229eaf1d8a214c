namespace Wanderer.Desktop.App;

/// <summary>What the command line asked for.</summary>
internal sealed record DesktopOptions(string? DataDirectory, int? Seed, string? ContentDirectory, IReadOnlyList<ScriptStep> Script)
{
    /// <summary>A run with any frame step is a scripted run: it ends (with exit code 0) when the script does.</summary>
    public bool ExitsAfterScript => Script.Any(step => step.Kind is ScriptStepKind.Frames or ScriptStepKind.LiveFrames);
}
