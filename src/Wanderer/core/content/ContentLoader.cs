namespace Wanderer.Core.Content;

public static class ContentLoader
{
    public static ContentCatalogue Load(string contentDirectory)
    {
        _ = contentDirectory;
        var start = new LocationScriptableObject { itemName = "Кордон", icon = "location/Кордон", monsterDrop = 10, luckChance = 2 };
        return new ContentCatalogue
        {
            atlassItem = [new ItemScriptableObject { itemName = "itemsss", itemRare = ItemRare.Common, itemType = ItemType.CraftItem }],
            AllLocation = [start],
            startlocation = start,
        };
    }
}
