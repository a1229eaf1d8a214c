/*
 * Models the root object of the enemies file; an absent key leaves the list empty.
 */
namespace Wanderer.Core.Content.Json;

/// <summary>content/enemies.json.</summary>
internal sealed class EnemiesFileDto
{
    public List<EnemyDto> Enemies { get; set; } = [];
}
