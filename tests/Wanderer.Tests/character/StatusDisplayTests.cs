/*
 * Checks that the figures on the status bar and the character screen follow the state of the game.
 * A test starts a headless game and writes health, luck, money or a worn item straight into the
 * live objects. It then runs a frame, because the labels take up a changed value when a frame is
 * run, and reads them back by object name. The information button tests go another way: they look
 * at the message a button opens, or at the key it carries. Each test has a game of its own, so no
 * state passes between them.
 */
using Wanderer.Character;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Tests.Character;

public sealed class StatusDisplayTests
{
    /// <summary>
    /// The comparison text for protection that exactly meets the damage. A surplus is green without
    /// a plus sign, a shortfall red with a minus.
    /// </summary>
    private const string GreenZero = "<color=green>0</color>";

    /// <summary>
    /// Halves go to the even neighbour: 57.5 shows as 58, but 56.5 as 56. The bars are filled from
    /// the unrounded health, so 57.5 of 100 gives 0.575 and not 0.58. The status bar and the
    /// character screen must agree on both.
    /// </summary>
    [Theory]
    [InlineData(57.5f, "58/100", 0.575f)]
    [InlineData(56.5f, "56/100", 0.565f)]
    [InlineData(100f, "100/100", 1f)]
    public void AVitalShowsRoundedHalfToEvenOverItsMaximumAndFillsItsBars(float health, string text, float fill)
    {
        using var game = TestGame.InGame();
        game.Player.MainHeroCharacter[PlayerMainScr.Health] = health;

        game.Frames(1);

        Assert.Equal(text, game.Host.Label("HealthText"));
        Assert.Equal(text, game.Host.Label("CharacterHealthText"));
        Assert.Equal(fill, game.Host.Find("HealthFill")!.Image!.FillAmount);
        Assert.Equal(fill, game.Host.Find("CharacterHealthFill")!.Image!.FillAmount);
    }

    /// <summary>
    /// Luck 15 adds 1.5, which rounds to 2 and gives 102%. Luck 5 adds 0.5, which rounds down to
    /// the even 0 and leaves 100%.
    /// </summary>
    [Theory]
    [InlineData(15f, "15", "102%")]
    [InlineData(5f, "5", "100%")]
    [InlineData(0f, "0", "100%")]
    public void CriticalDamageIsATenthOfTheLuckOverAHundredRoundedHalfToEven(float luck, string luckText, string critical)
    {
        using var game = TestGame.InGame();
        game.Inventory.locationDistributionItemType = new LocationScriptableObject { luckChance = luck };

        game.Frames(1);

        Assert.Equal(luckText, game.Host.Label("CharacterLuckValue"));
        Assert.Equal(critical, game.Host.Label("CharacterCriticalDamageValue"));
    }

    /// <summary>
    /// Luck -1004 takes 100.4 from the hundred; the -0.4 left rounds to a negative zero, which .NET
    /// would print as "-0". At -1005 the half still goes to the even zero, and -1006 is the first
    /// case here with a real minus, -0.6 becoming -1%.
    /// </summary>
    [Theory]
    [InlineData(-1004f, "0%")]
    [InlineData(-1005f, "0%")]
    [InlineData(-1006f, "-1%")]
    public void AVeryLowLuckThatRoundsTheCriticalDamageToZeroShowsNoMinusSign(float luck, string critical)
    {
        using var game = TestGame.InGame();
        game.Inventory.locationDistributionItemType = new LocationScriptableObject { luckChance = luck };

        game.Frames(1);

        Assert.Equal(critical, game.Host.Label("CharacterCriticalDamageValue"));
    }

    /// <summary>
    /// An armour of -1 with a boost of -50% comes to -0.5, and cutting off the fraction leaves a
    /// negative zero that must be shown as a plain 0.
    /// </summary>
    [Fact]
    public void AnArmourTruncatedToZeroFromBelowShowsNoMinusSign()
    {
        using var game = TestGame.InGame();
        var vest = new ItemScriptableObject { changeFizArmor = 4 };
        Wear(game, vest);
        game.Frames(1);
        // Seeing 4 first proves that the label follows the vest, so the later 0 is not just what
        // an empty slot shows.
        Assert.Equal("4", game.Host.Label("Armour0Value"));

        // The slot holds this same vest object, so changing its fields is enough and it need not
        // be worn again.
        vest.changeFizArmor = -1;
        vest.changeFizArmorProc = -50;
        game.Frames(1);

        Assert.Equal("0", game.Host.Label("Armour0Value"));
    }

