namespace Wanderer.Platform.Ui;

/// <summary>A one-line text field that takes keyboard text while focused.</summary>
public sealed class UiInputField : UiPart
{
    private string text = "";
    private bool isFocused;
    private string placeholder = "";

    public string Text
    {
        get => text;
        set
        {
            var filtered = Filter(value ?? "");
            if (filtered == text)
                return;
            text = filtered;
            Changed();
            ValueChanged?.Invoke(text);
        }
    }

    /// <summary>Characters the field accepts; null accepts every printable character.</summary>
    public string? AllowedCharacters { get; set; }

    public int CharacterLimit { get; set; } = 32;

    public bool IsFocused
    {
        get => isFocused;
        internal set => Change(ref isFocused, value);
    }

    /// <summary>Text shown greyed while the field is empty.</summary>
    public string Placeholder
    {
        get => placeholder;
        set => Change(ref placeholder, value);
    }

    public event Action<string>? ValueChanged;

    /// <summary>Types one character, ignoring it when not allowed or when the field is full.</summary>
    public void Type(char c)
    {
        if (char.IsControl(c))
            return;
        Text = text + c;
    }

    public void Backspace()
    {
        if (text.Length > 0)
            Text = text[..^1];
    }

    private string Filter(string value)
    {
        var builder = new System.Text.StringBuilder(Math.Min(value.Length, CharacterLimit));
        foreach (var c in value)
        {
            if (builder.Length >= CharacterLimit)
                break;
            if (char.IsControl(c) || (AllowedCharacters is not null && !AllowedCharacters.Contains(c)))
                continue;
            builder.Append(c);
        }
        return builder.ToString();
    }

    internal UiInputField CloneWithoutHandlers() => new()
    {
        text = text,
        AllowedCharacters = AllowedCharacters,
        CharacterLimit = CharacterLimit,
        Placeholder = Placeholder,
    };
}
