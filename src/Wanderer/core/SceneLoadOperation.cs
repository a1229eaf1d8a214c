namespace Wanderer.Core;

/// <summary>
/// A scene being built in the background on the frames after it was asked for. Its progress
/// stops at 0.9 until <see cref="allowSceneActivation"/> is set, then the host swaps it in.
/// </summary>
public sealed class SceneLoadOperation
{
    private readonly Func<Scene> build;

    internal SceneLoadOperation(string sceneName, Func<Scene> build)
    {
        SceneName = sceneName;
        this.build = build;
    }

    public string SceneName { get; }

    public bool allowSceneActivation { get; set; }

    public bool isDone { get; internal set; }

    /// <summary>0 before the build, 0.9 once built and waiting for activation, 1 when done.</summary>
    public float progress => isDone ? 1f : Result is null ? 0f : 0.9f;

    internal Scene? Result { get; private set; }

    /// <summary>The scene's tree once built, while it waits to be swapped in (a window paints its pictures ahead then).</summary>
    public Platform.Ui.UiObject? BuiltRoot => Result?.Root;

    internal void Build() => Result ??= build();
}
