using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Compendium;

/// <summary>
/// Every frame, marks the place the player stands in and the enemy of the fight when either
/// changed; on the first frame of a game that started without the markers' file, marks what the
/// restored save holds (inventory, equipment, stash) first.
/// </summary>
public sealed class FoundMarkerWatch(InventoryManager inventory, FoundMarkers markers)
{
    private LocationScriptableObject? place;
    private EnemyScriptableObject? enemy;
    private bool started;

    public void Update()
    {
        if (!started)
        {
            started = true;
            if (!markers.Loaded)
            {
                var held = inventory.slots.Concat(inventory.slotsUsing).Concat(inventory.slotForShovok)
                    .Where(slot => slot.item is not null).Select(slot => slot.item!);
                markers.FromSave(held, inventory.locationDistributionItemType);
            }
        }
        var location = inventory.locationDistributionItemType;
        if (!ReferenceEquals(location, place))
        {
            place = location;
            markers.Place(location);
        }
        if (inventory.fight?.enemyforfight is { } fought && !ReferenceEquals(fought, enemy))
        {
            enemy = fought;
            markers.Enemy(fought);
        }
    }
}
