using Wanderer.Platform.Time;
using Wanderer.Platform.Ui;

namespace Wanderer.Core;

/// <summary>
/// One scene: its UI tree, its frame scheduler and the start actions of its objects, which run
/// once, in the order they were added, when the scene becomes active.
/// </summary>
public sealed class Scene(string name)
{
    private readonly List<Action> startActions = [];

    public string Name { get; } = name;

    public UiObject Root { get; } = new UiObject(name).Stretch();

    public FrameScheduler Scheduler { get; } = new();

    /// <summary>Objects of the scene by type, for the few places that look a component up.</summary>
    public List<object> Components { get; } = [];

    public void OnStart(Action start) => startActions.Add(start);

    public T Register<T>(T component) where T : class
    {
        Components.Add(component);
        return component;
    }

    public T? Get<T>() where T : class => Components.OfType<T>().FirstOrDefault();

    internal void RunStart()
    {
        foreach (var start in startActions)
            start();
        startActions.Clear();
    }
}
