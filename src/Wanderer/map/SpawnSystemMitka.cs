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

    private readonly MarkRectangles marks = new();

    /// <summary>
    /// The rectangles of the location points and the marks already on the container's map, gathered
    /// once a spawn, each into the lists of the spots it could meet: by column (the drawn spot's and
    /// its mirror's) and by how many marks' heights up or down, with a step to spare either side. A
    /// spot is then tested against its own list rather than against every mark of a long game.
    /// </summary>
    private readonly List<UiRect>[] taken = [.. Enumerable.Range(0, 2 * (2 * SpotSteps + 1)).Select(_ => new List<UiRect>())];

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
        var versionBeforeAdding = thisparentMapForCreateEvent.Version;
        thisparentMapForCreateEvent.Add(mark);
        marks.Added(thisparentMapForCreateEvent, thisparentMapForCreateEvent.WorldRect(GameHost.Canvas), versionBeforeAdding);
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
                var offset = (int)(sign * step);
                for (var column = 0; column < 2; column++)
                {
                    var candidate = new Vector2(column == 0 ? spot.X : -spot.X, y);
                    if (!LiesOnAnother(MarkRect(area, candidate, size), Taken(column, offset)))
                        return candidate;
                }
            }
        }
        return spot;
    }

    private List<UiRect> Taken(int column, int offset) => taken[column * (2 * SpotSteps + 1) + offset + SpotSteps];

    private void GatherTaken(UiObject container, UiRect area, Vector2 spot, Vector2 size)
    {
        foreach (var list in taken)
            list.Clear();
        var reach = new Vector2(0f, (SpotSteps + 1) * size.Y);
        var first = MarkRect(area, spot, size);
        var columns = new[] { Grown(first, reach), Grown(MarkRect(area, spot with { X = -spot.X }, size), reach) };
        for (var column = 0; column < columns.Length; column++)
        {
            var span = columns[column];
            foreach (var mark in marks.Crossing(container, area, span.X, span.Right))
                Consider(mark, column, span, first.Y, size.Y);
            foreach (var sibling in container.Parent?.Children ?? [])
            {
                if (sibling.Button is not null)
                    Consider(sibling.WorldRect(GameHost.Canvas), column, span, first.Y, size.Y);
            }
        }
    }

    /// <summary>Puts <paramref name="other"/> in the lists of the spots of <paramref name="column"/> it could meet.</summary>
    private void Consider(UiRect other, int column, UiRect span, float firstTop, float step)
    {
        if (!Overlap(span, other))
            return;
        var lowest = Math.Max(-SpotSteps, (int)MathF.Floor((other.Y - firstTop) / step) - 1);
        var highest = Math.Min(SpotSteps, (int)MathF.Ceiling((other.Bottom - firstTop) / step) + 1);
        for (var offset = lowest; offset <= highest; offset++)
            Taken(column, offset).Add(other);
    }

    /// <summary>Whether <paramref name="mark"/> would overlap one of <paramref name="others"/>.</summary>
    private static bool LiesOnAnother(UiRect mark, List<UiRect> others)
    {
        foreach (var other in others)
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
