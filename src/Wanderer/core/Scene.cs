using Wanderer.Platform.Time;
using Wanderer.Platform.Ui;

namespace Wanderer.Core;

/// <summary>
/// One scene: its UI tree, its frame scheduler and the start actions of its objects, which run
/// once, in the order they were added, when the scene becomes active. A scene may be built in
/// steps (<see cref="BuildInSteps"/>), so that a window can spread its build over frames.
/// </summary>
public sealed class Scene(string name)
{
    private readonly List<Action> startActions = [];
    private System.Collections.IEnumerator? buildSteps;

    public string Name { get; } = name;

    public UiObject Root { get; } = new UiObject(name).Stretch();

    public FrameScheduler Scheduler { get; } = new();

    /// <summary>Objects of the scene by type, for the few places that look a component up.</summary>
    public List<object> Components { get; } = [];

    /// <summary>False while steps of the scene's build are left to run.</summary>
    public bool IsBuilt => buildSteps is null;

    public void OnStart(Action start) => startActions.Add(start);

    /// <summary>
    /// The rest of the scene's build: each step of <paramref name="steps"/> runs up to its next
    /// <c>yield return</c>, in order, when the host asks for it.
    /// </summary>
    public void BuildInSteps(System.Collections.IEnumerable steps) => buildSteps = steps.GetEnumerator();

    /// <summary>Runs the next step of the build; false once the scene is built.</summary>
    internal bool BuildStep()
    {
        if (buildSteps is null)
            return false;
        if (buildSteps.MoveNext())
            return true;
        buildSteps = null;
        return false;
    }

    internal void FinishBuilding()
    {
        while (BuildStep())
        {
        }
    }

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
