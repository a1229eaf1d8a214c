using Wanderer.Exploration;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The screen area as the scene needs it: the panel groups for the panel switcher (indexed by
/// <see cref="HeadPanel"/>, <see cref="BottomPanel"/> and <see cref="MainPanel"/>), the stacking
/// of the upper area, and the outcome text's view, which runs first in every frame.
/// </summary>
public sealed record GameScreens(
    UiObject[] HeadPart,
    UiObject[] BottomPart,
    UiObject[] MainContent,
    PanelWithInventory Stack,
    SearchOutcomeView Outcome);
