/*
 * Passes a parameterless call on to the UI object supplied at construction.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Widgets;

/// <summary>Destroys its own object.</summary>
public sealed class Destroyscr(UiObject owner)
{
    /// <summary>
    /// Keeps no record of earlier calls, so each one reaches Destroy again.
    /// </summary>
    [ContentOperation]
    public void DestroyThis() => owner.Destroy();
}
