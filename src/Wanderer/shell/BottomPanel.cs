namespace Wanderer.Shell;

/// <summary>Positions in <see cref="GameMenager.BottomPart"/>: the lower area's panels and the map.</summary>
public static class BottomPanel
{
    public const int LocationLog = 0;
    public const int Inventory = 1;
    public const int Map = 2;
    public const int Count = 3;
}
