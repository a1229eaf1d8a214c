namespace Wanderer.Compendium;

/// <summary>The compendium's sections, in the order of their tabs.</summary>
public enum CompendiumSection
{
    Items,
    Enemies,
    Places,
}
