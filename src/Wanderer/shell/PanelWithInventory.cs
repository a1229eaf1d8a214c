using System.Numerics;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// Stacks the upper panels of the screen area from the top without gaps and lets the last area
/// fill what is left below them. Hidden panels take no room.
/// </summary>
public sealed class PanelWithInventory(IReadOnlyList<UiObject> stackedPanels, UiObject fillPanel)
{
    /// <summary>The stacked panels, top to bottom; each keeps its own height.</summary>
    public IReadOnlyList<UiObject> StackedPanels { get; } = stackedPanels;

    public UiObject panel5 { get; } = fillPanel;

    public void LayoutPanels()
    {
        var offset = 0f;
        foreach (var panel in StackedPanels)
        {
            if (!panel.ActiveSelf)
                continue;
            var height = panel.FixedHeight;
            panel.AnchorMin = new Vector2(panel.AnchorMin.X, 0f);
            panel.AnchorMax = new Vector2(panel.AnchorMax.X, 0f);
            panel.OffsetMin = new Vector2(panel.OffsetMin.X, offset);
            panel.OffsetMax = new Vector2(panel.OffsetMax.X, offset + height);
            offset += height;
        }
        if (!panel5.ActiveSelf)
            return;
        panel5.AnchorMin = new Vector2(panel5.AnchorMin.X, 0f);
        panel5.AnchorMax = new Vector2(panel5.AnchorMax.X, 1f);
        panel5.OffsetMin = new Vector2(panel5.OffsetMin.X, offset);
        panel5.OffsetMax = new Vector2(panel5.OffsetMax.X, 0f);
    }

    [ContentOperation]
    public void UpdatePanels() => LayoutPanels();
}
