/*
 * Reads the level rewards and proves that they cover the level range exactly once. A single pass
 * checks each entry and resolves its item, noting which levels it has seen; the gap check
 * afterwards relies on those notes. The records keep the file's order and are not sorted by level.
 */
namespace Wanderer.Core.Content.Json;

/// <summary>Builds the level rewards of rewards.json: one per level from 2 to 100, items the shared records.</summary>
internal static class RewardsReader
{
    private const int FirstLevel = 2;
    private const int LastLevel = 100;

    public static List<LvlRewardRecord> Read(ContentFile file, ItemRecords items)
    {
        var rewards = file.Read(ContentJsonContext.Default.RewardsFileDto).Rewards;
        // Maps a level to the index of its entry, so a duplicate can be reported with the entry
        // that came first.
        var entryOfLevel = new Dictionary<int, int>();
        var records = new List<LvlRewardRecord>(rewards.Count);
        for (var i = 0; i < rewards.Count; i++)
        {
            var reward = rewards[i];
            var record = $"reward {i} (level {reward.Level})";
            if (reward.Level is < FirstLevel or > LastLevel)
                throw file.Error(record, $"rewards are for levels {FirstLevel} to {LastLevel}");
            if (!entryOfLevel.TryAdd(reward.Level, i))
                throw file.Error(record, $"reward {entryOfLevel[reward.Level]} is for the same level; each level has one reward");
            if (reward.Pcoin < 0)
                throw file.Error(record, "pcoin must be 0 or more");
            records.Add(new LvlRewardRecord { LVL = reward.Level, Pcoin = reward.Pcoin, Items = items.Resolve(reward.Item, file, record) });
        }

        // Range takes a count, not an end: 100 - 2 + 1 = 99 levels, 2 to 100.
        var missing = Enumerable.Range(FirstLevel, LastLevel - FirstLevel + 1).Where(level => !entryOfLevel.ContainsKey(level)).ToList();
        if (missing.Count > 0)
            throw file.Error(null, $"no reward for level {string.Join(", ", missing)}; every level from {FirstLevel} to {LastLevel} has one");
        return records;
    }
}
