namespace Wanderer.Core.Content.Json;

/// <summary>The six relative weights of the loot type roll.</summary>
internal sealed class ChancesDto
{
    public float Weapon { get; set; }
    public float Equipment { get; set; }
    public float Food { get; set; }
    public float MedKit { get; set; }
    public float Artefact { get; set; }
    public float Craft { get; set; }
}
