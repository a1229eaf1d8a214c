/*
 * Fixes the item type numbers 0 to 11; an unset field reads Default.
 */
namespace Wanderer.Core.Content;

public enum ItemType
{
    Default = 0,
    Artefact = 1,
    Food = 2,
    Weapon = 3,
    Detector = 4,
    HeadProt = 5,
    BodyProt = 6,
    LegProt = 7,
    FootProt = 8,
    BackPack = 9,
    MedKit = 10,
    CraftItem = 11,
}
