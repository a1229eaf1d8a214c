using Wanderer.Core;
using Wanderer.Platform.Services;

namespace Wanderer.Workshop;

/// <summary>
/// The question asked once before the whole inventory is recycled (id 0) or sold (id 1), on the
/// panel <see cref="InventoryManager.DetailInventoryWork"/>: its label at child 0 of child 0, the
/// control that confirms recycling at child 1 and the one that confirms selling at child 2.
/// </summary>
public sealed class WholeInventoryQuestion(InventoryManager inventory, IDevLog log)
{
    public const int RecycleAll = 0;
    public const int SellAll = 1;
    public const int RecycleConfirmChild = 1;
    public const int SellConfirmChild = 2;
    public const string UnknownIdLogLine = "OpenPanelWorkWithItem default";

    public void Open(int id)
    {
        var question = id switch
        {
            RecycleAll => WorkshopMessages.RecycleAllQuestion,
            SellAll => WorkshopMessages.SellAllQuestion,
            _ => null,
        };
        if (question is null)
        {
            log.Log(UnknownIdLogLine);
            return;
        }
        var panel = inventory.DetailInventoryWork;
        panel.SetActive(true);
        panel.GetChild(0).GetChild(0).Label!.Text = inventory.localizator.ChangeTextwithLanguage(question);
        panel.GetChild(RecycleConfirmChild).SetActive(id == RecycleAll);
        panel.GetChild(SellConfirmChild).SetActive(id == SellAll);
    }
}
