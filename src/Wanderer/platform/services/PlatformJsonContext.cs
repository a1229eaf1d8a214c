using System.Text.Json.Serialization;

namespace Wanderer.Platform.Services;

[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(LeaderboardFile))]
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
internal sealed partial class PlatformJsonContext : JsonSerializerContext;
