using System.Text.Json.Serialization;

namespace Wanderer.Persistence;

[JsonSerializable(typeof(LockedItemsFile))]
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true)]
internal sealed partial class SideFilesJsonContext : JsonSerializerContext;
