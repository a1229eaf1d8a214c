using Wanderer.Core;

namespace Wanderer.Shell.Widgets;

/// <summary>An information button: shows its fixed message key in the message pop-up.</summary>
public sealed class ShowInformation(InventoryManager inventory, string inputText)
{
    public string InputText = inputText;

    public void ShowMessage() => inventory.ShowMessage(InputText);
}
