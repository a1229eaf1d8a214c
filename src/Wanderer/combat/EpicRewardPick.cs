using Wanderer.Core.Content;
using Wanderer.Platform.Services;

namespace Wanderer.Combat;

/// <summary>
/// The loot of a scaled enemy: an Epic worn item (anything but food, medicine and materials) of
/// about the player's level, drawn uniformly in catalogue order. Past the top of the item levels
/// the window below the player is empty; then the items of the level nearest to the player's
/// stand in, so a high-level victory still pays.
/// </summary>
public sealed class EpicRewardPick(Func<ItemScriptableObject[]> catalogue, IRandom random, IDevLog log)
{
    public const int LevelsBelow = 15;
    public const int LevelsAbove = 2;
    public const string NoEpicItemLogLine = "FightWithEnemy-GetRandomEPC-0";

    /// <summary>An Epic item within [level − 15, level + 2], else one of the nearest level, else element 0 (logged).</summary>
    public ItemScriptableObject Pick(int level)
    {
        var items = catalogue();
        var candidates = items.Where(item => IsCandidate(item) && item.lvlitem >= level - LevelsBelow && item.lvlitem <= level + LevelsAbove)
            .ToList();
        if (candidates.Count == 0 && items.Where(IsCandidate).MinBy(item => Math.Abs(item.lvlitem - level)) is { } nearest)
            candidates = [.. items.Where(item => IsCandidate(item) && item.lvlitem == nearest.lvlitem)];
        if (candidates.Count == 0)
        {
            log.Error(NoEpicItemLogLine);
            return items[0];
        }
        return candidates[random.Range(0, candidates.Count)];
    }

    private static bool IsCandidate(ItemScriptableObject item) =>
        item.itemRare == ItemRare.Epic && item.itemType is not (ItemType.Food or ItemType.MedKit or ItemType.CraftItem);
}
