using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// What nearly every screen of the game scene is built from: the scene's builder helpers, the
/// central object, the character, the mirror widgets that run every frame and the Esc layers. A manager only one or two screens use is handed to those screens' builds
/// instead. <see cref="GameSceneBuilder"/> makes it once the managers exist.
/// </summary>
public sealed class GameSceneContext
{
    public required SceneBuilder Ui { get; init; }

    public Scene Scene => Ui.Scene;

    public required InventoryManager Inventory { get; init; }

    public required PlayerMainScr Player { get; init; }

    /// <summary>Widgets that refresh screens from the game's figures (the top bar's mirrors among them); they run each frame after the character's refresh.</summary>
    public List<Action> Widgets { get; } = [];

    /// <summary>The pages and panels over a screen that Esc closes, in build order (a later one lies on top), each with its way out.</summary>
    public List<(UiObject Layer, Action Close)> EscapeLayers { get; } = [];

    /// <summary>The question before premium coins are spent; its confirm control lies on the message pop-up.</summary>
    public PremiumSpendQuestion SpendQuestion => spendQuestion ??= new PremiumSpendQuestion(Inventory);

    private PremiumSpendQuestion? spendQuestion;

    /// <summary>The journal over the scene, built after the screens that open it.</summary>
    public JournalScreen? Journal { get; set; }

    /// <summary>A click handler that opens the journal, reached when clicked.</summary>
    public Action OpenJournal => () => Journal?.Open();

    /// <summary>The statistics page over the scene, built after the screens that open it.</summary>
    public StatisticsScreen? Statistics { get; set; }

    /// <summary>A click handler that opens the statistics page, reached when clicked.</summary>
    public Action OpenStatistics => () => Statistics?.Open();

    /// <summary>
    /// A click handler that opens <paramref name="screen"/>. The panel switcher is made from the
    /// finished screens, so the handler reaches it through the central object when clicked.
    /// </summary>
    public Action OpenScreen(int screen) => () => Inventory.gameMenager.Open(screen);
}
