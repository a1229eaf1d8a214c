using Wanderer.Trade;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    private ItemSale? sale;

    private ItemSale Sale => sale ??= new ItemSale(this);

    /// <summary>Sells the open item from the open slot.</summary>
    public void SellItem() => Sale.SellOpen();

    /// <summary>Sells everything in the inventory (the confirm control of the whole-inventory question).</summary>
    public void SellAllItem() => Sale.SellAll();
}
