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
        var area = container.WorldRect(GameHost.Canvas);
        GatherTaken(container, area, spot, size);
        for (var step = 0; step <= SpotSteps; step++)
        {
            foreach (var sign in step == 0 ? [0f] : new[] { 1f, -1f })
            {
                var y = spot.Y + sign * step * size.Y;
                if (Math.Abs(y) > RangeOfDropEventSpawn.Y)
                    continue;
                foreach (var candidate in new[] { spot with { Y = y }, new Vector2(-spot.X, y) })
                {
                    if (!LiesOnAnother(MarkRect(area, candidate, size)))
                        return candidate;
                }
            }
        }
        return spot;
    }

    /// <summary>
    /// The rectangles of the location points and the marks already on the container's map that
    /// could meet one of the spots tried: those crossing the two columns the spots lie in (the drawn
    /// spot's and its mirror's, a mark's height times <see cref="SpotSteps"/> up and down), gathered
    /// once a spawn, so that trying a spot does not walk every mark of a long game again.
    /// </summary>
    private readonly List<UiRect> taken = [];

    private void GatherTaken(UiObject container, UiRect area, Vector2 spot, Vector2 size)
    {
        taken.Clear();
        var reach = new Vector2(0f, SpotSteps * size.Y);
        var column = Grown(MarkRect(area, spot, size), reach);
        var mirrored = Grown(MarkRect(area, spot with { X = -spot.X }, size), reach);
        void Consider(UiRect other)
        {
            if (Overlap(column, other) || Overlap(mirrored, other))
                taken.Add(other);
        }
        // The marks are the container's own children, laid out in its rectangle.
        foreach (var mark in container.Children)
            Consider(container.Scroll is null ? mark.Layout(area) : mark.WorldRect(GameHost.Canvas));
        foreach (var sibling in container.Parent?.Children ?? [])
        {
            if (sibling.Button is not null)
                Consider(sibling.WorldRect(GameHost.Canvas));
        }
    }

    /// <summary>Whether <paramref name="mark"/> would overlap a location point or a mark already there.</summary>
    private bool LiesOnAnother(UiRect mark)
    {
        foreach (var other in taken)
        {
            if (Overlap(mark, other))
                return true;
        }
        return false;
    }

    /// <summary>A mark of <paramref name="size"/> at <paramref name="spot"/> from the centre of <paramref name="area"/>.</summary>
    private static UiRect MarkRect(UiRect area, Vector2 spot, Vector2 size) =>
        new(area.X + area.Width / 2f + spot.X - size.X / 2f, area.Y + area.Height / 2f + spot.Y - size.Y / 2f, size.X, size.Y);

    private static UiRect Grown(UiRect rect, Vector2 by) =>
        new(rect.X - by.X, rect.Y - by.Y, rect.Width + 2f * by.X, rect.Height + 2f * by.Y);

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
