/*
 * Checks that a host started with its own scene table builds the menu from that table's factory,
 * and that asking for a scene the table lacks ends in an ArgumentException naming it.
 */
using Wanderer.Core;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Core;

public sealed class SceneTableTests
{
    [Fact]
    public void TheHostBuildsTheScenesOfTheTableItIsGivenAndRefusesANameTheTableLacks()
    {
        using var folder = new TempFolder();
        var scenes = new Dictionary<string, Func<GameHost, Scene>>
        {
            [GameHost.MenuSceneName] = _ => MarkedScene(GameHost.MenuSceneName, "OwnMenu"),
        };
        var host = GameHost.Start(new GameHostOptions(TestGame.ContentDirectory, PlatformServices.Headless(folder.Path, 1), scenes));

        Assert.NotNull(host.Find("OwnMenu"));
        // Loading and ticking share one lambda, so the test passes whichever of the two calls
        // raises the error.
        var error = Assert.Throws<ArgumentException>(() =>
        {
            host.LoadSceneAsync(GameHost.GameSceneName);
            host.Tick(TestGame.FrameTime);
        });
        Assert.Contains("'Game'", error.Message);
    }

    private static Scene MarkedScene(string name, string marker)
    {
        var scene = new Scene(name);
        scene.Root.Add(new UiObject(marker));
        return scene;
    }
}
