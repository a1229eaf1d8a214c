namespace Wanderer.Core.Content;

/// <summary>
/// The sprite ids the front-end draws pictures by, one prefix per kind of record. A content record
/// that names no icon gets the id of its kind and name.
/// </summary>
public static class SpriteIds
{
    /// <summary>"item/&lt;ItemType&gt;/&lt;name&gt;", for example "item/Weapon/ПМм".</summary>
    public static string Item(ItemType type, string name) => $"item/{type}/{name}";

    /// <summary>"enemy/&lt;name&gt;".</summary>
    public static string Enemy(string name) => "enemy/" + name;

    /// <summary>"trader/&lt;name&gt;": a trader's face.</summary>
    public static string Trader(string name) => "trader/" + name;

    /// <summary>"location/&lt;name&gt;".</summary>
    public static string Location(string name) => "location/" + name;
}
