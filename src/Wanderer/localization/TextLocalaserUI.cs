using Wanderer.Platform.Ui;

namespace Wanderer.Localization;

/// <summary>A label that shows its key's text from the interface-label table, written again when the key or the language changes.</summary>
public sealed class TextLocalaserUI(UiObject owner, string key, Localization localization)
{
    private string key = key;

    /// <summary>The label's key; a new key shows its text at once.</summary>
    public string Key
    {
        get => key;
        set
        {
            if (key == value)
                return;
            key = value;
            Refresh();
        }
    }

    public UiLabel? textField { get; private set; }

    public void Start() => textField = owner.Label;

    /// <summary>Shows the key's text in the current language.</summary>
    public void Refresh()
    {
        if (textField is not null)
            textField.Text = localization.GetLocalisedValue(key);
    }
}
