using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>The panel groups of the screen area, as the panel switcher knows them.</summary>
public sealed record GameScreens(UiObject[] HeadPart, UiObject[] BottomPart, UiObject[] MainContent, PanelWithInventory Stack);
