namespace Wanderer.Core.Content;

/// <summary>An artefact-mixing recipe: the ingredients and the result.</summary>
public sealed class CombineItemScr
{
    public List<ItemScriptableObject> itemScriptableObjects = [];
    public ItemScriptableObject? receptCraftItem;
}
