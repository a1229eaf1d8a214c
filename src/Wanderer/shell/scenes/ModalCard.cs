using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>The pieces of the service panels over a scene: a dimmed modal card, and the light card under coloured texts.</summary>
public static class ModalCard
{
    /// <summary>A hidden full-canvas panel that takes every click, with a titled card at <paramref name="card"/>; returns the panel and the card.</summary>
    public static (UiObject Panel, UiObject Card) Build(SceneBuilder ui, UiObject parent, string name, string titleKey, UiRect card)
    {
        var panel = SceneBuilder.Panel(parent, name, Theme.Dim, border: false);
        panel.BlocksPointer = true;
        var body = SceneBuilder.Panel(panel, name + "Card").At(card.X, card.Y, card.Width, card.Height);
        ui.LocalizedLabel(body, name + "Title", titleKey, Theme.HeaderSize, TextAlign.Center, Theme.Accent).At(10, 8, card.Width - 20, 34);
        panel.SetActive(false);
        return (panel, body);
    }

    /// <summary>
    /// A label on the light card, in dark text: the rule texts' "green" and "red" and the rarity
    /// colours all read there on their tag backings.
    /// </summary>
    public static UiLabel TaggedText(UiObject parent, string name, UiRect at, float size = Theme.BodySize, TextAlign align = TextAlign.Left)
    {
        var card = SceneBuilder.Image(parent, name + "Card", null, Theme.TagCard).At(at.X, at.Y, at.Width, at.Height);
        return SceneBuilder.Label(card, name, "", size, align, Theme.Background).Stretch(8, 4, 8, 4).Label;
    }
}
