using Wanderer.Platform.Ui;

namespace Wanderer.Progression;

/// <summary>The panel the six big talents share, with the parts a big talent's tap fills: the talent's and its two prices.</summary>
public sealed record BigTalentPanel(UiObject Panel, UiImage Picture, UiLabel Name, UiLabel Power, UiLabel Description, UiLabel CashPrice,
    UiLabel PcoinPrice);
