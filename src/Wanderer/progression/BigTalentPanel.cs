using Wanderer.Platform.Ui;

namespace Wanderer.Progression;

/// <summary>
/// The panel the six big talents share: child 0 the body, whose child 3 is the picture, 4 the
/// name, 5 the power text, 6 the description, 7 the money price and 8 the premium-coin price.
/// </summary>
public sealed record BigTalentPanel(UiObject Panel)
{
    public UiImage Picture => Body(3).Image!;

    public UiLabel Name => Body(4).Label!;

    public UiLabel Power => Body(5).Label!;

    public UiLabel Description => Body(6).Label!;

    public UiLabel CashPrice => Body(7).Label!;

    public UiLabel PcoinPrice => Body(8).Label!;

    private UiObject Body(int child) => Panel.GetChild(0).GetChild(child);
}
