using Wanderer.Core;
using Wanderer.Platform.Services;

namespace Wanderer.Workshop;

/// <summary>
/// The question asked once before the whole inventory is recycled (id 0) or sold (id 1), on the
/// panel <see cref="InventoryManager.DetailInventoryWork"/>: the card with the question's label,
/// the control that confirms recycling and the one that confirms selling.
/// </summary>
public sealed class WholeInventoryQuestion(InventoryManager inventory, IDevLog log)
{
    public const int RecycleAll = 0;
    public const int SellAll = 1;
    public const int CardChild = 0;
    public const int TextChild = 0;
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
        panel.GetChild(CardChild).GetChild(TextChild).Label!.Text = inventory.localizator.ChangeTextwithLanguage(question);
        panel.GetChild(RecycleConfirmChild).SetActive(id == RecycleAll);
        panel.GetChild(SellConfirmChild).SetActive(id == SellAll);
    }
}
