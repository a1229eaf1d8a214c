using Wanderer.Character;
using Wanderer.Combat;
using Wanderer.Core;
using Wanderer.Exploration;
using Wanderer.Workshop;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// What the screens of the game scene are built from: the scene's builder helpers, the central
/// object and the managers the screens hand their widgets to, and the mirror widgets that run
/// every frame. <see cref="GameSceneBuilder"/> makes it once the managers exist.
/// </summary>
public sealed class GameSceneContext
{
    public required SceneBuilder Ui { get; init; }

    public Scene Scene => Ui.Scene;

    public required InventoryManager Inventory { get; init; }

    public required PlayerMainScr Player { get; init; }

    public required SettingsControl Settings { get; init; }

    public required StatusEffectManager Effects { get; init; }

    public required SearchLocationTer Search { get; init; }

    public required BarOfPress SearchBar { get; init; }

    public required FightWithEnemy Fight { get; init; }

    public required RecucledSystem Converter { get; init; }
    public required TainickKepper StashKeeper { get; init; }

    /// <summary>The button of each screen; the panel switcher marks the open screen's.</summary>
    public ScreenButtons ScreenButtons { get; } = new();

    /// <summary>Widgets that refresh screens from the game's figures (the top bar's mirrors among them); they run each frame after the character's refresh.</summary>
    public List<Action> Widgets { get; } = [];

    /// <summary>The pages and panels over a screen that Esc closes, in build order (a later one lies on top), each with its way out.</summary>
    public List<(UiObject Layer, Action Close)> EscapeLayers { get; } = [];

    /// <summary>The question before premium coins are spent; its confirm control lies on the message pop-up.</summary>
    public PremiumSpendQuestion SpendQuestion => spendQuestion ??= new PremiumSpendQuestion(Inventory);

    private PremiumSpendQuestion? spendQuestion;

    /// <summary>
    /// A click handler that opens <paramref name="screen"/>. The panel switcher is made from the
    /// finished screens, so the handler reaches it through the central object when clicked.
    /// </summary>
    public Action OpenScreen(int screen) => () => Inventory.gameMenager.Open(screen);
}
