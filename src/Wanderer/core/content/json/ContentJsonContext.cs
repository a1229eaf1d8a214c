using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wanderer.Core.Content.Json;

/// <summary>
/// Source-generated readers of the content files. Unknown keys and nulls where a value is required
/// are errors, so a misspelt key fails at start instead of being silently ignored (a key given
/// twice is refused before, by <see cref="JsonDuplicateKeys"/>). Optional DTO
/// properties have setters rather than init accessors: the generator sets every init-only property,
/// replacing the initial value with default when the key is absent.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    IncludeFields = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ItemsFileDto))]
[JsonSerializable(typeof(EnemiesFileDto))]
[JsonSerializable(typeof(LocationsFileDto))]
[JsonSerializable(typeof(WorldFileDto))]
[JsonSerializable(typeof(CharacterStart))]
[JsonSerializable(typeof(GameConfiguration))]
[JsonSerializable(typeof(TalentsFileDto))]
[JsonSerializable(typeof(RewardsFileDto))]
[JsonSerializable(typeof(FightFileDto))]
internal sealed partial class ContentJsonContext : JsonSerializerContext;
