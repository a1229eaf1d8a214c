/*
 * Numbers panels from 0 without gaps, separately from ScreenId: Settings is 1 here but 3 there.
 */
namespace Wanderer.Shell;

/// <summary>Positions in <see cref="GameMenager.MainContent"/>, the full-screen panels.</summary>
public static class MainPanel
{
    public const int Character = 0;
    public const int Settings = 1;
    public const int Talents = 2;
    public const int Tasks = 3;
    public const int Rewards = 4;
    public const int Workshop = 5;
    public const int Welcome = 6;
    /// <summary>
    /// One past the highest index, so a new panel must raise it.
    /// </summary>
    public const int Count = 7;
}
