using System.Runtime.CompilerServices;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Workshop;

namespace Wanderer.Shell;

/// <summary>
/// The found-item filter grid of the settings: per item type row and rarity column a recycle and
/// a sell toggle, the row and column headers that switch a whole line, and the packing of the grid
/// into <see cref="BinaryString"/> for the settings file. The grid's state lives in its toggles;
/// the string is its stored copy.
/// </summary>
public sealed partial class SettingsControl
{
    /// <summary>Children of the grid per type row: the header and the seven rarity cells.</summary>
    public const int RowLength = 8;

    /// <summary>Within a grid cell, the child holding the recycle toggle and the one holding the sell toggle.</summary>
    public const int RecycleChild = 1;
    public const int SellChild = 2;

    public const string GridMismatchError = "listAllToggle, BinaryString is null, or BinaryString is not long enough";

    private char[] encoded = [];

    /// <summary>The filter grid: child (type row offset + rarity column) holds the recycle toggle at child 1 and the sell toggle at child 2.</summary>
    public UiObject? listAllToggle;

    /// <summary>The grid as "0"/"1" characters, two per cell (recycle, sell), header rows skipped.</summary>
    public string? BinaryString;

    private FoundItemFilter? wiredFoundItems;

    /// <summary>
    /// The found-item filter. Cycle: it places items through the central object, which is built
    /// on these settings, so the scene sets it right after the central object; Start stops the
    /// scene loudly when it was left out.
    /// </summary>
    public FoundItemFilter foundItemFilter
    {
        get => wiredFoundItems ?? throw NotWired();
        set => wiredFoundItems = value;
    }

    /// <summary>A type row header: switches the row's fourteen toggles off when its first recycle toggle is on, else on.</summary>
    public void SelectedHorizontal(int id)
    {
        if (CellToggle(id + 1, RecycleChild) is not { } first)
            return;
        var switchOn = !first.IsOn;
        for (var child = id + 1; child < id + RowLength; child++)
        {
            changerToggleStatus(CellToggle(child, RecycleChild), switchOn);
            changerToggleStatus(CellToggle(child, SellChild), switchOn);
        }
    }

    /// <summary>
    /// A rarity column header, id 1 to 14: column (id + 1) / 2, recycle toggles for odd ids and sell
    /// toggles for even ones; switches them off in every type row when the first row's is on, else on.
    /// </summary>
    public void SelectedVetrical(int id)
    {
        var column = (id + 1) / 2;
        var kind = (id + 1) % 2 + 1;
        if (CellToggle(column, kind) is not { } first || listAllToggle is not { } grid)
            return;
        var switchOn = !first.IsOn;
        for (var child = column; child < grid.ChildCount; child += RowLength)
            changerToggleStatus(CellToggle(child, kind), switchOn);
    }

    /// <summary>Places a found item and recycles or sells it at once as the filter grid says for its type and rarity.</summary>
    public void Junk_Sell(ItemScriptableObject item) => foundItemFilter.Place(item);

    /// <summary>Whether the filter grid's switch of <paramref name="kind"/> (<see cref="RecycleChild"/> or <see cref="SellChild"/>) is on for the item's cell.</summary>
    public bool FilterSwitchOn(ItemScriptableObject item, int kind) =>
        CellToggle(inFromItemType(item.itemType) + inFromItemRare(item.itemRare), kind) is { IsOn: true };

    /// <summary>The grid row offset of an item type.</summary>
    public int inFromItemType(ItemType type) => type switch
    {
        ItemType.HeadProt => 0,
        ItemType.BodyProt => 8,
        ItemType.LegProt => 16,
        ItemType.FootProt => 24,
        ItemType.BackPack => 32,
        ItemType.Weapon => 40,
        ItemType.Detector => 48,
        ItemType.Artefact => 56,
        ItemType.Food => 64,
        ItemType.MedKit => 72,
        ItemType.CraftItem => 80,
        _ => 0,
    };

    /// <summary>The grid column of a rarity: Uncommon to Unique their own value 2 to 7, everything else 1.</summary>
    public int inFromItemRare(ItemRare rare) => rare is >= ItemRare.Uncommon and <= ItemRare.Unique ? (int)rare : 1;

    /// <summary>Grid → <see cref="BinaryString"/>; the string is only replaced when the grid changed.</summary>
    public void converAllToggleToStringInBinary()
    {
        if (listAllToggle is not { } grid)
            return;
        var length = EncodedLength(grid.ChildCount);
        if (encoded.Length != length)
            encoded = new char[length];
        var position = 0;
        for (var child = 0; child < grid.ChildCount; child++)
        {
            if (child % RowLength == 0)
                continue;
            encoded[position++] = Bit(CellToggle(child, RecycleChild));
            encoded[position++] = Bit(CellToggle(child, SellChild));
        }
        if (BinaryString is null || !BinaryString.AsSpan().SequenceEqual(encoded))
            BinaryString = new string(encoded);
    }

    /// <summary><see cref="BinaryString"/> → grid; a string that does not fit the grid is logged and changes nothing.</summary>
    public void ConvertStringToToggles()
    {
        if (listAllToggle is not { } grid || BinaryString is not { } bits || bits.Length != EncodedLength(grid.ChildCount))
        {
            log.Error(GridMismatchError);
            // The fixed line above also stands for a string that is too long; this one says which it was.
            if (listAllToggle is { } shownGrid && BinaryString is { } stored)
                log.Error($"BinaryString holds {stored.Length} characters where the grid needs {EncodedLength(shownGrid.ChildCount)}");
            return;
        }
        for (var child = 0; child < grid.ChildCount; child++)
        {
            if (child % RowLength == 0)
                continue;
            if (Cell(child) is not { } cell)
            {
                log.Error("Child transform not found at index " + child);
                continue;
            }
            if (CellToggle(cell, RecycleChild) is not { } recycle || CellToggle(cell, SellChild) is not { } sell)
            {
                log.Error("Toggle component not found at index " + child);
                continue;
            }
            var position = (child - child / RowLength) * 2;
            recycle.IsOn = bits[position - 2] == '1';
            sell.IsOn = bits[position - 1] == '1';
        }
    }

    /// <summary>Two characters for every child of the grid that is not a header.</summary>
    private static int EncodedLength(int childCount) => childCount * (RowLength - 1) / RowLength * 2;

    private static InvalidOperationException NotWired([CallerMemberName] string name = "") =>
        new($"SettingsControl.{name} is set by the scene right after the central object is built, and this scene never set it.");

    private static char Bit(UiToggle? toggle) => toggle is { IsOn: true } ? '1' : '0';

    private UiObject? Cell(int child) =>
        listAllToggle is { } grid && child >= 0 && child < grid.ChildCount ? grid.GetChild(child) : null;

    private UiToggle? CellToggle(int child, int kind) => Cell(child) is { } cell ? CellToggle(cell, kind) : null;

    private static UiToggle? CellToggle(UiObject cell, int kind) =>
        kind >= 0 && kind < cell.ChildCount ? cell.GetChild(kind).Toggle : null;
}
