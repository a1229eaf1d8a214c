using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Workshop;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    // The crafting screen and the workbench panel, wired by the scene.
    public UiObject craftPan = new("craftPan");
    public UiObject craftPanelTemplate = new("CraftPanelTemplate");
    public UiObject craftPanelLockedTemplate = new("CraftPanelLockedTemplate");

    /// <summary>The container the craft panels are placed in.</summary>
    public UiObject craftitemObjOBJ = new("craftitemObjOBJ");
    public List<UiObject> craftitemObjList = [];

    /// <summary>The seven rarity selector buttons, by rarity index.</summary>
    public List<UiImage> SelectorChangeVisible = [];
    public UiObject upgreiPanelMaisternya = new("upgreiPanelMaisternya");

    /// <summary>The workbench cost: labels 0 to 6 the parts by rarity index, label 7 the money.</summary>
    public List<UiLabel> list_pricetoUpgreidMaisternyaText = [];


    private CraftingBench Crafting => Rules.Crafting;

    private Workbench Workbench => Rules.Workbench;

    public void CreateItem(int id) => Crafting.CreateItem(id);

    public void ChangecraftColor(int colorId) => Crafting.ChangecraftColor(colorId);

    [ContentOperation]
    public void FullGetCraftItemInList() => Crafting.FullGetCraftItemInList();

    [ContentOperation]
    public void ClearFullGetCraftItemInList() => Crafting.ClearFullGetCraftItemInList();

    public void WorkBenchUpdateLvl() => Workbench.WorkBenchUpdateLvl();

    [ContentOperation]
    public void ShowPriceUpgreidMaisternya() => Workbench.ShowPriceUpgreidMaisternya();

    [ContentOperation]
    public float LessPriceUpgreidWprkbanch() => Workbench.LessPriceUpgreidWprkbanch();

    public void WorkBenchUpdateLvlRun() => Workbench.WorkBenchUpdateLvlRun();
}
