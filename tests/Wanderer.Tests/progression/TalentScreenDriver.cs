using Wanderer.Progression;
using Wanderer.Shell;

namespace Wanderer.Tests.Progression;

/// <summary>The talents screen of a test game, driven by presses as a player would.</summary>
internal static class TalentScreenDriver
{
    public static TalantManager Talents(this TestGame game) => game.Inventory.talantManager;

    public static int IndexOf(this TalantManager talents, string name) => talents.listTalant.FindIndex(talent => talent.Name == name);

    public static void OpenTalents(this TestGame game)
    {
        game.Menager.Open(ScreenId.Talents);
        game.Frames(1);
    }

    /// <summary>Taps the node and, when its learn button shows, presses it.</summary>
    public static void Learn(this TestGame game, string name)
    {
        game.Host.Press("Talent" + game.Talents().IndexOf(name));
        game.Frames(1);
        if (game.Host.Find("TalentDetailAction")!.ActiveInHierarchy)
            game.Host.Press("TalentDetailAction");
        game.Frames(1);
    }

    /// <summary>Closes whichever detail panel is open, so the tree takes presses again.</summary>
    public static void CloseDetail(this TestGame game, string panel)
    {
        game.Host.Press(panel + "Close");
        game.Frames(1);
    }
}
