namespace Wanderer.Shell;

/// <summary>The screens of the game scene by the id <see cref="GameMenager.Open"/> takes; docs/SCREENS.md says what each shows.</summary>
public static class ScreenId
{
    public const int Location = 0;
    public const int Inventory = 1;
    public const int Character = 2;
    public const int Settings = 3;
    public const int Traders = 4;
    public const int Stash = 5;
    public const int Talents = 6;
    public const int Map = 7;
    public const int Tasks = 8;
    public const int Rewards = 9;
    public const int Workshop = 10;
    public const int Recycle = 11;
    public const int Upgrade = 12;

    /// <summary>The workshop again, as the benches' way back opens it: without the fight check.</summary>
    public const int WorkshopFromBench = 13;

    /// <summary>The welcome card, the first screen of the game scene.</summary>
    public const int Welcome = 14;
}
