namespace Wanderer.Shell;

/// <summary>Positions in <see cref="GameMenager.HeadPart"/>, the upper area's panels.</summary>
public static class HeadPanel
{
    public const int Equipment = 0;
    public const int Traders = 1;
    public const int Stash = 2;
    public const int Recycle = 3;
    public const int Upgrade = 4;
    public const int Location = 5;
    public const int Count = 6;
}
