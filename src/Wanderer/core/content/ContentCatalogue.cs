namespace Wanderer.Core.Content;

/// <summary>
/// Everything loaded from the content folder: the catalogue arrays the central object holds,
/// the fixed location references, and the starting values. Records are shared instances.
/// </summary>
public sealed class ContentCatalogue
{
    public ItemScriptableObject[] atlassItem = [];
    public ItemScriptableObject[] atlassItemNotFoundInMap = [];
    public List<LocationScriptableObject> AllLocation = [];

    /// <summary>
    /// Where the fights of the map marks lead, in file order, each on the map of its level. Apart
    /// from <see cref="AllLocation"/>: no travel goes there and no map shows them.
    /// </summary>
    public List<LocationScriptableObject> EventLocations = [];
    public List<CombineItemScr> CombineItemListRecept = [];
    public EnemyScriptableObject[] Enemies = [];
    public Taskscr[] Tasks = [];

    /// <summary>The names of the seven promo sets, in the order of <see cref="PromoItemSets"/> and <see cref="PromoCodes"/>.</summary>
    public static readonly string[] PromoSetNames =
        ["promoSetReset", "promoSetBig", "promoSetCoins", "promoSetFree", "promoSetTimedA", "promoSetTimedB", "promoSetTimedHour"];

    /// <summary>The seven item sets that promo codes grant, in code order.</summary>
    public ItemScriptableObject[][] PromoItemSets = [];

    /// <summary>The seven promo code strings, in the order of <see cref="PromoItemSets"/>.</summary>
    public string[] PromoCodes = [];

    public LocationScriptableObject startlocation = new();
    public LocationScriptableObject locationforShop = new();
    public LocationScriptableObject locationforShopArtefacts = new();
    public LocationScriptableObject locationforShopMedFod = new();
    public LocationScriptableObject locationforShopWeapon = new();
    public LocationScriptableObject locationforShopEqup = new();
    public LocationScriptableObject locationforShopCyber = new();
    public LocationScriptableObject locationforTainick = new();
    public LocationScriptableObject y_qest = new();

    /// <summary>An item is found on a search step with chance 1 in this.</summary>
    public int dropchance = 3;

    /// <summary>How much of the search bar fills per second when a game starts.</summary>
    public float fillSpeed = 3f;

    public CharacterStart StartingCharacter = new();

    public GameConfiguration Configuration = new();

    /// <summary>The talent tree's nodes in the fixed order of the talents' status string.</summary>
    public List<TalantRecord> listTalant = [];

    /// <summary>The six big talents: damage, armour, luck, health, energy, experience percentage.</summary>
    public List<BigTalantRecord> listBigTalant = [];

    /// <summary>The level rewards in the fixed order of the taken-flags string.</summary>
    public List<LvlRewardRecord> lvlRewardsList = [];

    public AttackMiniGameTuning AttackMiniGame = new();

    /// <summary>Seconds until the rewarded bonus is first ready in a game.</summary>
    public float RewardedBonusTimer;
}
