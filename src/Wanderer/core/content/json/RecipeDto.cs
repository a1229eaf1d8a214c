namespace Wanderer.Core.Content.Json;

/// <summary>A mixing recipe: five ingredients in slot order and the result.</summary>
internal sealed class RecipeDto
{
    public List<ItemRefDto> Ingredients { get; set; } = [];
    public required ItemRefDto Result { get; init; }
}
