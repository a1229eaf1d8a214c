namespace Wanderer.Platform.Ui;

/// <summary>Where a rule shows the player what happened: the message pop-up, in the current language.</summary>
public interface IMessageSink
{
    /// <summary>Shows a message key, translated, replacing any text shown.</summary>
    void ShowMessage(string key);

    /// <summary>Shows the message key of an information button: a text asked for, not a refusal.</summary>
    void ShowInformation(string key) => ShowMessage(key);

    /// <summary>Shows a key of the interface-label table, in the current language.</summary>
    void ShowInterfaceText(string labelKey);

    /// <summary>Shows a text as it is (a figure, not a key).</summary>
    void ShowUntranslated(string text);

    /// <summary>Shows a question key, translated, with the confirm control (a child of the pop-up) that answers it.</summary>
    void AskInMessage(string key, int confirmChild);
}
