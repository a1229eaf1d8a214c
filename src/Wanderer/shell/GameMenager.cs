using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// Switches the screens of the game scene by id: hides every panel group, shows the panels of the
/// chosen screen and restacks the upper area. Some screens are refused while a fight runs.
/// </summary>
public sealed class GameMenager
{
    public const string FightFirstMessage = "Спочатку завершіть битву";
    public const int LocationScreen = 0;
    public const int FirstScreen = 14;

    private readonly InventoryManager inventory;

    public GameMenager(InventoryManager inventory, UiObject[] headPart, UiObject[] bottomPart, UiObject[] mainContent,
        PanelWithInventory panelWithInventory, UiObject rewardedPanel)
    {
        this.inventory = inventory;
        HeadPart = headPart;
        BottomPart = bottomPart;
        MainContent = mainContent;
        this.panelWithInventory = panelWithInventory;
        RewardedPanel = rewardedPanel;
        OpenAnyPanel(HeadPart);
        OpenAnyPanel(BottomPart);
        OpenAnyPanel(MainContent);
        RewardedPanel.SetActive(true);
        RewardedPanel.SetActive(false);
    }

    public UiObject[] HeadPart { get; }
    public UiObject[] BottomPart { get; }
    public UiObject[] MainContent { get; }
    public PanelWithInventory panelWithInventory { get; }
    public UiObject RewardedPanel { get; }

    public void Start() => Open(FirstScreen);

    /// <summary>Shows screen <paramref name="_amount"/> (0 to 14); see docs/SCREENS.md for what each id shows.</summary>
    public void Open(int _amount)
    {
        if (inventory.haveItemInCraftOrCombine())
        {
            closeAnyPanel(HeadPart);
            closeAnyPanel(BottomPart);
            closeAnyPanel(MainContent);
        }
        if (!inventory.canheal && _amount is 4 or 7 or 10)
        {
            Open(LocationScreen);
            inventory.ShowMessage(FightFirstMessage);
            return;
        }
        switch (_amount)
        {
            case 0:
                if (inventory.haveItemInCraftOrCombine())
                    Show(HeadPart[5], BottomPart[0]);
                panelWithInventory.LayoutPanels();
                break;
            case 1:
                Show(BottomPart[1], HeadPart[0]);
                panelWithInventory.LayoutPanels();
                break;
            case 2:
                Show(MainContent[0]);
                break;
            case 3:
                Show(MainContent[1]);
                break;
            case 4:
                Show(HeadPart[1]);
                break;
            case 5:
                Show(BottomPart[1], HeadPart[2]);
                panelWithInventory.LayoutPanels();
                break;
            case 6:
                Show(MainContent[2]);
                break;
            case 7:
                Show(BottomPart[2]);
                break;
            case 8:
                Show(MainContent[3]);
                break;
            case 9:
                Show(MainContent[4]);
                break;
            case 10:
            case 13:
                Show(MainContent[5]);
                break;
            case 11:
                Show(BottomPart[1], HeadPart[3]);
                panelWithInventory.LayoutPanels();
                break;
            case 12:
                Show(BottomPart[1], HeadPart[4]);
                panelWithInventory.LayoutPanels();
                break;
            case 14:
                Show(MainContent[6]);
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

    private static void Show(params ReadOnlySpan<UiObject> panels)
    {
        foreach (var panel in panels)
            panel.SetActive(true);
    }
}
