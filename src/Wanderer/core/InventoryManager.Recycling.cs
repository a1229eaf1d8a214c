using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Workshop;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    /// <summary>The whole-inventory question panel, wired by the scene.</summary>
    public UiObject DetailInventoryWork = new("DetailInventoryWork");


    private Recycling Recycler => Rules.Recycler;

    private WholeInventoryQuestion WholeInventory => Rules.WholeInventory;

    private JunkExchange Exchange => Rules.Exchange;

    /// <summary>The item panel's recycle entry: asks first about a valuable item.</summary>
    public void RecucledItem() => Recycler.AskOrRecycle();

    /// <summary>Recycles the open item without asking (the recycle confirm control of the message pop-up).</summary>
    public void AgreedRecucledItem() => Recycler.RecycleOpen();

    [ContentOperation]
    public int GetJunkFromItem(float count) => Recycler.Yield(count);

    public void JunkAllItem() => Recycler.RecycleAll();

    /// <summary>The question before the whole inventory is recycled (0) or sold (1).</summary>
    public void OpenPanelWorkWithItem(int id) => WholeInventory.Open(id);

    public void RecucledJunkDowgreid(long count, int idFrom, long countTo, int idTo) => Exchange.Move(count, idFrom, countTo, idTo);
}
