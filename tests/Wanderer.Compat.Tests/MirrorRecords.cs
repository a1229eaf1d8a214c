using System.Reflection;
using System.Reflection.Emit;

namespace Wanderer.Compat.Tests;

/// <summary>
/// The six save record classes as plain [Serializable] classes with one public field per member,
/// in declaration order, as BinaryFormatter serializes them. They are emitted at run time from
/// the member lists below, which restate the file format independently of the game's layouts.
/// The classes sit in no namespace, so BinaryFormatter names them exactly as the files do.
/// </summary>
internal static class MirrorRecords
{
    public const string AssemblyName = "WandererSaveMirrors";

    private static readonly ModuleBuilder Module = AssemblyBuilder
        .DefineDynamicAssembly(new AssemblyName(AssemblyName), AssemblyBuilderAccess.Run)
        .DefineDynamicModule(AssemblyName);

    public static IReadOnlyDictionary<string, Type> ByClassName { get; } = new Dictionary<string, Type>
    {
        ["GameData"] = Emit("GameData",
        [
            .. Floats(["JunkRarityPlayerCount", .. Numbered("JunkRarityPlayerCount", 2, 7)]),
            .. Floats(Numbered("MainHeroCharacter", 1, 4)),
            .. Floats(Numbered("MainHeroCharacterMaxAllTime", 1, 4)),
            ("LvlHero", typeof(int)), ("SkillPoint", typeof(int)), ("Expereance", typeof(float)),
            ("ExpereanceToLvlUp", typeof(float)), ("PlayerMoneyCount", typeof(float)),
        ]),
        ["SlotheroData"] = Emit("SlotheroData",
        [
            ("locationData", typeof(string)),
            .. Triples(120, ""),
            .. Triples(10, "I"),
            ("timetoPromocode", typeof(float)), ("killEnemyPower", typeof(int)), ("Podyyyyyy", typeof(bool)),
            ("shovokCount", typeof(int)), ("WorkBanch_lvl", typeof(int)), ("premiumCoin", typeof(int)), ("CyberisBuy", typeof(bool)),
        ]),
        ["ShovokData"] = Emit("ShovokData", Triples(42, "")),
        ["TalantsData"] = Emit("TalantsData",
        [
            ("status", typeof(string)), ("DamageTalantLvl", typeof(int)), ("ArmorTalantLvl", typeof(int)), ("LuckTalantLvl", typeof(int)),
            ("HealthTalantLvl", typeof(int)), ("EnergyTalantLvl", typeof(int)), ("ExpereanceProcentTalantLvl", typeof(int)),
        ]),
        ["SettingsData"] = Emit("SettingsData",
        [
            ("isNeedInformationAboutDamageFromLocation", typeof(bool)), ("isNeedAskShowItemFindInSearch", typeof(bool)),
            ("isNeedAskJunkItemRareRecucled", typeof(bool)), ("isNeedAskAutoHealPlayer", typeof(bool)),
            ("isNeedAskAutoEatFood", typeof(bool)), ("isNeedGameAnotherMusic", typeof(bool)), ("isNeedGameFoneMusic", typeof(bool)),
            ("BinaryString", typeof(string)),
        ]),
        ["LvlRewardManagerData"] = Emit("LvlRewardManagerData", [("savebitisTakeLvl", typeof(string))]),
    };

    /// <summary>The mirror's fields in declaration order, which is the order BinaryFormatter writes them in.</summary>
    public static FieldInfo[] Fields(Type mirror) => [.. mirror.GetFields().OrderBy(field => field.MetadataToken)];

    private static Type Emit(string className, (string Name, Type Type)[] members)
    {
        var type = Module.DefineType(className, TypeAttributes.Public | TypeAttributes.Sealed | TypeAttributes.Serializable);
        foreach (var (name, fieldType) in members)
            type.DefineField(name, fieldType, FieldAttributes.Public);
        type.DefineDefaultConstructor(MethodAttributes.Public);
        return type.CreateType();
    }

    private static (string, Type)[] Triples(int count, string suffix) =>
        [.. Enumerable.Range(0, count).SelectMany(n => new[]
        {
            ($"slot{n}active{suffix}", typeof(bool)), ($"slot{n}string{suffix}", typeof(string)), ($"slot{n}float{suffix}", typeof(float)),
        })];

    private static (string, Type)[] Floats(string[] names) => [.. names.Select(name => (name, typeof(float)))];

    private static string[] Numbered(string name, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => name + number)];
}
