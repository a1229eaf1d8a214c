namespace Wanderer.Localization;

/// <summary>The language numbering of the interface-label table (not the game-wide language id).</summary>
public enum LocalizationLanguage
{
    English = 0,
    Russ = 1,
    Ukraine = 2,
}
