using Wanderer.Localization;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>Gives a control its keys and the hover tip that names the first of them, following the language.</summary>
public static class KeyHints
{
    public static UiObject Bind(SceneBuilder ui, UiObject target, string tipKey, params GameKey[] keys)
    {
        target.Keys = keys;
        return Hint(ui, target, tipKey, keys[0]);
    }

    /// <summary>The tip alone, for a control that a key reaches through the focus (Space on the search).</summary>
    public static UiObject Hint(SceneBuilder ui, UiObject target, string tipKey, GameKey key)
    {
        var tip = target.AddComponent(new KeyHintTip(target, tipKey, key, ui.Session.Localization));
        ui.Scene.Scheduler.AtFixedRate(tip.FixedUpdate);
        tip.FixedUpdate();
        return target;
    }
}
