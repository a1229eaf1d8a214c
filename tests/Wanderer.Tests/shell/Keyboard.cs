using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Shell;

/// <summary>Playing a test game by keys: the keys go through the host as the window's do.</summary>
internal static class Keyboard
{
    public static void Key(this TestGame game, GameKey key, bool shift = false)
    {
        game.Host.PressKey(key, shift);
        game.Frames(1);
    }

    public static UiObject? Focused(this TestGame game) => game.Host.Input.FocusedObject;

    /// <summary>Presses Tab until the focus rests on <paramref name="name"/>, failing once it has come round without reaching it.</summary>
    public static void TabTo(this TestGame game, string name, int most = 400)
    {
        for (var i = 0; i < most; i++)
        {
            game.Host.PressKey(GameKey.Tab);
            if (game.Focused()?.Name == name)
                return;
        }
        throw new Xunit.Sdk.XunitException($"Tab never reached '{name}'.");
    }

    /// <summary>Holds <paramref name="key"/> until the search bar has filled once, then lets it go.</summary>
    public static void HoldToSearch(this TestGame game, GameKey key = GameKey.Space)
    {
        game.Host.KeyDown(key);
        game.FramesUntil(() => !Wanderer.Tests.Exploration.SearchScreen.SearchButton(game).isHeld, maxFrames: 120);
        game.Host.KeyUp(key);
    }
}
