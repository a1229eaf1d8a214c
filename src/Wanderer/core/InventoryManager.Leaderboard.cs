using Wanderer.Services;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    /// <summary>The leaderboard, set by the scene.</summary>
    public GooglePlayGMS? googlePlayGMS;
}