    /// <summary>
    /// Each row holds damage (rad, fire, him, electro, psi), armour (the same five after a leading
    /// physical value) and the six expected texts. The sixth sums the shortfalls only. In the last
    /// row the differences are 2, -5, 1, 0 and -2, so the sum is -7: the surpluses 2 and 1 do not
    /// offset it, and the physical 9 is compared with nothing.
    /// </summary>
    public static TheoryData<float[], float[], string[]> LocationComparisons => new()
    {
        { [10, 0, 0, 0, 0], [0, 4, 0, 0, 0, 0], ["<color=red>-6</color>", GreenZero, GreenZero, GreenZero, GreenZero, "<color=red>-6</color>"] },
        { [0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0], [GreenZero, GreenZero, GreenZero, GreenZero, GreenZero, GreenZero] },
        {
            [10, 5, 0, 2, 3], [9, 12, 0, 1, 2, 1],
            ["<color=green>2</color>", "<color=red>-5</color>", "<color=green>1</color>", GreenZero, "<color=red>-2</color>", "<color=red>-7</color>"]
        },
    };

    [Theory]
    [MemberData(nameof(LocationComparisons))]
    public void EachAnomalyProtectionIsComparedWithTheLocationAndTheShortfallsAreSummed(float[] damage, float[] armour, string[] expected)
    {
        using var game = TestGame.InGame();
        game.Inventory.locationDistributionItemType = new LocationScriptableObject
        {
            radDamage = damage[0], fireDamage = damage[1], himDamage = damage[2], electroDamage = damage[3], psiDamage = damage[4],
        };
        // The armour indexes run one ahead of the damage indexes, because armour[0] is the
        // physical value, for which the location has no counterpart here.
        Wear(game, new ItemScriptableObject
        {
            changeFizArmor = armour[0], changeRadArmor = armour[1], changeFireArmor = armour[2], changeHimArmor = armour[3],
            changeElectroArmor = armour[4], changePsiArmor = armour[5],
        });

        game.Frames(1);

        var shown = Enumerable.Range(1, 5).Select(i => game.Host.Label("Armour" + i + "Location")).Append(game.Host.Label("ArmourShortfall"));
        Assert.Equal(expected, shown);
        // Ids 1 to 5 give the single comparisons and 6 the sum, so the method must return the very
        // texts the labels show.
        Assert.Equal(expected, Enumerable.Range(1, 6).Select(game.Player.ArmorHeroEffectTextLocationtext));
    }

    /// <summary>
    /// These ids lie just outside 1 to 6, plus a negative one. The method answers with a fixed text
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void AnUnknownComparisonIdGivesTheErrorText(int id)
    {
        using var game = TestGame.InGame();

        Assert.Equal("someErrSum", game.Player.ArmorHeroEffectTextLocationtext(id));
    }

    /// <summary>
    /// Without a bonus 12 slots are usable; a bonus of 500 is cut so that the total stops at 120.
    /// The worn item that brings the bonus is not counted as used, hence 0/12 when nothing is
    /// added.
    /// </summary>
    [Theory]
    [InlineData(7, 0f, "7/12")]
    [InlineData(0, 0f, "0/12")]
    [InlineData(3, 500f, "3/120")]
    public void TheSlotCounterShowsTheUsedSlotsOfTheUsableOnesAfterTheCap(int items, float extraSlots, string expected)
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        Wear(game, new ItemScriptableObject { changeCountSlot = extraSlots });
        game.Frames(1);
        for (var i = 0; i < items; i++)
            inventory.AddItem(inventory.atlassItem[0]);

        game.Frames(1);

