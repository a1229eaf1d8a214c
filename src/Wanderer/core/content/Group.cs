/*
 * Fixes the group numbers 0 to 10; an unset field reads Default.
 */
namespace Wanderer.Core.Content;

public enum Group
{
    Default = 0,
    Loners = 1,
    Mercenaries = 2,
    Military = 3,
    Clear_sky = 4,
    Bandits = 5,
    Renegades = 6,
    Scientists = 7,
    Monolith = 8,
    Duty = 9,
    Liberty = 10,
}
