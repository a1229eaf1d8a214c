/*
 * Holds the workshop's interface anchors and passes upgrading, mass upgrading, artefact mixing and
 * recipe opening on to rule objects. Those are looked up through Rules on each call and not cached
 * here, so a call made before the scene sets Rules throws InvalidOperationException.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Workshop;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    /// <summary>The run-upgrade button's image (its first child the second image), wired by the scene.</summary>
    public UiObject ImageButtonRunUpg = new("ImageButtonRunUpg") { Image = new UiImage() };

    // The recipe book, wired by the scene.
    public UiObject ReceptObjListParent = new("ReceptObjListParent");
    public UiObject receptPanelTemplate = new("ReceptPanelTemplate");


    private UpgradeBench Upgrading => Rules.Upgrading;

    private MassUpgrade MassUpgrade => Rules.MassUpgrade;

    private MixingBench Mixing => Rules.Mixing;

    private RecipeBook Recipes => Rules.Recipes;

    /// <summary>The item panel's send-to-upgrade entry.</summary>
    public void AddUpgradeItem() => Upgrading.AddUpgradeItem();

    public void CheckUpdateColorAndCountForCraftItem() => Upgrading.CheckUpdateColorAndCountForCraftItem();

    public void UpgradeItem() => Upgrading.UpgradeItem();

    [ContentOperation]
    public bool UpgradeItemNotPay() => Upgrading.UpgradeItemNotPay();

    /// <summary>
    /// Goes to a static method of the bench type, so unlike the other operations here it does not
    /// read Rules and can be called before the scene has set them.
    /// </summary>
    public float GetPriceForUpdateFromRarityItem(string rare) => UpgradeBench.GetPriceForUpdateFromRarityItem(rare);

    public void MegaUpgreidItemAllInInventory() => MassUpgrade.MegaUpgreidItemAllInInventory();

    public void MixArtefacts() => Mixing.MixArtefacts();

    public void OpenRecept(int id) => Recipes.OpenRecept(id);
}
