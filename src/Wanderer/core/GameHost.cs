using System.Numerics;
using Wanderer.Core.Content;
using Wanderer.Localization;
using Wanderer.Persistence;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Core;

/// <summary>
/// Runs the game: loads the content once, builds the menu ("Start") and game ("Game") scenes
/// from it through the scene table it is given, starts each scene's objects in their documented
/// order and advances frames. The desktop calls <see cref="Tick"/> 60 times a second; tests call
/// it with a manual clock.
/// </summary>
public sealed class GameHost
{
    public const string MenuSceneName = "Start";
    public const string GameSceneName = "Game";

    /// <summary>The portrait canvas every scene is laid out on.</summary>
    public static readonly UiRect Canvas = new(0, 0, 540, 960);

    private readonly IReadOnlyDictionary<string, Func<GameHost, Scene>> scenes;
    private Scene scene;
    private readonly TimeSpan? buildSlice;
    private SceneLoadOperation? loading;

    private GameHost(GameHostOptions options, string firstScene)
    {
        Session = CreateSession(options);
        scenes = options.Scenes;
        buildSlice = options.SceneBuildSlice;
        scene = BuildScene(firstScene);
        scene.FinishBuilding();
        Input = new UiEventSystem(() => scene.Root, Canvas);
        Activate(scene);
    }

    public GameSession Session { get; }

    public PlatformServices Services => Session.Services;

    public UiEventSystem Input { get; }

    public Scene Scene => scene;

    public string SceneName => scene.Name;

    public UiObject Root => scene.Root;

    /// <summary>The scene load in progress, if any.</summary>
    public SceneLoadOperation? Loading => loading;

    /// <summary>Starts at the menu, as the program does.</summary>
    public static GameHost Start(GameHostOptions options) => new(options, MenuSceneName);

    /// <summary>Starts straight in the game scene, with no language object carried over from a menu.</summary>
    public static GameHost StartInGame(GameHostOptions options) => new(options, GameSceneName);

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Tick(float deltaTime)
    {
        scene.Scheduler.Tick(deltaTime);
        Input.Update(deltaTime);
        if (loading is null)
            return;
        if (!loading.IsBuilt)
            loading.Build();
        else if (loading.allowSceneActivation)
            FinishLoading(loading);
    }

    public void RunFrames(int frames, float deltaTime = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
            Tick(deltaTime);
    }

    /// <summary>
    /// Begins building <paramref name="sceneName"/> in the background: at once in the next frame,
    /// or over the next frames within the options' <see cref="GameHostOptions.SceneBuildSlice"/>.
    /// </summary>
    public SceneLoadOperation LoadSceneAsync(string sceneName)
    {
        loading = new SceneLoadOperation(sceneName, () => BuildScene(sceneName), buildSlice);
        return loading;
    }

    /// <summary>
    /// The game is closing: the items left on the workshop benches, which no save record holds,
    /// go back to the inventory or the stash; then the scene saves what its loops would have
    /// saved in the next round, and the journal and the statistics what changed since their last write.
    /// </summary>
    public void Close()
    {
        scene.Get<InventoryManager>()?.ReturnBenchItems();
        scene.Get<GameSaves>()?.SaveAll();
        scene.Get<Journal.JournalRecorder>()?.Flush(closing: true);
    }

    /// <summary>Esc: closes the topmost pop-up of the scene, if one is open.</summary>
    public void PressEscape()
    {
        Input.ClearFocus();
        scene.Get<IEscapeHandler>()?.Escape();
    }

    /// <summary>
    /// A key went down, as the window reads it: Esc closes the topmost layer, F1 or "?" opens or
    /// closes the list of keys (not while typing), every other key goes to the focus and the keys of
    /// the objects on show (<see cref="UiEventSystem.KeyDown"/>).
    /// </summary>
    public void KeyDown(GameKey key, bool shift = false)
    {
        if (key is GameKey.Escape)
            PressEscape();
        else if (key is GameKey.F1 or GameKey.Question && !Input.IsTyping && scene.Get<IKeyHelp>() is { } help)
            help.Toggle();
        else
            Input.KeyDown(key, shift);
    }

