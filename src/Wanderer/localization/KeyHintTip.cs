using Wanderer.Platform.Ui;

namespace Wanderer.Localization;

/// <summary>
/// The hover tip of a control with a key: its key's text from the interface-label table and the
/// key's name after it, "Attack (1)", refreshed at the fixed rate so it follows the language. The
/// tip is written again only when the language changed.
/// </summary>
public sealed class KeyHintTip(UiObject owner, string key, GameKey hotKey, Localization localization)
{
    private string? shownText;
    private string? shownKeyName;

    public string Key { get; } = key;

    public void FixedUpdate()
    {
        var text = localization.GetLocalisedValue(Key);
        var keyName = KeyNames.Of(hotKey, localization);
        if (ReferenceEquals(text, shownText) && ReferenceEquals(keyName, shownKeyName))
            return;
        shownText = text;
        shownKeyName = keyName;
        owner.Tip = string.Concat(text, " (", keyName, ")");
    }
}
