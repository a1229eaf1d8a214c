using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{

    /// <summary>The promo code field, wired by the scene.</summary>
    public UiInputField inputFieldCode = new();

    private PromoCodes PromoCodes => Rules.PromoCodes;

    /// <summary>The promo field's confirm button: redeems the field's text.</summary>
    public void InputFieldCodeActive() => PromoCodes.Redeem(inputFieldCode.Text);

    [ContentOperation]
    public void AddSomeItem(ItemScriptableObject[] list) => PromoCodes.AddSomeItem(list);
}