    /// <summary>A key came up: ends the press it began (a held search stops).</summary>
    public void KeyUp(GameKey key) => Input.KeyUp(key);

    /// <summary>A key pressed and let go between two frames.</summary>
    public void PressKey(GameKey key, bool shift = false)
    {
        KeyDown(key, shift);
        KeyUp(key);
    }

    /// <summary>The first object of the current scene with this name.</summary>
    public UiObject? Find(string name) => scene.Root.Find(name);

    /// <summary>
    /// Clicks an object through the real input path, at the centre of its rectangle. Fails when
    /// something else (an open pop-up, the transition overlay) would take the click.
    /// </summary>
    public void Press(string name)
    {
        var centre = ReachableCentre(name);
        Input.PointerDown(centre);
        Input.PointerUp(centre);
    }

    /// <summary>Moves the pointer, up, to the centre of an object that it would reach there.</summary>
    public void Hover(string name) => Input.PointerMove(ReachableCentre(name));

    /// <summary>Puts the pointer down on an object and keeps it there (a held button) until <see cref="Release"/>.</summary>
    public void Hold(string name) => Input.PointerDown(ReachableCentre(name));

    /// <summary>Lets the pointer up where it is.</summary>
    public void Release() => Input.PointerUp(Input.PointerPosition);

    /// <summary>Drags from one object's centre to another's through the real input path.</summary>
    public void Drag(string fromName, string toName)
    {
        var from = ReachableCentre(fromName);
        var to = Centre(Require(toName));
        Input.PointerDown(from);
        Input.PointerMove(from + new Vector2(UiEventSystem.DragThreshold, 0));
        Input.PointerMove(to);
        Input.PointerUp(to);
    }

    /// <summary>The text of the named label, shown or not.</summary>
    public string Label(string name) =>
        (Find(name) ?? throw new InvalidOperationException($"No object named '{name}' in scene {SceneName}."))
        .Label?.Text ?? throw new InvalidOperationException($"'{name}' has no label.");

    /// <summary>The centre of a visible object that the pointer would reach there.</summary>
    private Vector2 ReachableCentre(string name)
    {
        var target = Require(name);
        var centre = Centre(target);
        var hit = Input.ObjectUnderPointer(centre);
        if (hit is null || !hit.IsWithin(target))
            throw new InvalidOperationException($"A click on '{name}' would land on '{hit?.Name ?? "nothing"}'.");
        return centre;
    }

    private UiObject Require(string name)
    {
        var found = Find(name) ?? throw new InvalidOperationException($"No object named '{name}' in scene {SceneName}.");
        if (!found.ActiveInHierarchy)
            throw new InvalidOperationException($"'{name}' is not visible.");
        return found;
    }

    private static Vector2 Centre(UiObject target)
    {
        var rect = target.WorldRect(Canvas);
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }

    private void FinishLoading(SceneLoadOperation operation)
    {
        var next = operation.Result!;
        Close();
        loading = null;
        operation.isDone = true;
        scene = next;
        Activate(next);
    }

    private void Activate(Scene next)
    {
        Input.ClearFocus();
        next.RunStart();
    }

    private Scene BuildScene(string sceneName) =>
        scenes.TryGetValue(sceneName, out var build)
            ? build(this)
            : throw new ArgumentException($"There is no scene '{sceneName}'.", nameof(sceneName));

    private static GameSession CreateSession(GameHostOptions options)
    {
        var content = ContentLoader.Load(options.ContentDirectory);
        var tables = TranslationTables.Load(Path.Combine(options.ContentDirectory, "localization"));
        return new GameSession(options.Services, content, tables, new FolderTextAssets(options.ContentDirectory));
    }
}
