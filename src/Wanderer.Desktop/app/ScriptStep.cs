namespace Wanderer.Desktop.App;

/// <summary>One step of a scripted run: a frame count, a screenshot path, or object names; a guard may make it conditional.</summary>
internal sealed record ScriptStep(ScriptStepKind Kind, string Argument, int Frames = 0, ScriptGuard? Guard = null);
