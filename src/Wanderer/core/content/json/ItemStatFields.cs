/*
 * Copies named stat values from content into the matching fields of an item record. The Setters
 * table ties each accepted name to an assignment, and Apply looks up the given names there, so a
 * name outside the table is an error and not ignored. ItemFamilyExpander first calls Apply with
 * the family's stats and a rarity transform, then, if the rarity has an override, with that
 * override's stats and a transform that returns the value as it is.
 */
namespace Wanderer.Core.Content.Json;

/// <summary>The item record's stat fields by name, as families and overrides write them in "stats".</summary>
internal static class ItemStatFields
{
    /// <summary>
    /// The keys come from nameof, so renaming a field of ItemScriptableObject also changes the name
    /// that content files must use. Lookup is case-sensitive. A new stat field can be set through
    /// "stats" only after it gets an entry here.
    /// </summary>
    private static readonly Dictionary<string, Action<ItemScriptableObject, float>> Setters = new()
    {
        [nameof(ItemScriptableObject.changeHealth)] = (item, v) => item.changeHealth = v,
        [nameof(ItemScriptableObject.changeHunger)] = (item, v) => item.changeHunger = v,
        [nameof(ItemScriptableObject.changeThirst)] = (item, v) => item.changeThirst = v,
        [nameof(ItemScriptableObject.changeEnergy)] = (item, v) => item.changeEnergy = v,
        [nameof(ItemScriptableObject.changeExpereance)] = (item, v) => item.changeExpereance = v,
        [nameof(ItemScriptableObject.expereanceBustProcent)] = (item, v) => item.expereanceBustProcent = v,
        [nameof(ItemScriptableObject.changeCountSlot)] = (item, v) => item.changeCountSlot = v,
        [nameof(ItemScriptableObject.changeDamage)] = (item, v) => item.changeDamage = v,
        [nameof(ItemScriptableObject.chanceCriticalDamage)] = (item, v) => item.chanceCriticalDamage = v,
        [nameof(ItemScriptableObject.changeFizArmor)] = (item, v) => item.changeFizArmor = v,
        [nameof(ItemScriptableObject.changeRadArmor)] = (item, v) => item.changeRadArmor = v,
        [nameof(ItemScriptableObject.changeFireArmor)] = (item, v) => item.changeFireArmor = v,
        [nameof(ItemScriptableObject.changeElectroArmor)] = (item, v) => item.changeElectroArmor = v,
        [nameof(ItemScriptableObject.changeHimArmor)] = (item, v) => item.changeHimArmor = v,
        [nameof(ItemScriptableObject.changePsiArmor)] = (item, v) => item.changePsiArmor = v,
        [nameof(ItemScriptableObject.changeFizArmorProc)] = (item, v) => item.changeFizArmorProc = v,
        [nameof(ItemScriptableObject.changeRadArmorProc)] = (item, v) => item.changeRadArmorProc = v,
        [nameof(ItemScriptableObject.changeFireArmorProc)] = (item, v) => item.changeFireArmorProc = v,
        [nameof(ItemScriptableObject.changeElectroArmorProc)] = (item, v) => item.changeElectroArmorProc = v,
        [nameof(ItemScriptableObject.changeHimArmorProc)] = (item, v) => item.changeHimArmorProc = v,
        [nameof(ItemScriptableObject.changePsiArmorProc)] = (item, v) => item.changePsiArmorProc = v,
        [nameof(ItemScriptableObject.changeLuck)] = (item, v) => item.changeLuck = v,
        [nameof(ItemScriptableObject.changeHealthMax)] = (item, v) => item.changeHealthMax = v,
        [nameof(ItemScriptableObject.changeEnergyMax)] = (item, v) => item.changeEnergyMax = v,
        [nameof(ItemScriptableObject.changeRegeneration)] = (item, v) => item.changeRegeneration = v,
    };

    /// <summary>Writes every stat of <paramref name="stats"/>, passed through <paramref name="transform"/>.</summary>
    public static void Apply(
        Dictionary<string, float> stats, ItemScriptableObject item, Func<float, float> transform,
        ContentFile file, string record)
    {
        // Names are unique within the dictionary and each setter writes its own field, so the
        // order of the entries does not matter. Setters assign and do not add: a transformed value
        // of 3 leaves the field at 3, whatever an earlier call wrote.
        foreach (var (name, value) in stats)
        {
            if (!Setters.TryGetValue(name, out var set))
                throw file.Error(record, $"unknown stat '{name}' (one of {string.Join(", ", Setters.Keys)})");
            set(item, transform(value));
        }
    }
}
