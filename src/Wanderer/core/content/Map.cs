/*
 * Names the three maps that MapLevels.ForLevel chooses between by a location's level.
 */
namespace Wanderer.Core.Content;

public enum Map
{
    Zaton = 0,
    Yanov = 1,
    Pripyat = 2,
}