        Assert.Equal(expected, game.Host.Label("CharacterSlotsValue"));
    }

    [Fact]
    public void EveryFigureOfTheCharacterIsShownInItsFormat()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        var talents = game.Inventory.talantManager!;
        talents.TalantMedHealMultyply = 25;
        talents.TalantExpereanceMultyply = 10;
        talents.TalantLuckBustFromTotalLuck = 2.5f;
        // Boosts multiply and the fraction is cut off: 10 with 15% is 11.5, shown as 11, and 3
        // with 5% is 3.15, shown as 3. The damage of 6.5 is shown as 7.5, one more than the item
        // gives.
        Wear(game, new ItemScriptableObject
        {
            changeDamage = 6.5f, chanceCriticalDamage = 12, changeFizArmor = 10, changeFizArmorProc = 15, changePsiArmor = 3,
            changePsiArmorProc = 5,
        });
        player.LvlHero = 3;
        player.reGetLvl();
        player.Expereance = 120.5f;
        player.PlayerMoneyCount = 123456f;
        player.JunkRarityPlayerCount = [1, 2, 3, 4, 5, 6, 7];

        game.Frames(1);

        Assert.Equal("7.5", game.Host.Label("CharacterDamageValue"));
        Assert.Equal("12%", game.Host.Label("CharacterCriticalChanceValue"));
        Assert.Equal(["11", "0", "0", "0", "0", "3"], Enumerable.Range(0, 6).Select(i => game.Host.Label("Armour" + i + "Value")));
        Assert.Equal(["+15%", "+0%", "+0%", "+0%", "+0%", "+5%"], Enumerable.Range(0, 6).Select(i => game.Host.Label("Armour" + i + "Boost")));
        Assert.Equal(("+25%", "+10%", "+2.5%"),
            (game.Host.Label("CharacterHealBoostValue"), game.Host.Label("CharacterExperienceBoostValue"), game.Host.Label("CharacterLuckBoostValue")));
        Assert.Equal("<color=green>3</color>", game.Host.Label("CharacterLevel"));
        // Large numbers are expected through the game's own short-number function, so this test
        // fixes which value is shown and how it is rounded, not how it is abbreviated.
        var shortNumber = game.Inventory.convertstring;
        Assert.Equal($"<color=yellow>{shortNumber(120f)}/{shortNumber(MathF.Round(player.ExpereanceToLvlUp, MidpointRounding.ToEven))}</color>",
            game.Host.Label("CharacterExperienceText"));
        Assert.Equal(shortNumber(123456f), game.Host.Label("CharacterMoneyValue"));
        Assert.Equal(shortNumber(123456f), game.Host.Label("MoneyText"));
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7"], Enumerable.Range(0, 7).Select(i => game.Host.Label("Junk" + i + "Count")));
        Assert.Equal(Enumerable.Range(0, 7).Select(ItemRarity.GetColorRarefromId), player.JunkRarityPlayerCountText.Select(label => label!.Color));
    }

    /// <summary>
    /// The texts are the Ukrainian ones, since the test leaves the language of a new game as it is.
    /// </summary>
    public static TheoryData<string, string> InformationButtons => new()
    {
        { "CharacterHealthInfo", "Здоров'я. Впливає на розмір максимального запасу" },
        { "CharacterMoneyInfo", "Кошти. Основний елемент для купівлі товарів" },
        { "CharacterCriticalDamageInfo", "Кріт. Множник шкоди при критичних атаках" },
        { "CharacterExperienceBoostInfo", "Приріст досвіду. Показ відсотків збільшення отриманого досвіду сталкера" },
        { "Armour1Info", "Рівень захисту від радіації" },
    };

    [Theory]
    [MemberData(nameof(InformationButtons))]
    public void AnInformationButtonExplainsItsFigure(string button, string text)
    {
        using var game = TestGame.InGame();
        game.Host.Press("CharacterButton");

        game.Host.Press(button);

        Assert.Equal(text, game.MessageText);
    }

    /// <summary>
    /// Guards against a button whose key has no translation, for which "Some Eror" is the text to
    /// look out for.
    /// </summary>
    [Fact]
    public void EveryInformationButtonOfTheCharacterScreenHasItsMessage()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Character);
        // Children without the component yield null, and OfType drops them.
        var keys = game.Host.Find("CharacterPanel")!.Children.Select(child => child.GetComponent<ShowInformation>())
            .OfType<ShowInformation>().Select(information => information.InputText).ToList();

        // The count keeps the check below from passing on an empty list; it has to change when a
        // button is added to or removed from the panel.
        Assert.Equal(19, keys.Count);
        Assert.All(keys, key => Assert.NotEqual("Some Eror", game.Inventory.localizator.ChangeTextwithLanguage(key)));
    }

    /// <summary>
    /// Puts the item straight into a worn slot, replacing what was there. The item and isEmpty must
    /// be set together, and the caller has to run a frame before reading labels.
    /// </summary>
    private static void Wear(TestGame game, ItemScriptableObject item)
    {
        var slot = game.Inventory.slotsUsing[3];
        slot.item = item;
        slot.isEmpty = false;
    }
}
