using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Persistence;
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Persistence;

/// <summary>Save files made by hand for tests, and games started on a prepared data directory.</summary>
internal static class SaveFixtures
{
    /// <summary>The library name the game writes.</summary>
    public static string Library { get; } = new GameConfiguration().saveLibraryName;

    public static byte[] Encode<TRecord>(SaveRecordLayout<TRecord> layout, TRecord record, string? library = null)
        where TRecord : class => layout.Encode(new NrbfRecordWriter(library ?? Library), record).ToArray();

    /// <summary>A stream of any class with any members, as another program might write it.</summary>
    public static byte[] Stream(string className, params (string Name, SaveMemberKind Kind, object? Value)[] members) =>
        StreamIn(Library, className, members);

    public static byte[] StreamIn(string library, string className, params (string Name, SaveMemberKind Kind, object? Value)[] members)
    {
        var writer = new NrbfRecordWriter(library);
        writer.BeginRecord(className, members.Select(member => member.Name).ToArray(), members.Select(member => member.Kind).ToArray());
        foreach (var (_, kind, value) in members)
        {
            switch (kind)
            {
                case SaveMemberKind.Boolean:
                    writer.WriteBoolean((bool)value!);
                    break;
                case SaveMemberKind.Int32:
                    writer.WriteInt32((int)value!);
                    break;
                case SaveMemberKind.Single:
                    writer.WriteSingle((float)value!);
                    break;
                default:
                    writer.WriteText((string?)value);
                    break;
            }
        }
        return writer.EndRecord().ToArray();
    }

    /// <summary>Where the member values start: after the header, the library and the class record.</summary>
    public static int ValuesOffset(SaveFileFormat format)
    {
        var writer = new NrbfRecordWriter(Library);
        writer.BeginRecord(format.ClassName, format.MemberNames, format.MemberKinds);
        return writer.Written.Length;
    }

    public static string PathOf(string directory, SaveFileFormat format) => Path.Combine(directory, format.FileName.TrimStart('/'));

    public static void Write<TRecord>(string directory, SaveRecordLayout<TRecord> layout, TRecord record) where TRecord : class =>
        File.WriteAllBytes(PathOf(directory, layout), Encode(layout, record));

    /// <summary>The record a file of the directory holds, failing the test when it does not load.</summary>
    public static TRecord Read<TRecord>(string directory, SaveRecordLayout<TRecord> layout) where TRecord : class
    {
        var result = layout.Read(File.ReadAllBytes(PathOf(directory, layout)));
        Assert.True(result.Status == SaveReadStatus.Loaded, $"{layout.FileName}: {result.Problem}");
        return result.Record!;
    }

    /// <summary>A first session on <paramref name="directory"/>: the game starts, writes its files and is closed.</summary>
    public static void CreateFiles(string directory) => TestGame.InGame(dataDirectory: directory).Dispose();

    /// <summary>The game scene started on <paramref name="directory"/>, its objects started and no frame run yet.</summary>
    public static GameHost StartWithoutFrames(string directory, Func<PlatformServices, PlatformServices>? adapt = null)
    {
        var services = PlatformServices.Headless(directory, seed: 1);
        return GameHost.StartInGame(TestGame.Options(adapt?.Invoke(services) ?? services));
    }

    public static InventoryManager Central(this GameHost host) => host.Scene.Get<InventoryManager>()!;

    /// <summary>Catalogue records a save restores as themselves: the first of each (name, price).</summary>
    public static ItemScriptableObject[] RestorableItems(InventoryManager inventory) =>
        [.. inventory.atlassItem.Concat(inventory.atlassItemNotFoundInMap)
            .Where(item => ReferenceEquals(inventory.GetItemFromLoad(item.itemName, item.itemPrice), item))];
}
