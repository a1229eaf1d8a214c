using System.Runtime.CompilerServices;
using Wanderer.Character;
using Wanderer.Core.Content;
using Wanderer.Exploration;
using Wanderer.Inventory;
using Wanderer.Localization;
using Wanderer.Persistence;
using Wanderer.Platform.Ui;
using Wanderer.Progression;
using Wanderer.Shell;

namespace Wanderer.Core;

/// <summary>
/// The central object of the game scene: it owns the slot lists, the catalogue, the current
/// location and the account-wide counters, and holds every other manager. The scene creates it
/// after the managers that need nothing from it (passed in) and starts it before any other
/// object.
/// </summary>
public sealed partial class InventoryManager
{
    public const string KeepAliveTag = "DonotDestr";

    private readonly GameSession session;

    public InventoryManager(GameSession session, Localizator localizator, LanguageGame defaultlang, GameSaves saves,
        TalantManager talantManager, SettingsControl settingsControl, AutoFarmSettings autoFarmSettings)
    {
        this.session = session;
        this.localizator = localizator;
        this.defaultlang = defaultlang;
        this.saves = saves;
        this.talantManager = talantManager;
        this.settingsControl = settingsControl;
        this.autoFarmSettings = autoFarmSettings;
        Lang = defaultlang;
        Messages = new MessageBox(localizator, session.Localization);
        var content = session.Content;
        atlassItem = content.atlassItem;
        atlassItemNotFoundInMap = content.atlassItemNotFoundInMap;
        AllLocation = content.AllLocation;
        EventLocations = content.EventLocations;
        CombineItemListRecept = content.CombineItemListRecept;
        startlocation = content.startlocation;
        locationforShop = content.locationforShop;
        locationforShopArtefacts = content.locationforShopArtefacts;
        locationforShopMedFod = content.locationforShopMedFod;
        locationforShopWeapon = content.locationforShopWeapon;
        locationforShopEqup = content.locationforShopEqup;
        locationforShopCyber = content.locationforShopCyber;
        locationforTainick = content.locationforTainick;
        y_qest = content.y_qest;
        dropchance = content.dropchance;
        locationDistributionItemType = content.startlocation;
        WorkBanch_lvl = content.StartingCharacter.WorkBanch_lvl;
    }

    public readonly SettingsControl settingsControl;
    public readonly TalantManager talantManager;
    public readonly AutoFarmSettings autoFarmSettings;

    /// <summary>The level rewards; built on the central object, so the scene sets it right after.</summary>
    public LvlRewardManager? lvlRewardManager;
    public Localizator localizator;

    // The managers below (and the fight, in the .Fight part) cannot exist before the central object, while its rules reach
    // them, so the scene sets each one right after building it; Start stops the scene loudly when
    // one was left out.
    private PlayerMainScr? wiredPlayer;
    private GameMenager? wiredMenager;
    private StatusEffectManager? wiredEffects;
    private GameRules? wiredRules;

    /// <summary>The rule objects the operations below delegate to. Cycle: every rule works on the central object.</summary>
    public GameRules Rules { get => Wired(wiredRules); set => wiredRules = value; }

    /// <summary>The character. Cycle: it is built on the central object, whose slot and consumable rules read it.</summary>
    public PlayerMainScr thisplayer { get => Wired(wiredPlayer); set => wiredPlayer = value; }

    /// <summary>
    /// The panel switcher. Cycle: it is built from the screens, whose buttons reach it here, and it
    /// asks the central object about the benches and fights.
    /// </summary>
    public GameMenager gameMenager { get => Wired(wiredMenager); set => wiredMenager = value; }

    /// <summary>The timed effects. Cycle: they run on the character, which starts them through here.</summary>
    public StatusEffectManager statusEffectManager { get => Wired(wiredEffects); set => wiredEffects = value; }

    // Inventory and equipment.
    public List<InventorySlot> slots = [];
    public List<InventorySlot> slotsUsing = [];
    public ItemScriptableObject? itemIsOpen;
    public InventorySlot? slotIsOpen;

    // Workshop.
    public List<InventorySlot> slotUpgreidItem = [];
    public List<InventorySlot> slotMixArtefact = [];
    public int WorkBanch_lvl;

    // Traders.
    /// <summary>The sixth trader is unlocked.</summary>
    public bool CyberisBuy;

    // Stash.
    public List<InventorySlot> slotForShovok = [];
    public int shovokCoutn;

    // Exploration.
    public LocationScriptableObject locationDistributionItemType;
    public int dropchance;

    // Fights and tasks.
    public bool canheal = true;
    public LocationScriptableObject? keeperloca;

    /// <summary>While a map mark's fight runs, the location the player left for it (and goes back to); otherwise none.</summary>
    public LocationScriptableObject? MarkFightHome => canheal ? null : keeperloca;
    public int killEnemyPower;
    public Taskscr taskscr = new();
    public bool taskIsTaked;
    public float colldownToTask;

