namespace Wanderer.Core.Content;

/// <summary>The one-off reward of a character level; whether it was taken is save state.</summary>
public sealed class LvlRewardRecord
{
    /// <summary>The character level needed.</summary>
    public int LVL;

    /// <summary>Premium coins granted.</summary>
    public int Pcoin;

    /// <summary>The item granted: a shared record of the catalogue.</summary>
    public ItemScriptableObject Items = new();

    public override string ToString() => $"level {LVL}: {Items}, {Pcoin} coins";
}
