using Wanderer.Platform.Ui;

namespace Wanderer.Progression;

/// <summary>The detail panel of a talent node, with the parts the node's tap fills and its learn button.</summary>
public sealed record TalentDetailPanel(UiObject Panel, UiObject LearnButton, UiImage Picture, UiLabel Name, UiLabel Power, UiLabel Description);
