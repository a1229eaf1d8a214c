using System.Diagnostics;

namespace Wanderer.Core;

/// <summary>
/// A scene being built in the background on the frames after it was asked for: all at once in the
/// first of them, or, given a slice of time, in steps spread over as many frames as it takes. Its
/// progress stops at 0.9 until <see cref="allowSceneActivation"/> is set, then the host swaps it in.
/// </summary>
public sealed class SceneLoadOperation
{
    private readonly Func<Scene> build;
    private readonly TimeSpan? slice;

    internal SceneLoadOperation(string sceneName, Func<Scene> build, TimeSpan? slice)
    {
        SceneName = sceneName;
        this.build = build;
        this.slice = slice;
    }

    public string SceneName { get; }

    public bool allowSceneActivation { get; set; }

    public bool isDone { get; internal set; }

    /// <summary>0 before the build is over, 0.9 once built and waiting for activation, 1 when done.</summary>
    public float progress => isDone ? 1f : IsBuilt ? 0.9f : 0f;

    internal Scene? Result { get; private set; }

    internal bool IsBuilt => Result is { IsBuilt: true };

    /// <summary>The scene's tree once built, while it waits to be swapped in (a window paints its pictures ahead then).</summary>
    public Platform.Ui.UiObject? BuiltRoot => IsBuilt ? Result!.Root : null;

    /// <summary>Builds the scene, or the next steps of it within the slice (at least one a frame).</summary>
    internal void Build()
    {
        var begun = Stopwatch.GetTimestamp();
        Result ??= build();
        if (slice is not { } time)
        {
            Result.FinishBuilding();
            return;
        }
        while (Result.BuildStep() && Stopwatch.GetElapsedTime(begun) < time)
        {
        }
    }
}
