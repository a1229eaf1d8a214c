using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Wanderer.Cli.Simulation;
using Wanderer.Cli.Verbs;

namespace Wanderer.Cli;

[JsonSerializable(typeof(HeadlessSummary))]
[JsonSerializable(typeof(ContentReport))]
[JsonSerializable(typeof(SimulationReport))]
[JsonSerializable(typeof(AutoFarmReport))]
internal sealed partial class CliJsonContext : JsonSerializerContext
{
    /// <summary>Writes Cyrillic names as they are rather than as \u escapes.</summary>
    public static CliJsonContext Readable { get; } =
        new(new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
}
