/*
 * Hands loot rolls to the generator in Rules, which GameRules builds with the session's random
 * source and log; only the find chance is worked out without it.
 */
using Wanderer.Core.Content;
using Wanderer.Exploration;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    // The loot generator's misses are logged under the operation names callers use.
    public const string NoBaseItemLogLine = "InventoryManager-GetItemFromAtlassWithType-0";
    public const string NoRewardedItemLogLine = "InventoryManager-GetRundomItemInLvlLocation-0";


    private LootGenerator Loot => Rules.Loot;

    /// <summary>
    /// Scales the count by the talent's find-event chance; talantManager must already be set, since
    /// the "!" only silences the compiler and a null would throw here.
    /// </summary>
    public int ChanceFindEvent(int count) => FindChance.Scaled(count, talantManager!.TalantChanceFindEvent);

    public ItemScriptableObject GenerateRandomItem(float increaseChance, LocationScriptableObject location) =>
        Loot.Generate(increaseChance, location);

    [ContentOperation]
    public ItemScriptableObject GetRandomItemWithLuckyLocationChance(LocationScriptableObject location) => Loot.RollBaseItem(location);

    [ContentOperation]
    public ItemScriptableObject GetItemFromAtlassWithType(ItemType type) => Loot.BaseItemOfType(type);

    /// <summary>
    /// The result is a whole number, despite the name.
    /// </summary>
    public int GetRandomFloatFromRandomChance(float increaseChance) => Loot.RollRarity(increaseChance);

    public ItemScriptableObject GetRundomItemInLvlLocation(int lvl) => Loot.RewardedBonusItem(lvl);
}
