using Wanderer.Core;
using Wanderer.Localization;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// Helpers for building a scene's UI tree: panels, labels, buttons, and labels bound to the
/// interface-label table (each registered to start with the scene and written again when the language changes).
/// Labels, images and buttons come back as widgets, their parts typed.
/// </summary>
public sealed class SceneBuilder(Scene scene, GameSession session)
{
    public Scene Scene { get; } = scene;

    public GameSession Session { get; } = session;

    private LocalizedTexts? localizedTexts;

    /// <summary>The scene's labels and tips bound to the label table, followed at the fixed rate from the first one on.</summary>
    private LocalizedTexts LocalizedTexts
    {
        get
        {
            if (localizedTexts is null)
            {
                localizedTexts = new LocalizedTexts(Session.Localization);
                Scene.Scheduler.AtFixedRate(localizedTexts.FixedUpdate);
            }
            return localizedTexts;
        }
    }

    public static UiObject Panel(UiObject parent, string name, UiColor? colour = null, bool border = true)
    {
        var panel = parent.Add(new UiObject(name));
        panel.Image = new UiImage(null, colour ?? Theme.Panel) { Border = border ? Theme.PanelBorder : null };
        panel.Stretch();
        return panel;
    }

    /// <summary>A plain container with no picture of its own.</summary>
    public static UiObject Group(UiObject parent, string name) => parent.Add(new UiObject(name)).Stretch();

    /// <summary>
    /// A label that meets the legibility standard on its own: never under the small size, colour
    /// tags on a backing, and a colour too dark for the panels (a rarity's, say) kept but given a dark
    /// backing over its rectangle or, where even that is too close, a light ring.
    /// </summary>
    public static LabelWidget Label(UiObject parent, string name, string text, float size = Theme.BodySize,
        TextAlign align = TextAlign.Left, UiColor? colour = null)
    {
        var labelObject = parent.Add(new UiObject(name));
        var shown = colour ?? Theme.Text;
        var label = new UiLabel(text, Math.Max(size, Theme.SmallSize)) { Align = align, Color = shown, BackTags = true };
        labelObject.Label = label;
        if (!Reads(shown, Theme.Panel))
        {
            if (Reads(shown, Theme.Well))
                Backed(labelObject);
            else
                label.AutoOutline = true;
        }
        return new LabelWidget(labelObject, label);
    }

    /// <summary>Lays the dark text backing over <paramref name="label"/>'s rectangle, behind its text (rows of coloured captions take it together).</summary>
    public static UiObject Backed(UiObject label)
    {
        label.Image = new UiImage(null, Theme.Well);
        return label;
    }

    public static ImageWidget Image(UiObject parent, string name, string? sprite, UiColor? colour = null)
    {
        var imageObject = parent.Add(new UiObject(name));
        var image = new UiImage(sprite, colour);
        imageObject.Image = image;
        return new ImageWidget(imageObject, image);
    }

    /// <summary>A button with a background and a centred caption at child 0.</summary>
    public static ButtonWidget Button(UiObject parent, string name, string caption, Action onClick, float size = Theme.BodySize)
    {
        var buttonObject = parent.Add(new UiObject(name));
        var background = new UiImage(null, Theme.Button) { Border = Theme.PanelBorder };
        var button = new UiButton();
        (buttonObject.Image, buttonObject.Button) = (background, button);
        button.Click += onClick;
        var label = Label(buttonObject, name + "Caption", caption, size, TextAlign.Center).Stretch(4, 2, 4, 2);
        return new ButtonWidget(buttonObject, button, background, label);
    }

    /// <summary>A button that shows the message of <paramref name="key"/> through the message pop-up (its <see cref="ShowInformation"/> attached).</summary>
    public static ButtonWidget InformationButton(UiObject parent, string name, string caption, InventoryManager inventory, string key,
        float size = Theme.SmallSize)
    {
        var information = new ShowInformation(inventory.Messages, key);
        var button = Button(parent, name, caption, information.ShowMessage, size);
        button.Object.AddComponent(information);
        return button;
    }

    /// <summary>Binds a label to a key of the interface-label table.</summary>
    public LabelWidget Localized(LabelWidget label, string key)
    {
        var localized = label.Object.AddComponent(new TextLocalaserUI(label.Object, key, Session.Localization));
        Scene.OnStart(localized.Start);
        LocalizedTexts.Add(localized);
        label.Label.Text = Session.Localization.GetLocalisedValue(key);
        return label;
    }

    public LabelWidget LocalizedLabel(UiObject parent, string name, string key, float size = Theme.BodySize,
        TextAlign align = TextAlign.Left, UiColor? colour = null) =>
        Localized(Label(parent, name, key, size, align, colour), key);

    public ButtonWidget LocalizedButton(UiObject parent, string name, string key, Action onClick, float size = Theme.BodySize)
    {
        var button = Button(parent, name, key, onClick, size);
        Localized(button.Caption, key);
        return button;
    }

    /// <summary>Gives <paramref name="target"/> the hover tip of <paramref name="key"/> in the interface-label table, following the language.</summary>
    public UiObject LocalizedTip(UiObject target, string key)
    {
        var tip = target.AddComponent(new LocalizedTip(target, key, Session.Localization));
        LocalizedTexts.Add(tip);
        tip.Refresh();
        return target;
    }

    private static bool Reads(UiColor text, UiColor behind) => ColourContrast.Ratio(text, behind) >= ColourContrast.LeastRatio;
}
