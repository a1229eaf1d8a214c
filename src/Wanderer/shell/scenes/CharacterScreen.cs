/*
 * Lays the screen out from top to bottom in one pass and ties it to the player in two ways.
 * Figures already displayed elsewhere are copied from existing labels and bars by registered
 * widget updates, so those sources must be assigned before Build runs. The remaining value labels
 * are created here and stored in the player's fields and arrays, which makes this screen their
 * place of display. The class keeps no mutable state of its own: the helpers work on the panel,
 * player and inventory they are given, and Build returns the finished panel.
 */
using Wanderer.Platform.Ui;
using Wanderer.Services;
using Wanderer.Shell.Widgets;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The character screen: vitals, level and experience, the fight and boost figures, the
/// protections against the current location, money and the junk stocks. The vitals, level,
/// experience and money are the top bar's and the slot counter the inventory's, mirrored by
/// widgets that run after the character's refresh.
/// </summary>
public static class CharacterScreen
{
    /// <summary>
    /// Distance from the top of one row to the next. With a row height of 28 it leaves a gap of 4,
    /// and the section offsets in Build derive from it, so changing it moves the blocks below as
    /// well, except the promo row, which has a fixed position.
    /// </summary>
    private const float StatPitch = 32f;
    private const float StatHeight = 28f;
    /// <summary>
    /// Two less than the row height, so callers passing the row's y + 1 centre the button in its
    /// row.
    /// </summary>
    private const float InfoSize = 26f;

    /// <summary>Caption key and information key of each vital, indexed like the vitals.</summary>
    private static readonly (string Caption, string Info)[] VitalRows =
    [
        ("char_health", "Здоровя"), ("char_energy", "Енергія"), ("char_food", "Ситість"), ("char_water", "Спрага"),
    ];

    /// <summary>Caption key and information key of each protection, indexed like the armour array.</summary>
    private static readonly (string Caption, string Info)[] ArmourRows =
    [
        ("char_armour_physical", "Фізичний захист"),
        ("char_armour_radiation", "Рівень захисту від радіації"),
        ("char_armour_fire", "Рівень захисту від вогню"),
        ("char_armour_chemical", "Рівень захисту від хімічних впливів"),
        ("char_armour_electric", "Рівень захисту від електричних аномалій"),
        ("char_armour_psi", "Рівень захисту від психічних впливів"),
    ];

    /// <summary>
    /// Builds the sections in reading order, each offset computed from the one above. The labels
    /// and images read here with a null-forgiving mark must already be set, because the mirrors
    /// take the reference now and would not notice a later assignment to the field.
    /// </summary>
    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var ui = game.Ui;
        var player = game.Player;
        var widgets = game.Widgets;
        var panel = ScreenParts.TitledPanel(game, parent, "CharacterPanel", "screen_character");

        for (var i = 0; i < VitalRows.Length; i++)
        {
            // Rows start at 46, below the title: the four vitals land at 46, 78, 110 and 142.
            var y = 46 + i * StatPitch;
            var (caption, info) = VitalRows[i];
            // The same index picks the row's name, colour, caption and source bar, so VitalRows
            // must keep the order of the top bar's arrays; a swapped entry would put a caption
            // beside another vital's value.
            var name = "Character" + TopBar.VitalNames[i];
            ui.LocalizedLabel(panel, name + "Caption", caption).At(14, y, 136, StatHeight);
            var (track, fill, text) = ScreenParts.Bar(panel, name, TopBar.VitalColours[i]);
            track.At(150, y + 2, 330, StatHeight - 4);
            // The copy's target comes first and its source second. The bar's fill and its text are
            // mirrored separately, so each row registers two updates.
            widgets.Add(new Copyfillamount(fill, player.MainHeroCharacterImages[i]!).Update);
            widgets.Add(new Copytext(text, player.MainHeroCharacterText[i]!).Update);
            InfoButton(game, panel, name + "Info", info, 500, y + 1);
        }

        // The level row follows the vitals: 46 + 4 * 32 = 174. It shares one line with the
        // experience bar, which starts at 150, where the 50 wide level number ends.
        var levelY = 46 + VitalRows.Length * StatPitch;
        ui.LocalizedLabel(panel, "CharacterLevelCaption", "char_level").At(14, levelY, 100, StatHeight);
        var level = SceneBuilder.Label(panel, "CharacterLevel", "", Theme.BodySize, TextAlign.Center).At(100, levelY, 50, StatHeight).Label;
        widgets.Add(new Copytext(level, player.Lvlherotext!).Update);
        var (experienceTrack, experienceFill, experienceText) = ScreenParts.Bar(panel, "CharacterExperience", Theme.Accent);
        experienceTrack.At(150, levelY + 2, 330, StatHeight - 4);
        widgets.Add(new Copyfillamount(experienceFill, player.LvlBarImage!).Update);
        widgets.Add(new Copytext(experienceText, player.expToLvlText!).Update);

