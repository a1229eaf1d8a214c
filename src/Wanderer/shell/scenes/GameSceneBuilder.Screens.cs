/*
 * Builds the switchable screens that fill the area under the top bar. BuildScreenArea creates the
 * panels, sorts them into head, bottom and main groups and returns them in a GameScreens. The
 * helpers attach each panel to the tree as they run and also store slots and labels on the
 * InventoryManager, so building the screens is what fills its slot lists. BuildDragLayer walks
 * those lists, so it has to run afterwards. The buttons read inventory.gameMenager at click time,
 * and a click does nothing while it is still null.
 */
using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Exploration;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

public static partial class GameSceneBuilder
{
    /// <summary>
    /// The area starts at TopBarHeight, so it covers y 100 to 880 of the root.
    /// </summary>
    public const float ScreenAreaHeight = 780f;
    public const float SlotSize = 58f;
    /// <summary>
    /// The distance between the left edges of neighbouring slots: a 58-unit cell and a 6-unit gap.
    /// </summary>
    public const float SlotPitch = 64f;
    public const int InventorySlotCount = 120;
    /// <summary>
    /// Six full rows of the seven columns that StashPanel lays out.
    /// </summary>
    public const int StashSlotCount = 42;

    /// <summary>The equipment slot types, in the order the save files store them.</summary>
    public static readonly ItemType[] EquipmentSlotTypes =
    [
        ItemType.Weapon, ItemType.Detector, ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt,
        ItemType.BackPack, ItemType.Artefact, ItemType.Artefact, ItemType.Artefact,
    ];

    private static GameScreens BuildScreenArea(SceneBuilder ui, UiObject root, InventoryManager inventory, PlayerMainScr player,
        List<Action> widgets, SearchLocationTer search, SpecialButton searchButton)
    {
        var area = SceneBuilder.Group(root, "ScreenArea").At(0, TopBarHeight, 540, ScreenAreaHeight);
        // The upper group is added before the lower one, so whatever sits in the lower area is
        // drawn over it.
        var upper = SceneBuilder.Group(area, "UpperArea");

        // The HeadPanel constants index this array, so an entry moved here without them would put
        // another panel in its place.
        var headPart = new[]
        {
            EquipmentPanel(ui, upper, inventory),
            TitledPanel(ui, upper, "TradersPanel", "screen_traders", ScreenAreaHeight),
            StashPanel(ui, upper, inventory),
            WorkbenchPanel(ui, upper, inventory, "RecyclePanel", "screen_recycle", 150),
            UpgradePanel(ui, upper, inventory),
            LocationPanel(ui, upper, inventory, searchButton),
        };
        var lower = SceneBuilder.Group(area, "LowerArea");
        // The log and the inventory share the lower area, but the map hangs on the whole area,
        // because it has no fixed height and takes the full screen.
        var bottomPart = new[]
        {
            LocationLogPanel(ui, lower, search),
            InventoryPanel(ui, lower, inventory),
            TitledPanel(ui, area, "MapPanel", "screen_map"),
        };
        var mainContent = new[]
        {
            CharacterPanel(ui, area, inventory, player, widgets),
            SettingsPanel(ui, area, inventory.settingsControl),
            TitledPanel(ui, area, "TalentsPanel", "screen_talents"),
            TitledPanel(ui, area, "TasksPanel", "screen_tasks"),
            TitledPanel(ui, area, "RewardsPanel", "screen_rewards"),
            WorkshopPanel(ui, area, inventory),
            WelcomePanel(ui, area, inventory),
        };
        // The stack takes the same head panels in an order of its own, looked up by constant and
        // not by position, together with the lower area.
        var stacked = new[]
        {
            headPart[HeadPanel.Location], headPart[HeadPanel.Equipment], headPart[HeadPanel.Stash], headPart[HeadPanel.Recycle],
            headPart[HeadPanel.Upgrade], headPart[HeadPanel.Traders],
        };
        return new GameScreens(headPart, bottomPart, mainContent, new PanelWithInventory(stacked, lower));
    }

    /// <summary>A panel with a header; full height unless a height is given (then it stacks at the top).</summary>
    private static UiObject TitledPanel(SceneBuilder ui, UiObject parent, string name, string titleKey, float? height = null)
    {
        var panel = SceneBuilder.Panel(parent, name);
        // The pattern matches only a non-null height; without one the panel keeps the layout
        // SceneBuilder.Panel gave it.
        if (height is { } fixedHeight)
            panel.At(0, 0, 540, fixedHeight);
        ui.LocalizedLabel(panel, name + "Title", titleKey, Theme.HeaderSize, TextAlign.Center, Theme.Accent).At(10, 6, 520, 34);
        return panel;
    }

