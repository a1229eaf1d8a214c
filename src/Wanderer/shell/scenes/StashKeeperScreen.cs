using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The stash keeper's offers (<see cref="TainickKepper.ShovokOpenPanel"/>): the stashes found so
/// far and five buttons, each opening that many stashes at once for one item of the rarity it names.
/// </summary>
public static class StashKeeperScreen
{
    private const float OfferTop = 150f;
    private const float OfferPitch = 62f;

    /// <summary>The lowest rarity index each offer gives, for its colour strip.</summary>
    private static readonly int[] OfferRarities = [2, 3, 4, 5, 6];

    public static UiObject Build(GameSceneContext game, UiObject root, TainickKepper keeper)
    {
        var ui = game.Ui;
        var (popup, card, title) = Popups.Popup(ui, root, "ShovokOpenPanel", "StashKeeper", cardTop: 160f, cardHeight: 560f);
        title.At(16, 12, 428, 34);
        (title.Label.FontSize, title.Label.Color) = (Theme.HeaderSize, Theme.Accent);
        ui.Localized(title, "stash_keeper_title");
        ui.LocalizedLabel(card, "StashKeeperHint", "stash_keeper_hint", Theme.SmallSize, TextAlign.Center, Theme.MutedText).At(16, 50, 428, 44);
        ui.LocalizedLabel(card, "StashKeeperFoundCaption", "stash_keeper_found", Theme.BodySize, TextAlign.Right).At(16, 100, 300, 34);
        var found = SceneBuilder.Label(card, "StashKeeperFound", "", Theme.HeaderSize, TextAlign.Left, Theme.Accent).At(324, 100, 120, 34).Fitting();
        game.Widgets.Add(new Copytext(found.Label, keeper.texttainickCount).Update);
        for (var i = 0; i < TainickKepper.Offers.Length; i++)
        {
            var id = i;
            var offer = ui.LocalizedButton(card, "StashOffer" + i, "stash_offer_" + i, () => keeper.OpenThisShovok(id), Theme.SmallSize)
                .At(16, OfferTop + i * OfferPitch, 428, 54);
            offer.Caption.Stretch(16, 2, 8, 2);
            SceneBuilder.Image(offer, "StashOfferStrip" + i, null, ItemRarity.GetColorRarefromId(OfferRarities[i])).At(0, 0, 8, 54);
        }
        keeper.ShovokOpenPanel = popup;
        return popup;
    }
}