        // Two columns of four rows start here, at 174 + 32 + 10 = 216. These labels are handed to
        // the player rather than mirrored, and paired figures such as critical damage and critical
        // chance share one information key.
        var figuresY = levelY + StatPitch + 10;
        player.MainHeroDamageText = StatRow(game, panel, "CharacterDamage", "char_damage", "Шкода", 14, figuresY);
        player.CriticalTtxt = StatRow(game, panel, "CharacterCriticalDamage", "char_crit_damage", "Кріт", 14, figuresY + StatPitch);
        player.ChanceCriticalTtxt = StatRow(game, panel, "CharacterCriticalChance", "char_crit_chance", "Кріт", 14,
            figuresY + 2 * StatPitch);
        player.LuckText = StatRow(game, panel, "CharacterLuck", "char_luck", "Успіх", 14, figuresY + 3 * StatPitch);
        player.HealBust = StatRow(game, panel, "CharacterHealBoost", "char_heal_boost", "Приріст лікування", 280, figuresY);
        player.ExpereanceBust = StatRow(game, panel, "CharacterExperienceBoost", "char_exp_boost", "Приріст досвіду", 280,
            figuresY + StatPitch);
        player.LuckBustText = StatRow(game, panel, "CharacterLuckBoost", "char_luck_boost", "Успіх", 280, figuresY + 2 * StatPitch);
        // No information key, so this row gets no "?" button, and its value is mirrored because
        // the player's slothave label already exists.
        var slots = StatRow(game, panel, "CharacterSlots", "char_slots", null, 280, figuresY + 3 * StatPitch);
        widgets.Add(new Copytext(slots, player.slothave!).Update);

        var armourY = figuresY + 4 * StatPitch + 10;
        BuildArmourTable(game, panel, armourY);

        // Leaves room for the 22 high header line and seven rows, the six protections plus the
        // total: 354 + 22 + 7 * 32 + 10 = 610.
        var moneyY = armourY + 22 + (ArmourRows.Length + 1) * StatPitch + 10;
        var money = StatRow(game, panel, "CharacterMoney", "char_money", "Кошти", 14, moneyY);
        widgets.Add(new Copytext(money, player.PlayerMoneyCountText!).Update);
        var premium = StatRow(game, panel, "CharacterPremium", "char_premium", "Преміум монети", 280, moneyY);
        widgets.Add(new Copytext(premium, game.Inventory.premiumCoinText!).Update);

