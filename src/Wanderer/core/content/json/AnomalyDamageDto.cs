namespace Wanderer.Core.Content.Json;

/// <summary>Anomaly strengths of a location per search step.</summary>
internal sealed class AnomalyDamageDto
{
    public float Radiation { get; set; }
    public float Fire { get; set; }
    public float Chemical { get; set; }
    public float Electric { get; set; }
    public float Psi { get; set; }
}
