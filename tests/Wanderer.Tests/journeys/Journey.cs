using Wanderer.Core;
using Wanderer.Tests.Combat;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Journeys;

/// <summary>Whole sessions of play on one data directory: starting from the menu, searching, fighting, restarting.</summary>
internal static class Journey
{
    /// <summary>The program started on <paramref name="folder"/>, Play pressed, and the welcome card's Begin.</summary>
    public static TestGame Begin(TempFolder folder, int seed = 1)
    {
        var game = TestGame.AtMenu(seed, folder.Path);
        PlayFromTheMenu(game);
        return game;
    }

    /// <summary>Closes the program as the window's close does, and starts it again on the same data directory.</summary>
    public static TestGame Restart(this TestGame game, TempFolder folder, int seed = 1)
    {
        game.Host.Close();
        game.Dispose();
        return Begin(folder, seed);
    }

    /// <summary>Settings, back to the main menu, and Play again: the same program, a new game scene.</summary>
    public static TestGame ToTheMenuAndBack(this TestGame game)
    {
        game.Host.Press("NavSettings");
        game.Frames(1);
        game.Host.Press("ToMenu");
        game.FramesUntil(() => game.Host.SceneName == GameHost.MenuSceneName);
        PlayFromTheMenu(game);
        return game;
    }

    private static void PlayFromTheMenu(TestGame game)
    {
        game.FramesUntil(() => game.Host.Find("Transition") is not { ActiveInHierarchy: true });
        game.Host.Press("Play");
        game.FramesUntil(() => game.Host.SceneName == GameHost.GameSceneName);
        game.FramesUntil(() => game.Host.Find("Transition") is not { ActiveInHierarchy: true });
        game.Host.Press("BeginButton");
        game.Frames(1);
    }

    /// <summary>Holds search, bar after bar, until an enemy stops it; false when none came in <paramref name="bars"/> bars.</summary>
    public static bool SearchUntilAFight(this TestGame game, int bars = 300)
    {
        for (var i = 0; i < bars && !game.FightShown(); i++)
        {
            game.BackFromALevelUp();
            game.SearchOnce();
            game.Frames(1);
            if (game.Inventory.meSSage.ActiveInHierarchy)
                game.Host.Press("MessageClose");
        }
        return game.FightShown();
    }

    /// <summary>Presses attack, turn after turn, until the fight panel closes; true when the player still lives.</summary>
    public static bool AttackToTheEnd(this TestGame game, int turns = 200)
    {
        for (var i = 0; i < turns && game.FightShown(); i++)
        {
            game.BackFromALevelUp();
            game.Act("AttackButton");
            game.Frames(1);
        }
        return !game.FightShown() && game.Player.MainHeroCharacter[0] > 0f;
    }

    /// <summary>A level-up shows the rewards by itself; the player goes back to the location.</summary>
    public static void BackFromALevelUp(this TestGame game)
    {
        if (!game.Host.Find("RewardsPanel")!.ActiveInHierarchy)
            return;
        game.Host.Press("NavLocation");
        game.Frames(1);
    }

    /// <summary>Fills the four vitals, as a rest between fights would.</summary>
    public static void Rest(this TestGame game)
    {
        for (var vital = 0; vital < 4; vital++)
            game.Player.MainHeroCharacter[vital] = game.Player.MainHeroCharacterMax[vital];
    }
}
