using Wanderer.Platform.Ui;

namespace Wanderer.Localization;

/// <summary>A hover tip that shows its key's text from the interface-label table, refreshed at the fixed rate so it follows the language.</summary>
public sealed class LocalizedTip(UiObject owner, string key, Localization localization)
{
    public string Key { get; } = key;

    public void FixedUpdate() => owner.Tip = localization.GetLocalisedValue(Key);
}
