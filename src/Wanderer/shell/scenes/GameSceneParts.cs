/*
 * Carries the scene's managers as one bundle, so code that needs several of them takes a single
 * argument. Each property is required and init-only: an object initializer that leaves one out
 * does not compile, and no reference can be swapped afterwards, though the managers themselves may
 * still change state.
 */
using Wanderer.Character;
using Wanderer.Combat;
using Wanderer.Core;
using Wanderer.Exploration;
using Wanderer.Inventory;
using Wanderer.Localization;
using Wanderer.Progression;
using Wanderer.Services;
using Wanderer.Trade;
using Wanderer.Workshop;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The managers the game scene's construction makes, as its tree, start order and frame order
/// use them (<see cref="GameSceneBuilder"/>).
/// </summary>
public sealed class GameSceneParts
{
    public required InventoryManager Inventory { get; init; }

    public required LanguageGame DefaultLanguage { get; init; }

    public required TalantManager Talents { get; init; }

    /// <summary>
    /// LevelUpNotice takes a settings control at build time and plays the level-up sound from its
    /// GameAnotherMusic.
    /// </summary>
    public required SettingsControl Settings { get; init; }

    public required PlayerMainScr Player { get; init; }

    public required LvlRewardManager Rewards { get; init; }

    public required StatusEffectManager Effects { get; init; }

    /// <summary>
    /// ItemPanel.Build passes a slider controller on to its buying view, so one must exist before
    /// that panel is built.
    /// </summary>
    public required SliderController Slider { get; init; }

    public required TainickKepper StashKeeper { get; init; }

    public required SearchLocationTer Search { get; init; }

    /// <summary>The search bar, with its hold-to-search button.</summary>
    public required BarOfPress SearchBar { get; init; }

    public required AttackMiniGameScr MiniGame { get; init; }

    public required CriticalDamageScr HitLabel { get; init; }

    public required FightWithEnemy Fight { get; init; }

    public required RecucledSystem Converter { get; init; }

    public required AutoFarmRun AutoFarmRun { get; init; }

    public required RECcontroll Bonus { get; init; }

    public required RecRewardEpick AdDriver { get; init; }

    public required GooglePlayGMS Leaderboard { get; init; }
}
