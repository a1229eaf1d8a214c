using Wanderer.Character;
using Wanderer.Combat;
using Wanderer.Core;
using Wanderer.Exploration;
using Wanderer.Workshop;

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

    /// <summary>Widgets that copy the top bar's figures onto other screens; they run each frame after the character's refresh.</summary>
    public List<Action> Widgets { get; } = [];

    /// <summary>
    /// A click handler that opens <paramref name="screen"/>. The panel switcher is made from the
    /// finished screens, so the handler reaches it through the central object when clicked.
    /// </summary>
    public Action OpenScreen(int screen) => () => Inventory.gameMenager.Open(screen);
}
