using Wanderer.Core;
using Wanderer.Persistence.Archive;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Core;

public sealed class SceneBuildStepTests
{
    /// <summary>
    /// No slice builds the loaded scene whole in the frame after it was asked for; a slice of no
    /// time runs one step a frame, the scene's tree handed out only once the last step ran.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 3)]
    public void ALoadedSceneIsBuiltInItsStepsWithinTheSlice(int? sliceMs, int framesToBuild)
    {
        using var folder = new TempFolder();
        var steps = new List<string>();
        var scenes = new Dictionary<string, Func<GameHost, Scene>>
        {
            [GameHost.MenuSceneName] = _ => SteppedScene(GameHost.MenuSceneName, []),
            [GameHost.GameSceneName] = _ => SteppedScene(GameHost.GameSceneName, steps),
        };
        var slice = sliceMs is { } ms ? TimeSpan.FromMilliseconds(ms) : (TimeSpan?)null;
        var host = GameHost.Start(
            new GameHostOptions(TestGame.ContentDirectory, PlatformServices.Headless(folder.Path, 1), scenes) { SceneBuildSlice = slice });
        var loading = host.LoadSceneAsync(GameHost.GameSceneName);

        var frames = 0;
        while (loading.BuiltRoot is null)
        {
            Assert.Equal(0f, loading.progress);
            host.Tick(TestGame.FrameTime);
            frames++;
            Assert.Equal(Math.Min(frames * 3 / framesToBuild, 3), steps.Count);
        }

        Assert.Equal(framesToBuild, frames);
        Assert.Equal(["first", "second", "third"], steps);
        Assert.Equal(0.9f, loading.progress);
        Assert.Equal(["First", "Second", "Third"], Enumerable.Range(0, loading.BuiltRoot.ChildCount).Select(i => loading.BuiltRoot.GetChild(i).Name));
        loading.allowSceneActivation = true;
        host.Tick(TestGame.FrameTime);
        Assert.Equal(GameHost.GameSceneName, host.SceneName);
    }

    [Fact]
    public void AHostStartingInASceneBuiltInStepsFinishesItsBuildFirst()
    {
        using var folder = new TempFolder();
        var steps = new List<string>();
        var scenes = new Dictionary<string, Func<GameHost, Scene>> { [GameHost.MenuSceneName] = _ => SteppedScene(GameHost.MenuSceneName, steps) };

        var host = GameHost.Start(new GameHostOptions(TestGame.ContentDirectory, PlatformServices.Headless(folder.Path, 1), scenes));

        Assert.Equal(["first", "second", "third", "started"], steps);
        Assert.NotNull(host.Find("Third"));
    }

    /// <summary>
    /// The game scene loaded a step a frame behind the menu's transition starts the same game as
    /// one built at once: the same seeded draws, so every label of the tree reads the same.
    /// </summary>
    [Fact]
    public void TheGameSceneBuiltInStepsStartsTheSameGameAsOneBuiltAtOnce()
    {
        var atOnce = PlayedLabels(slice: null, out var atOnceFrames, out _);
        var stepped = PlayedLabels(TimeSpan.Zero, out var steppedFrames, out var framesToBuild);

        Assert.True(framesToBuild > 10, $"built in {framesToBuild} frames");
        Assert.Equal(atOnceFrames, steppedFrames);
        Assert.Equal(atOnce, stepped);
    }

    /// <summary>Presses Play at the menu and plays the game's first frames; the labels of the tree in order, with the frames to the swap and to the build.</summary>
    private static List<string> PlayedLabels(TimeSpan? slice, out int framesToGame, out int framesToBuild)
    {
        using var folder = new TempFolder();
        var options = TestGame.Options(PlatformServices.Headless(folder.Path, seed: 7)) with { SceneBuildSlice = slice };
        var host = GameHost.Start(options);
        host.Press("Play");
        framesToGame = 0;
        framesToBuild = 0;
        while (host.SceneName != GameHost.GameSceneName)
        {
            host.Tick(TestGame.FrameTime);
            framesToGame++;
            if (host.Loading?.BuiltRoot is null)
                framesToBuild++;
        }
        host.RunFrames(30, TestGame.FrameTime);
        host.Press("BeginButton");
        host.RunFrames(30, TestGame.FrameTime);
        var labels = new List<string>();
        Collect(host.Root, labels);
        host.Scene.Get<GameBackups>()?.Pending.Wait();
        return labels;
    }

    private static void Collect(UiObject node, List<string> labels)
    {
        if (node.Label is { } label)
            labels.Add($"{node.Name} {node.ActiveInHierarchy}: {label.Text}");
        for (var i = 0; i < node.ChildCount; i++)
            Collect(node.GetChild(i), labels);
    }

    /// <summary>A scene of three children, each added by a step of its build that <paramref name="steps"/> records, and a start that does too.</summary>
    private static Scene SteppedScene(string name, List<string> steps)
    {
        var scene = new Scene(name);
        scene.OnStart(() => steps.Add("started"));
        scene.BuildInSteps(Steps(scene.Root, steps));
        return scene;
    }

    private static System.Collections.IEnumerable Steps(UiObject root, List<string> steps)
    {
        string[] names = ["first", "second", "third"];
        for (var i = 0; i < names.Length; i++)
        {
            if (i > 0)
                yield return null;
            steps.Add(names[i]);
            root.Add(new UiObject(char.ToUpperInvariant(names[i][0]) + names[i][1..]));
        }
    }
}
