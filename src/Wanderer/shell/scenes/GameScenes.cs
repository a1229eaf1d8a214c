using Wanderer.Core;

namespace Wanderer.Shell.Scenes;

/// <summary>The scene table the program and the tests give the host.</summary>
public static class GameScenes
{
    public static readonly IReadOnlyDictionary<string, Func<GameHost, Scene>> Standard = new Dictionary<string, Func<GameHost, Scene>>
    {
        [GameHost.MenuSceneName] = MenuSceneBuilder.Build,
        [GameHost.GameSceneName] = GameSceneBuilder.Build,
    };
}
