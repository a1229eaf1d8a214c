using System.Text.Json.Serialization;

namespace Wanderer.Platform.Services;

[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class PlatformJsonContext : JsonSerializerContext;
