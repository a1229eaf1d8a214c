using System.Text.Json.Serialization;

namespace Wanderer.Persistence;

[JsonSerializable(typeof(LockedItemsFile))]
[JsonSerializable(typeof(FoundFile))]
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true)]
internal sealed partial class SideFilesJsonContext : JsonSerializerContext;
