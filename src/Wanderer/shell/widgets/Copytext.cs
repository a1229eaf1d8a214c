using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Widgets;

/// <summary>A label that mirrors another label's text every frame.</summary>
public sealed class Copytext(UiLabel ownText, UiLabel copytext)
{
    public UiLabel ownText = ownText;
    public UiLabel copytext = copytext;

    public void Update() => ownText.Text = copytext.Text;
}