    private static UiObject StashPanel(SceneBuilder ui, UiObject parent, InventoryManager inventory)
    {
        var panel = TitledPanel(ui, parent, "StashPanel", "screen_stash", 440);
        // Column is i % 7 and row is i / 7: slot 41 lands in column 6, row 5, at x 430 and y 364,
        // and ends at y 422, inside the 440-high panel.
        for (var i = 0; i < StashSlotCount; i++)
            inventory.slotForShovok.Add(BuildSlot(panel, "StashSlot" + i, 46 + (i % 7) * SlotPitch, 44 + (i / 7) * SlotPitch, ItemType.Default));
        return panel;
    }

    /// <summary>
    /// Fills two slot lists on top of the workbench frame: three upgrade slots of the type the
    /// inventory cells use, and five mixing slots typed for artefacts.
    /// </summary>
    private static UiObject UpgradePanel(SceneBuilder ui, UiObject parent, InventoryManager inventory)
    {
        var panel = WorkbenchPanel(ui, parent, inventory, "UpgradePanel", "screen_upgrade", 230);
        for (var i = 0; i < 3; i++)
            inventory.slotUpgreidItem.Add(BuildSlot(panel, "UpgradeSlot" + i, 20 + i * SlotPitch, 50, ItemType.Default));
        // This row ends at y 188, just above the back button, which a height of 230 puts at y 194.
        for (var i = 0; i < 5; i++)
            inventory.slotMixArtefact.Add(BuildSlot(panel, "MixSlot" + i, 20 + i * SlotPitch, 130, ItemType.Artefact));
        return panel;
    }

    /// <summary>A workbench sub-screen: its title and the way back to the workshop.</summary>
    private static UiObject WorkbenchPanel(SceneBuilder ui, UiObject parent, InventoryManager inventory, string name, string titleKey, float height)
    {
        var panel = TitledPanel(ui, parent, name, titleKey, height);
        // Placed from the bottom edge, so it keeps an 8-unit margin whatever height the caller
        // passes: 114 to 142 in a panel 150 high.
        ui.LocalizedButton(panel, name + "Back", "button_workshop", () => inventory.gameMenager?.Open(ScreenId.WorkshopFromBench), Theme.SmallSize)
            .At(380, height - 36, 150, 28);
        return panel;
    }

    private static UiObject WorkshopPanel(SceneBuilder ui, UiObject parent, InventoryManager inventory)
    {
        var panel = TitledPanel(ui, parent, "WorkshopPanel", "screen_workshop");
        ui.LocalizedButton(panel, "ToRecycle", "button_recycle", () => inventory.gameMenager?.Open(ScreenId.Recycle)).At(40, 60, 220, 50);
        ui.LocalizedButton(panel, "ToUpgrade", "button_upgrade", () => inventory.gameMenager?.Open(ScreenId.Upgrade)).At(280, 60, 220, 50);
        // Created empty and kept on the inventory object, since the text is not known while the
        // scene is built.
        inventory.WorkBanch_lvl_Text = SceneBuilder.Label(panel, "WorkbenchLevel", "", Theme.BodySize, TextAlign.Center)
            .At(40, 120, 460, 30).Label;
        inventory.AutoCraftGame = ui.LocalizedLabel(panel, "AutoCraftGame", "autocraft_unlocked", Theme.BodySize, TextAlign.Center,
            Theme.Warning).At(40, 680, 460, 56);
        // Hidden from the start, so the notice appears only once something activates it through
        // the inventory's field.
        inventory.AutoCraftGame.SetActive(false);
        return panel;
    }

    private static UiObject WelcomePanel(SceneBuilder ui, UiObject parent, InventoryManager inventory)
    {
        var panel = TitledPanel(ui, parent, "WelcomePanel", "screen_welcome");
        SceneBuilder.Image(panel, "WelcomeArt", "ui/menu_art").At(70, 60, 400, 260);
        var text = ui.LocalizedLabel(panel, "WelcomeText", "welcome_text", Theme.BodySize, TextAlign.Center).At(30, 340, 480, 240);
        // With vertical centring off, a translation of any length starts at the same height.
        text.Label!.MiddleVertically = false;
        ui.LocalizedButton(panel, "BeginButton", "button_begin", () => inventory.gameMenager?.Open(ScreenId.Location), Theme.HeaderSize)
            .At(120, 620, 300, 64);
        return panel;
    }
}
