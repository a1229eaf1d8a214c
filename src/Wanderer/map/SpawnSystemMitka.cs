using System.Numerics;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.WorldMap;

/// <summary>
/// Creates map marks: each on the map of the current location's level, at a random spot within
/// <see cref="RangeOfDropEventSpawn"/> of its container's centre, from a template of that map.
/// Marks live only while the game runs; any number may be on the maps at once. A mark's tip names
/// it in the language of the moment it was found.
/// </summary>
public sealed class SpawnSystemMitka(InventoryManager inventory, IRandom random, IDevLog log,
    UiObject[] parentMapForCreateEvent, Mitka[] objectToSpawnForEvent, Func<string> markTip)
{
    public const string MarkName = "MapMark";

    /// <summary>The containers of the marks of each map, in map order.</summary>
    public readonly UiObject[] parentMapForCreateEvent = parentMapForCreateEvent;

    /// <summary>Every kind of mark, each a template whose <see cref="Mitka.eventForMap"/> says its map.</summary>
    public readonly Mitka[] objectToSpawnForEvent = objectToSpawnForEvent;

    /// <summary>Half-extents of the spawn area around a container's centre: x and y are used, z is not.</summary>
    public Vector3 RangeOfDropEventSpawn = new(220f, 540f, 0f);

    public UiObject? thisparentMapForCreateEvent;
    public UiObject? thisobjectToSpawnForEvent;

    private int created;

    public void SpawnEventInSpawnSystemMitka()
    {
        var x = random.Range(-RangeOfDropEventSpawn.X, RangeOfDropEventSpawn.X);
        var y = random.Range(-RangeOfDropEventSpawn.Y, RangeOfDropEventSpawn.Y);
        thisparentMapForCreateEvent = GetParentMapFromLocationInInventoryManager(parentMapForCreateEvent);
        var candidates = objectToSpawnForEventFromLocationInInventoryManager(objectToSpawnForEvent);
        if (candidates.Length == 0)
        {
            log.Error($"SpawnSystemMitka: no mark for the map {GetMapEnumFromparentMapForCreateEvent()}");
            return;
        }
        var template = candidates[random.Range(0, candidates.Length)];
        var mark = template.Mark.Clone();
        mark.Name = MarkName + ++created;
        mark.Tip = markTip();
        var size = template.Mark.OffsetMax - template.Mark.OffsetMin;
        mark.AnchorMin = mark.AnchorMax = new Vector2(0.5f);
        mark.OffsetMin = new Vector2(x, y) - size / 2f;
        mark.OffsetMax = new Vector2(x, y) + size / 2f;
        var mitka = mark.AddComponent(template.On(mark));
        mark.Button!.Click += mitka.ShowItem;
        thisparentMapForCreateEvent.Add(mark);
        thisobjectToSpawnForEvent = mark;
    }

    /// <summary>The container of the map the current location's level lies on.</summary>
    public UiObject GetParentMapFromLocationInInventoryManager(UiObject[] containers) =>
        containers[(int)MapLevels.ForLevel(inventory.locationDistributionItemType.lvl)];

    /// <summary>The map of the container the last spawn chose: 0 for the first, 1 for the second, else 2.</summary>
    public Map GetMapEnumFromparentMapForCreateEvent() =>
        ReferenceEquals(thisparentMapForCreateEvent, parentMapForCreateEvent[0]) ? Map.Zaton
        : ReferenceEquals(thisparentMapForCreateEvent, parentMapForCreateEvent[1]) ? Map.Yanov
        : Map.Pripyat;

    public Mitka[] objectToSpawnForEventFromLocationInInventoryManager(Mitka[] templates)
    {
        var map = GetMapEnumFromparentMapForCreateEvent();
        return Array.FindAll(templates, template => template.eventForMap == map);
    }
}
