/*
 * Carries one task as written; WorldReader finds its enemy by name, resolves its item and rejects
 * Kills below 1.
 */
namespace Wanderer.Core.Content.Json;

/// <summary>A kill task authored in advance.</summary>
internal sealed class TaskDto
{
    public required string Name { get; init; }
    public required string Enemy { get; init; }
    public int Kills { get; set; }
    public float Exp { get; set; }
    public float Money { get; set; }
    public required ItemRefDto Item { get; init; }
}
