namespace Wanderer.Core.Content.Json;

/// <summary>content/talents.json: the talent tree in status-string order, and the six big talents.</summary>
internal sealed class TalentsFileDto
{
    public List<TalantDto> Talents { get; set; } = [];
    public required BigTalantsDto BigTalents { get; init; }
}
