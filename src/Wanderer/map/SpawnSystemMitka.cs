using System.Numerics;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.WorldMap;

/// <summary>
/// Creates map marks: each on the map of the current location's level, at a random spot within
/// <see cref="RangeOfDropEventSpawn"/> of its container's centre (moved clear of the location points
/// and the other marks where a spot near it is clear), from a template of that map.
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

    /// <summary>How many marks' heights up or down a new mark is moved at most to find a clear spot.</summary>
    private const int SpotSteps = 8;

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
        var spot = FreeSpot(thisparentMapForCreateEvent, new Vector2(x, y), size);
        mark.AnchorMin = mark.AnchorMax = new Vector2(0.5f);
        mark.OffsetMin = spot - size / 2f;
        mark.OffsetMax = spot + size / 2f;
        var mitka = mark.AddComponent(template.On(mark));
        mark.Button!.Click += mitka.ShowItem;
        thisparentMapForCreateEvent.Add(mark);
        thisobjectToSpawnForEvent = mark;
    }

    /// <summary>
    /// The drawn spot, or where it lies on a location point or another mark (which it would hide
    /// and whose taps it would take) the nearest clear one found by mirroring it across the map
    /// and moving it up or down a mark's height at a time within the spawn range; the drawn spot
    /// when none is clear. No further random draws, so what the game draws next stays the same.
    /// </summary>
    private Vector2 FreeSpot(UiObject container, Vector2 spot, Vector2 size)
    {
        for (var step = 0; step <= SpotSteps; step++)
        {
            foreach (var sign in step == 0 ? [0f] : new[] { 1f, -1f })
            {
                var y = spot.Y + sign * step * size.Y;
                if (Math.Abs(y) > RangeOfDropEventSpawn.Y)
                    continue;
                foreach (var candidate in new[] { spot with { Y = y }, new Vector2(-spot.X, y) })
                {
                    if (!LiesOnAnother(container, candidate, size))
                        return candidate;
                }
            }
        }
        return spot;
    }

    /// <summary>Whether a mark of <paramref name="size"/> at <paramref name="spot"/> from the container's centre would overlap a location point or a mark already there.</summary>
    private static bool LiesOnAnother(UiObject container, Vector2 spot, Vector2 size)
    {
        var area = container.WorldRect(GameHost.Canvas);
        var mark = new UiRect(area.X + area.Width / 2f + spot.X - size.X / 2f, area.Y + area.Height / 2f + spot.Y - size.Y / 2f, size.X, size.Y);
        var others = container.Children.Concat(container.Parent?.Children.Where(sibling => sibling.Button is not null) ?? []);
        return others.Any(other => Overlap(mark, other.WorldRect(GameHost.Canvas)));
    }

    private static bool Overlap(UiRect a, UiRect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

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
