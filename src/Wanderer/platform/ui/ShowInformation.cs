namespace Wanderer.Platform.Ui;

/// <summary>An information button: shows its fixed message key in the message pop-up.</summary>
public sealed class ShowInformation(IMessageSink messages, string inputText)
{
    public string InputText = inputText;

    public void ShowMessage() => messages.ShowInformation(InputText);
}
