using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Widgets;

/// <summary>Switches its own object between visible and hidden.</summary>
public sealed class ChangeActiveObj(UiObject owner)
{
    [ContentOperation]
    public void ChangeActive() => owner.SetActive(!owner.ActiveSelf);
}
