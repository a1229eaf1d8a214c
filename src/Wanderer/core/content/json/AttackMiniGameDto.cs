namespace Wanderer.Core.Content.Json;

/// <summary>The attack mini-game's set-up; colours are "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class AttackMiniGameDto
{
    public required List<string> ColorList { get; init; }
    public required List<float> DamageMulty { get; init; }
    public required int BoxCount { get; init; }
    public required float Speed { get; init; }
    public required float DisplayTime { get; init; }
}