        BuildJunkStocks(game, panel, moneyY + StatPitch + 6);
        // Fixed rather than derived: the junk stocks start at 610 + 32 + 6 + 28 + 2 = 678, which
        // leaves 50 for them. An extra row above would push them 32 further down, towards this
        // line.
        BuildPromoField(game, panel, 728);
        return panel;
    }

    /// <summary>The promo code field with its confirm button, and the ways to the leaderboard and the journal.</summary>
    private static void BuildPromoField(GameSceneContext game, UiObject panel, float y)
    {
        var inventory = game.Inventory;
        var field = panel.Add(new UiObject("PromoCodeField")).At(14, y, 170, 42);
        // Uses the inventory's own input object instead of a new one, so the text typed here is
        // held by the same inventory whose method the redeem button calls.
        field.Input = inventory.inputFieldCode;
        field.Input.Placeholder = game.Ui.Session.Localization.GetLocalisedValue("promo_placeholder");
        field.Label = new UiLabel("", Theme.BodySize) { Color = Theme.Text };
        game.Ui.LocalizedButton(panel, "PromoCodeRedeem", "promo_redeem", inventory.InputFieldCodeActive).At(190, y, 104, 42);
        // The leaderboard service is looked up at each press, not at build time; when the scene
        // has none, the press does nothing.
        game.Ui.LocalizedButton(panel, "LeaderboardButton", "leaderboard_open", () => game.Scene.Get<GooglePlayGMS>()?.ShowLeader())
            .At(300, y, 120, 42);
        game.Ui.LocalizedButton(panel, "JournalOpenButton", "journal_open", game.OpenJournal).At(426, y, 100, 42);
    }

    /// <summary>A caption, its value label (returned) and, when a key is given, the information button.</summary>
    private static UiLabel StatRow(GameSceneContext game, UiObject panel, string name, string captionKey, string? infoKey, float x, float y)
    {
        game.Ui.LocalizedLabel(panel, name + "Caption", captionKey).At(x, y, 124, StatHeight);
        // Caption, value and button sit side by side: for x = 14 the value spans 138 to 224 and
        // the button 230 to 256, clear of the second column at 280.
        var value = SceneBuilder.Label(panel, name + "Value", "", Theme.BodySize, TextAlign.Right).At(x + 124, y, 86, StatHeight).Fitting();
        if (infoKey is not null)
            InfoButton(game, panel, name + "Info", infoKey, x + 216, y + 1);
        return value.Label;
    }

    /// <summary>The six protections with their boosts and, for the anomalies, how they compare with the location.</summary>
    private static void BuildArmourTable(GameSceneContext game, UiObject panel, float top)
    {
        var ui = game.Ui;
        var player = game.Player;
        ui.LocalizedLabel(panel, "ArmourHeader", "char_protection", Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(14, top, 150, 20);
        ui.LocalizedLabel(panel, "ArmourBoostHeader", "char_armour_boost", Theme.SmallSize, TextAlign.Right, Theme.MutedText)
            .At(250, top, 90, 20);
        ui.LocalizedLabel(panel, "ArmourLocationHeader", "char_armour_location", Theme.SmallSize, TextAlign.Right, Theme.MutedText)
            .At(350, top, 130, 20);
        for (var i = 0; i < ArmourRows.Length; i++)
        {
            var y = top + 22 + i * StatPitch;
            var name = "Armour" + i;
            var (caption, info) = ArmourRows[i];
            ui.LocalizedLabel(panel, name + "Caption", caption).At(14, y, 150, StatHeight);
            // The loop index is also the slot in the player's armour arrays, so reordering
            // ArmourRows would show values under the wrong captions.
            player.ArmorHeroEffectText[i] = SceneBuilder.Label(panel, name + "Value", "", Theme.BodySize, TextAlign.Right)
                .At(164, y, 70, StatHeight).Label;
            player.ArmorHeroEffectProcentBuffText[i] = SceneBuilder.Label(panel, name + "Boost", "", Theme.BodySize, TextAlign.Right,
                Theme.MutedText).At(250, y, 90, StatHeight).Label;
            // The physical protection, index 0, has no comparison with the location, so this
            // method leaves slot 0 of the comparison array unassigned.
            if (i > 0)
            {
                player.ArmorHeroEffectTextLocation[i] = Comparison(panel, name + "Location", y);
            }
            InfoButton(game, panel, name + "Info", info, 500, y + 1);
        }
        // One row below the last protection. With top = 354 that is 354 + 22 + 6 * 32 = 568. The
        // total is stored at index 6, so the player's comparison array needs at least seven
        // elements.
        var totalY = top + 22 + ArmourRows.Length * StatPitch;
        ui.LocalizedLabel(panel, "ArmourShortfallCaption", "char_location_shortfall").At(14, totalY, 330, StatHeight);
        // The comparison slot after the six protections holds the total.
        player.ArmorHeroEffectTextLocation[ArmourRows.Length] = Comparison(panel, "ArmourShortfall", totalY);
    }

    /// <summary>A comparison with the location, in its green or red tag.</summary>
    private static UiLabel Comparison(UiObject panel, string name, float y) =>
        SceneBuilder.Label(panel, name, "", Theme.BodySize, TextAlign.Right).At(350, y, 130, StatHeight).Label;

    /// <summary>The seven junk stocks in their rarity colours.</summary>
    private static void BuildJunkStocks(GameSceneContext game, UiObject panel, float top)
    {
        game.Ui.LocalizedLabel(panel, "JunkCaption", "char_parts").At(14, top, 300, StatHeight);
        // The labels are copied into the player's existing array from index 0, keeping their
        // order. That array must be at least as long as the returned set, or CopyTo throws.
        var labels = ScreenParts.JunkStocks(panel, "Junk", 14, top + StatHeight + 2);
        labels.CopyTo(game.Player.JunkRarityPlayerCountText, 0);
    }

    /// <summary>A small "?" button that shows the message of <paramref name="key"/>.</summary>
    private static void InfoButton(GameSceneContext game, UiObject parent, string name, string key, float x, float y)
    {
        SceneBuilder.InformationButton(parent, name, "?", game.Inventory, key).At(x, y, InfoSize, InfoSize);
    }
}
