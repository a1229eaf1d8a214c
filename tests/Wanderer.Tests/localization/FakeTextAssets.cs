using Wanderer.Platform.Services;

namespace Wanderer.Tests.Localization;

/// <summary>Serves one text for every resource name and records which names were asked for.</summary>
internal sealed class FakeTextAssets(string? text) : ITextAssets
{
    private readonly List<string> requests = [];

    public string? Text { get; set; } = text;

    public IReadOnlyList<string> Requests => requests;

    public string? Load(string name)
    {
        requests.Add(name);
        return Text;
    }
}
