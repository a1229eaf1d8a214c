using Wanderer.Core.Content;
using Wanderer.Persistence;
using Wanderer.Platform.Services;

namespace Wanderer.Compendium;

/// <summary>
/// What the player has met, for the compendium: each item record (family and rarity) found or
/// held, each enemy fought, each place stood in. Kept in "found.json" beside the saves and written
/// when something new is met, which is rare next to the frames, and again at a save round after a
/// failed or lost write; a game that starts without the file fills it first from what its save holds.
/// </summary>
public sealed class FoundMarkers
{
    public const string FileName = "found.json";

    // The whole catalogue, every enemy and every place take some tens of kilobytes.
    private const int MaxFileLength = 1 << 20;

    private readonly SideFile<FoundFile> file;
    private readonly HashSet<(string Name, ItemRare Rarity)> items = [];
    private readonly HashSet<string> enemies = new(StringComparer.Ordinal);
    private readonly HashSet<string> places = new(StringComparer.Ordinal);

    public FoundMarkers(IDataStorage storage, IDevLog log)
    {
        file = new SideFile<FoundFile>(storage, log, FileName, MaxFileLength, SideFilesJsonContext.Default.FoundFile,
            contents => contents.Items is not null && contents.Enemies is not null && contents.Places is not null);
        if (file.Load() is not { } found)
            return;
        Loaded = true;
        foreach (var entry in found.Items)
        {
            if (ItemKeys.Read(entry) is { } key)
                items.Add(key);
        }
        enemies.UnionWith(found.Enemies.Where(name => name is not null));
        places.UnionWith(found.Places.Where(name => name is not null));
    }

    /// <summary>Whether the file was there and loaded at start; when not, the save's contents fill it.</summary>
    public bool Loaded { get; }

    public bool HasItem(ItemScriptableObject item) => items.Contains((item.itemName, item.itemRare));

    public bool HasEnemy(EnemyScriptableObject enemy) => enemies.Contains(enemy.enemyName);

    public bool HasPlace(LocationScriptableObject place) => places.Contains(place.itemName);

    public void Item(ItemScriptableObject item) => WriteWhen(items.Add((item.itemName, item.itemRare)));

    public void Enemy(EnemyScriptableObject enemy) => WriteWhen(enemies.Add(enemy.enemyName));

    public void Place(LocationScriptableObject place) => WriteWhen(places.Add(place.itemName));

    /// <summary>Marks every item of <paramref name="held"/> and the place, written once.</summary>
    public void FromSave(IEnumerable<ItemScriptableObject> held, LocationScriptableObject place)
    {
        var added = places.Add(place.itemName);
        foreach (var item in held)
            added |= items.Add((item.itemName, item.itemRare));
        WriteWhen(added || !Loaded);
    }

    /// <summary>Writes the markers again when the last write failed or the file was lost; run with the save rounds.</summary>
    public void SaveIfLost() => file.SaveIfLost();

    private void WriteWhen(bool changed)
    {
        if (!changed)
            return;
        file.Save(new FoundFile
        {
            Items = [.. items.OrderBy(key => key.Name, StringComparer.Ordinal).ThenBy(key => key.Rarity).Select(ItemKeys.Write)],
            Enemies = [.. enemies.Order(StringComparer.Ordinal)],
            Places = [.. places.Order(StringComparer.Ordinal)],
        });
    }
}
