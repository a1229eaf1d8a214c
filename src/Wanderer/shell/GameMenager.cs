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
    private readonly Dictionary<int, ScreenPanels> screens;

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
        screens = ScreenTable();
        OpenAnyPanel(HeadPart);
        OpenAnyPanel(BottomPart);
        OpenAnyPanel(MainContent);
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
        if (inventory.haveItemInCraftOrCombine())
        {
            closeAnyPanel(HeadPart);
            closeAnyPanel(BottomPart);
            closeAnyPanel(MainContent);
        }
        var screen = screens.GetValueOrDefault(_amount);
        if (screen is { RefusedInFight: true } && !inventory.canheal)
        {
            Open(ScreenId.Location);
            inventory.ShowMessage(FightFirstMessage);
            return;
        }
        screenButtons.Select(_amount);
        if (screen is null)
            return;
        // The location's panels come back only when the benches' items went back too.
        if (!screen.OnlyWhenBenchesEmptied || inventory.haveItemInCraftOrCombine())
            OpenAnyPanel(screen.Panels);
        if (screen.Restack)
            panelWithInventory.LayoutPanels();
        screen.Opened?.Invoke();
    }

    /// <summary>The table of the screens by id: the panels each shows and what opening it does besides.</summary>
    private Dictionary<int, ScreenPanels> ScreenTable() => new()
    {
        [ScreenId.Location] = new([HeadPart[HeadPanel.Location], BottomPart[BottomPanel.LocationLog]], Restack: true, OnlyWhenBenchesEmptied: true),
        [ScreenId.Inventory] = new([BottomPart[BottomPanel.Inventory], HeadPart[HeadPanel.Equipment]], Restack: true),
        [ScreenId.Character] = new([MainContent[MainPanel.Character]]),
        [ScreenId.Settings] = new([MainContent[MainPanel.Settings]]),
        [ScreenId.Traders] = new([HeadPart[HeadPanel.Traders]], RefusedInFight: true),
        [ScreenId.Stash] = new([BottomPart[BottomPanel.Inventory], HeadPart[HeadPanel.Stash]], Restack: true),
        [ScreenId.Talents] = new([MainContent[MainPanel.Talents]]),
        [ScreenId.Map] = new([BottomPart[BottomPanel.Map]], RefusedInFight: true, Opened: inventory.GetOpenMapFromLocation),
        [ScreenId.Tasks] = new([MainContent[MainPanel.Tasks]], Opened: inventory.TakeTask),
        [ScreenId.Rewards] = new([MainContent[MainPanel.Rewards]]),
        [ScreenId.Workshop] = new([MainContent[MainPanel.Workshop]], RefusedInFight: true),
        [ScreenId.Recycle] = new([BottomPart[BottomPanel.Inventory], HeadPart[HeadPanel.Recycle]], Restack: true),
        [ScreenId.Upgrade] = new([BottomPart[BottomPanel.Inventory], HeadPart[HeadPanel.Upgrade]], Restack: true),
        [ScreenId.WorkshopFromBench] = new([MainContent[MainPanel.Workshop]]),
        [ScreenId.Welcome] = new([MainContent[MainPanel.Welcome]]),
    };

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
    /// What one screen shows: its panels; whether the upper area is restacked after; whether it is
    /// refused while a fight runs; whether its panels wait for the benches' items to go back; and
    /// what opening it does besides.
    /// </summary>
    private sealed record ScreenPanels(UiObject[] Panels, bool Restack = false, bool RefusedInFight = false,
        bool OnlyWhenBenchesEmptied = false, Action? Opened = null);
}
