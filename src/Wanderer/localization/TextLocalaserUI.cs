using Wanderer.Platform.Ui;

namespace Wanderer.Localization;

/// <summary>A label that shows its key's text from the interface-label table, refreshed at the fixed rate.</summary>
public sealed class TextLocalaserUI(UiObject owner, string key, Localization localization)
{
    public string key = key;

    public UiLabel? textField { get; private set; }

    public void Start() => textField = owner.Label;

    public void FixedUpdate()
    {
        if (textField is not null)
            textField.Text = localization.GetLocalisedValue(key);
    }
}
