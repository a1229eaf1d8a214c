using Wanderer.Platform.Ui;

namespace Wanderer.Progression;

/// <summary>
/// The detail panel of a talent node, laid out as the node's tap fills it: child 0 the body
/// (its child 3 the picture, 4 the name, 5 the power, 6 the description), child 1 the learn button.
/// </summary>
public sealed record TalentDetailPanel(UiObject Panel)
{
    public UiObject LearnButton => Panel.GetChild(1);

    public UiImage Picture => Body(3).Image!;

    public UiLabel Name => Body(4).Label!;

    public UiLabel Power => Body(5).Label!;

    public UiLabel Description => Body(6).Label!;

    private UiObject Body(int child) => Panel.GetChild(0).GetChild(child);
}
