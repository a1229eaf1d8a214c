/*
 * Drives which panels of the game scene are active. The constructor leaves the three panel groups
 * active, and Start then opens the welcome screen. Open is the single route for a change of
 * screen: it hides the groups, may divert to the location screen during a fight, marks the button
 * and activates the panels of the chosen id. Inventory-type screens share one lower panel and
 * differ in the upper one, and they end by having PanelWithInventory lay the panels out.
 */
using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// Switches the screens of the game scene by id: hides every panel group, shows the panels of the
/// chosen screen, restacks the upper area and marks the button of the open screen. Some screens
/// are refused while a fight runs.
/// </summary>
public sealed class GameMenager
{
    public const string FightFirstMessage = "Спочатку завершіть битву";

    private readonly InventoryManager inventory;
    private readonly ScreenButtons screenButtons;

    public GameMenager(InventoryManager inventory, UiObject[] headPart, UiObject[] bottomPart, UiObject[] mainContent,
        PanelWithInventory panelWithInventory, UiObject rewardedPanel, ScreenButtons screenButtons)
    {
        this.inventory = inventory;
        this.screenButtons = screenButtons;
        HeadPart = headPart;
        BottomPart = bottomPart;
        MainContent = mainContent;
        this.panelWithInventory = panelWithInventory;
        RewardedPanel = rewardedPanel;
        OpenAnyPanel(HeadPart);
        OpenAnyPanel(BottomPart);
        OpenAnyPanel(MainContent);
        // Ends inactive after having been active once; Open has no step of its own for this panel.
        RewardedPanel.SetActive(true);
        RewardedPanel.SetActive(false);
    }

    /// <summary>
    /// The three arrays are indexed by the HeadPanel, BottomPanel and MainPanel constants, so the
    /// scene must pass the panels in exactly that order.
    /// </summary>
    public UiObject[] HeadPart { get; }
    public UiObject[] BottomPart { get; }
    public UiObject[] MainContent { get; }
    public PanelWithInventory panelWithInventory { get; }
    public UiObject RewardedPanel { get; }

    public void Start() => Open(ScreenId.Welcome);

    /// <summary>Shows screen <paramref name="_amount"/> (a <see cref="ScreenId"/>); see docs/SCREENS.md for what each id shows.</summary>
    public void Open(int _amount)
    {
        // The old panels are hidden only when this call answers true; on false they stay as they
        // are. Hiding has to come before the switch, since Show only activates.
        if (inventory.haveItemInCraftOrCombine())
        {
            closeAnyPanel(HeadPart);
            closeAnyPanel(BottomPart);
            closeAnyPanel(MainContent);
        }
        // The "or" parts belong to the pattern, so this reads as not canheal and one of the three
        // ids; other ids pass even when canheal is false.
        if (!inventory.canheal && _amount is ScreenId.Traders or ScreenId.Map or ScreenId.Workshop)
        {
            // Location is not among the refused ids, so the nested call goes through and the
            // recursion ends after one step. The return keeps the refused screen's button and
            // panels from being applied on top.
            Open(ScreenId.Location);
            inventory.ShowMessage(FightFirstMessage);
            return;
        }
        // Placed after the refusal, so a refused screen never gets its button marked; the nested
        // call has marked Location instead.
        screenButtons.Select(_amount);
        switch (_amount)
        {
            case ScreenId.Location:
                // Asked again here because on false nothing was hidden above: the location panels
                // are then not added to those still open.
                if (inventory.haveItemInCraftOrCombine())
                    Show(HeadPart[HeadPanel.Location], BottomPart[BottomPanel.LocationLog]);
                panelWithInventory.LayoutPanels();
                break;
            case ScreenId.Inventory:
                // The lower inventory panel also serves Stash, Recycle and Upgrade; the head panel
                // tells these screens apart. The layout call comes after Show, when both panels
                // are active.
                Show(BottomPart[BottomPanel.Inventory], HeadPart[HeadPanel.Equipment]);
                panelWithInventory.LayoutPanels();
                break;
            case ScreenId.Character:
                Show(MainContent[MainPanel.Character]);
                break;
            case ScreenId.Settings:
                Show(MainContent[MainPanel.Settings]);
                break;
            case ScreenId.Traders:
                Show(HeadPart[HeadPanel.Traders]);
                break;
            case ScreenId.Stash:
                Show(BottomPart[BottomPanel.Inventory], HeadPart[HeadPanel.Stash]);
                panelWithInventory.LayoutPanels();
                break;
            case ScreenId.Talents:
                Show(MainContent[MainPanel.Talents]);
                break;
            case ScreenId.Map:
                Show(BottomPart[BottomPanel.Map]);
                break;
            case ScreenId.Tasks:
                Show(MainContent[MainPanel.Tasks]);
                inventory.TakeTask();
                break;
            case ScreenId.Rewards:
                Show(MainContent[MainPanel.Rewards]);
                break;
            // Two ids lead to the same panel, yet the button selection above still receives the id
            // that was actually asked for.
            case ScreenId.Workshop:
            case ScreenId.WorkshopFromBench:
                Show(MainContent[MainPanel.Workshop]);
                break;
            case ScreenId.Recycle:
                Show(BottomPart[BottomPanel.Inventory], HeadPart[HeadPanel.Recycle]);
                panelWithInventory.LayoutPanels();
                break;
            case ScreenId.Upgrade:
                Show(BottomPart[BottomPanel.Inventory], HeadPart[HeadPanel.Upgrade]);
                panelWithInventory.LayoutPanels();
                break;
            case ScreenId.Welcome:
                Show(MainContent[MainPanel.Welcome]);
                break;
        }
    }

    public static void OpenAnyPanel(IEnumerable<UiObject> panels)
    {
        foreach (var panel in panels)
            panel.SetActive(true);
    }

    public static void closeAnyPanel(IEnumerable<UiObject> panels)
    {
        foreach (var panel in panels)
            panel.SetActive(false);
    }

    /// <summary>
    /// Activates without hiding anything, so it relies on Open having cleared the groups first. The
    /// span parameter lets one or two panels be passed without allocating an array.
    /// </summary>
    private static void Show(params ReadOnlySpan<UiObject> panels)
    {
        foreach (var panel in panels)
            panel.SetActive(true);
    }
}
