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
    public List<CombineItemScr> CombineItemListRecept = [];
    public EnemyScriptableObject[] Enemies = [];
    public Taskscr[] Tasks = [];
    public NPCScriptableObject[] Characters = [];

    /// <summary>The seven item sets that promo codes grant, in code order.</summary>
    public ItemScriptableObject[][] PromoItemSets = [];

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

    public CharacterStart StartingCharacter = new();

    public GameConfiguration Configuration = new();
}
