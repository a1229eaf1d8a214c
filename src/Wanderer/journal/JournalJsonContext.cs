using System.Text.Json.Serialization;

namespace Wanderer.Journal;

[JsonSerializable(typeof(GameStatistics))]
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
internal sealed partial class JournalJsonContext : JsonSerializerContext;
