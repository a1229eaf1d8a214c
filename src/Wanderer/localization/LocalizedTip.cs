using Wanderer.Platform.Ui;

namespace Wanderer.Localization;

/// <summary>A hover tip that shows its key's text from the interface-label table, written again when the language changes.</summary>
public sealed class LocalizedTip(UiObject owner, string key, Localization localization)
{
    public string Key { get; } = key;

    /// <summary>Shows the key's text in the current language.</summary>
    public void Refresh() => owner.Tip = localization.GetLocalisedValue(Key);
}
