namespace Wanderer.Exploration;

/// <summary>Why a run stopped, which its panel says until it is closed.</summary>
public enum AutoFarmStop
{
    TimeUp,
    InventoryFull,
    FoodGone,
}