    // Currencies and codes.
    public int premiumCoin;
    public float promocodeTimeOut;
    public bool Podyyyyyy;

    // Catalogue.
    public ItemScriptableObject[] atlassItem;
    public ItemScriptableObject[] atlassItemNotFoundInMap;
    public List<LocationScriptableObject> AllLocation;
    public List<LocationScriptableObject> EventLocations;
    public List<CombineItemScr> CombineItemListRecept;
    public LocationScriptableObject startlocation;
    public LocationScriptableObject locationforShop;
    public LocationScriptableObject locationforShopArtefacts;
    public LocationScriptableObject locationforShopMedFod;
    public LocationScriptableObject locationforShopWeapon;
    public LocationScriptableObject locationforShopEqup;
    public LocationScriptableObject locationforShopCyber;
    public LocationScriptableObject locationforTainick;
    public LocationScriptableObject y_qest;

    // Interface anchors, wired by the scene.
    public UiObject meSSage { get => Messages.Popup; set => Messages.Popup = value; }
    public UiObject DeadmeSSage = new("DeadmeSSage");
    public UiObject? buttonpartobj;
    public UiLabel? textforNameLocation;
    public UiLabel? WorkBanch_lvl_Text;
    public UiLabel? premiumCoinText;
    public UiObject? btnAboutDamageFromLocation;
    public UiObject? SupportLowLvl;
    public UiObject? AutoCraftGame;
    public LanguageGame Lang;
    public LanguageGame defaultlang;

    /// <summary>
    /// The current language id, read afresh by every language-dependent text. Start always sets a
    /// language object; should it ever be missing, the texts are Ukrainian rather than a fault.
    /// </summary>
    public int LanguageId => LanguageGame.IdOf(Lang);

    /// <summary>Start of the game scene; runs before every other object's start.</summary>
    public void Start()
    {
        RequireLateWiring();
        if (session.FindKeptWithTag(KeepAliveTag)?.GetComponent<LanguageGame>() is { } carried)
        {
            Lang = carried;
            Lang.setLanguageGame();
        }
        else
        {
            Lang = defaultlang;
        }
        RestoreSaveFiles();
        ChangeLocationPrew();
        SetUpTradersAtStart();
        session.Services.Device.KeepScreenOn();
    }

    public void Update(float deltaTime)
    {
        promocodeTimeOut = promocodeTimeOut > 0f ? promocodeTimeOut - deltaTime : 0f;
        colldownToTask = colldownToTask > 0f ? colldownToTask - deltaTime : 0f;
        WorkBanch_lvl_Text?.SetFormatted("{0}/199", WorkBanch_lvl);
        premiumCoinText?.SetFormatted("{0}", premiumCoin);
        ShowLocationCardIndicator();
    }

    /// <summary>A new game puts the player back at the start location.</summary>
    public void NewGame()
    {
        locationDistributionItemType = startlocation;
        ChangeLocationPrew();
    }

    /// <summary>Shows the current location's picture and translated name in the location header.</summary>
    public void ChangeLocationPrew()
    {
        if (buttonpartobj?.Image is { } image)
            image.Sprite = locationDistributionItemType.icon;
        if (textforNameLocation is not null)
            textforNameLocation.Text = localizator.LocalizationTextLocationName(locationDistributionItemType.itemName);
    }

    /// <summary>The message pop-up, which the rules are handed to show what happened.</summary>
    public readonly MessageBox Messages;

    /// <summary>Shows a message key, translated, in the message pop-up (replacing any text it shows).</summary>
    public void ShowMessage(string key) => Messages.ShowMessage(key);

    /// <summary>Shows a message key, translated, with a line under it that says more (what is missing, how far it got).</summary>
    public void ShowMessage(string key, string line) => Messages.ShowMessage(key, line);

    /// <summary>The text of a key of the interface-label table in the current language.</summary>
    public string InterfaceText(string labelKey) => session.Localization.GetLocalisedValue(labelKey);

    /// <summary>Shows a key of the interface-label table, in the current language, in the message pop-up.</summary>
    public void ShowInterfaceText(string labelKey) => Messages.ShowInterfaceText(labelKey);

    /// <summary>Shows a text as it is (a figure, not a key) in the message pop-up.</summary>
    public void ShowUntranslated(string text) => Messages.ShowUntranslated(text);

    private void RequireLateWiring()
    {
        _ = thisplayer;
        _ = gameMenager;
        _ = statusEffectManager;
        _ = fight;
        _ = sliderController;
        _ = Rules;
    }

    private static T Wired<T>(T? manager, [CallerMemberName] string name = "") where T : class =>
        LateWiring.Require(manager, nameof(InventoryManager), name);

    /// <summary>Shows a question key, translated, in the message pop-up with the confirm control that answers it.</summary>
    public void AskInMessage(string key, int confirmChild) => Messages.AskInMessage(key, confirmChild);
}
