using Wanderer.Services;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    /// <summary>The leaderboard, set by the scene; the fight reports its victories through it.</summary>
    public GooglePlayGMS? googlePlayGMS;
}
