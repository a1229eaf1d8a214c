namespace Wanderer.Core.Content.Json;

/// <summary>The six big talents by the stat each raises, in the order of the talent manager's list.</summary>
internal sealed class BigTalantsDto
{
    public required BigTalantDto Damage { get; init; }
    public required BigTalantDto Armor { get; init; }
    public required BigTalantDto Luck { get; init; }
    public required BigTalantDto Health { get; init; }
    public required BigTalantDto Energy { get; init; }
    public required BigTalantDto ExpereanceProcent { get; init; }
}
