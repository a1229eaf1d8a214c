namespace Wanderer.Desktop.Text;

/// <summary>One laid-out line: its runs from left to right and its measured width.</summary>
internal sealed record TextLine(IReadOnlyList<PlacedRun> Runs, float Width);
