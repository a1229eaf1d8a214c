/*
 * Types promo codes into the character screen's field and checks what each one grants, refuses or
 * blocks. CharacterScreen opens the game on that screen, Code looks a code's text up in the game
 * content by its index, and Redeem types it and presses the button. Two pieces of saved state
 * decide whether a code works again: the Podyyyyyy flag, set by a one-time code, and
 * promocodeTimeOut, the countdown the timed codes share. Tests read the outcome from the message,
 * the inventory slots and the player's counters.
 */
using Wanderer.Shell;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Shell;

public sealed class PromoCodeTests
{
    /// <summary>
    /// Compared as literal text, so these tests rely on the language the game starts in.
    /// </summary>
    private const string Redeemed = "Ви отримали набір з промокоду";
    private const string Full = "Інвентар переповнений";

    [Theory]
    [InlineData(PromoCodes.ResetCode)]
    [InlineData(PromoCodes.BigGrantCode)]
    [InlineData(PromoCodes.CoinCode)]
    [InlineData(PromoCodes.FreeCode)]
    [InlineData(PromoCodes.TimedCodeA)]
    [InlineData(PromoCodes.TimedCodeB)]
    [InlineData(PromoCodes.HourlyCode)]
    public void EachCodeTypedInTheFieldGrantsItsItemSetInOrder(int code)
    {
        using var game = CharacterScreen();

        Redeem(game, Code(game, code));

        Assert.Equal(Redeemed, game.MessageText);
        var set = game.Host.Session.Content.PromoItemSets[code];
        // The grant must fill the first slots in the order of the set; an empty slot gives a null
        // name and fails the comparison.
        Assert.Equal(set.Select(item => item.itemName), game.Inventory.slots.Take(set.Length).Select(slot => slot.item?.itemName));
    }

    [Fact]
    public void TheCoinCodeGivesPremiumCoinsOnceAndThenEveryOneTimeCodeIsSilentlyIgnored()
    {
        using var game = CharacterScreen();
        var coins = game.Inventory.premiumCoin;

        Redeem(game, Code(game, PromoCodes.CoinCode));
        Assert.Equal(coins + 300, game.Inventory.premiumCoin);
        Assert.True(game.Inventory.Podyyyyyy);

        var money = game.Player.PlayerMoneyCount;
        var filled = game.Inventory.CheckCountOfItemsininventory();
        // Redeem closes the pop-up before typing, so a closed pop-up afterwards means this code
        // raised no message of its own.
        Redeem(game, Code(game, PromoCodes.BigGrantCode));
        Assert.False(game.Inventory.meSSage.ActiveSelf);
        // Level 1 is part of the check because a big grant that went through would have set it to
        // 30.
        Assert.Equal((money, filled, 1), (game.Player.PlayerMoneyCount, game.Inventory.CheckCountOfItemsininventory(), game.Player.LvlHero));
    }

    /// <summary>
    /// Skill points end at the new level minus one: 30 gives 29 and 1 gives 0. The last row starts
    /// at level 1 already, where points, talents and workbench must still be reset.
    /// </summary>
    [Theory]
    [InlineData(50, PromoCodes.BigGrantCode, 30, 29, 25)]
    [InlineData(50, PromoCodes.ResetCode, 1, 0, 0)]
    [InlineData(1, PromoCodes.ResetCode, 1, 0, 0)]
    public void TheLevelCodesSetTheLevelAndWorkbenchAndDropTheTalents(int level, int code, int newLevel, int skillPoints, int workbench)
    {
        using var game = CharacterScreen();
        game.Player.LvlHero = level;
        // The starting values differ from every expected result, so a code that adds to them or
        // leaves them alone is caught.
        game.Player.SkillPoint = 3;
        game.Inventory.talantManager.TalantCriticalDamage = 4;
        game.Inventory.WorkBanch_lvl = 60;
        game.Player.Expereance = 77f;

        Redeem(game, Code(game, code));

        Assert.Equal((newLevel, skillPoints, workbench, 0), (game.Player.LvlHero, game.Player.SkillPoint, game.Inventory.WorkBanch_lvl,
            game.Inventory.talantManager.TalantCriticalDamage));
        // Experience is the one value set above that the level codes must leave as it was.
        Assert.Equal(77f, game.Player.Expereance);
    }

    [Fact]
    public void TheBigGrantCodeAddsMoneyAndPartsOfEveryRarity()
    {
        using var game = CharacterScreen();
        var money = game.Player.PlayerMoneyCount;
        // Copied, since a grant that changes the player's array in place would otherwise change
        // the expected numbers too.
        var parts = game.Player.JunkRarityPlayerCount.ToArray();

        Redeem(game, Code(game, PromoCodes.BigGrantCode));

        Assert.Equal(money + 30000000f, game.Player.PlayerMoneyCount);
        Assert.Equal(parts.Zip(PromoCodes.BigGrantParts, (had, added) => had + added), game.Player.JunkRarityPlayerCount);
    }

    [Fact]
    public void TheTimedCodesShareOneTimerThatBlocksThemUntilItRunsOut()
    {
        using var game = CharacterScreen();

        Redeem(game, Code(game, PromoCodes.TimedCodeA));
        Assert.Equal(600f, game.Inventory.promocodeTimeOut);
        game.Advance(100f);
        var filled = game.Inventory.CheckCountOfItemsininventory();
        Redeem(game, Code(game, PromoCodes.TimedCodeB));

        Assert.StartsWith("Next try ", game.MessageText);
        Assert.EndsWith(" second", game.MessageText);
        // Cuts the number out between prefix and suffix. 600 less the 100 advanced leaves about
        // 500, and the range of one either way allows for time passing in between.
        var left = float.Parse(game.MessageText["Next try ".Length..^" second".Length], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(left, 499f, 501f);
        Assert.Equal(filled, game.Inventory.CheckCountOfItemsininventory());

        // About one second is left after this, and the frames below use it up; the timer must then
        // stop at exactly 0 and not run below it.
        game.Advance(499f);
        game.Frames(60 * 2);
        Assert.Equal(0f, game.Inventory.promocodeTimeOut);
        Redeem(game, Code(game, PromoCodes.TimedCodeB));
        Assert.Equal(Redeemed, game.MessageText);
        Assert.Equal(600f, game.Inventory.promocodeTimeOut);
    }

    [Fact]
    public void TheHourlyCodeBlocksTheOtherTimedCodesForAnHour()
    {
        using var game = CharacterScreen();

        Redeem(game, Code(game, PromoCodes.HourlyCode));
        Assert.Equal(3600f, game.Inventory.promocodeTimeOut);
        game.Advance(1000f);
        Redeem(game, Code(game, PromoCodes.TimedCodeA));

        // 3600 less 1000 leaves about 2600, so the leading 2 shows that the hour is still counting
        // and was not replaced by the 600 of the other codes.
        Assert.StartsWith("Next try 2", game.MessageText);
    }

    [Fact]
    public void TheFreeCodeWorksEveryTime()
    {
        using var game = CharacterScreen();
        var set = game.Host.Session.Content.PromoItemSets[PromoCodes.FreeCode];

        for (var i = 0; i < 3; i++)
            Redeem(game, Code(game, PromoCodes.FreeCode));

        // Three full sets show that no repeat was refused, while the flag and timer below stay
        // untouched.
        Assert.Equal(3 * set.Length, game.Inventory.CheckCountOfItemsininventory());
        Assert.False(game.Inventory.Podyyyyyy);
        Assert.Equal(0f, game.Inventory.promocodeTimeOut);
    }

    [Theory]
    [InlineData("lower")]
    [InlineData("trailing space")]
    [InlineData("leading space")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("a code far longer than the field takes, typed on and on and on")]
    [InlineData("ZONE\u0000-X\r\n\u001b[31m")]
    [InlineData("промокод-汉字-🎁")]
    public void AnyOtherTextIsAnUnknownCodeAndChangesNothing(string typed)
    {
        using var game = CharacterScreen();
        var coin = Code(game, PromoCodes.CoinCode);
        // The first three cases are built from a real code, so they differ from it by letter case
        // or a single space; matching must neither ignore case nor trim. Other inputs, the empty
        // one included, are typed as given.
        var text = typed switch
        {
            "lower" => coin.ToLowerInvariant(),
            "trailing space" => coin + " ",
            "leading space" => " " + coin,
            _ => typed,
        };
        var coins = game.Inventory.premiumCoin;

        Redeem(game, text);

        Assert.Equal("Похибка/Error", game.MessageText);
        Assert.Equal((coins, false, 0), (game.Inventory.premiumCoin, game.Inventory.Podyyyyyy, game.Inventory.CheckCountOfItemsininventory()));
        // Ignoring case here also covers the lower-case attempt: a mistyped code must not reach
        // the log.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(coin, StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(PromoCodes.CoinCode)]
    [InlineData(PromoCodes.TimedCodeA)]
    [InlineData(PromoCodes.FreeCode)]
    [InlineData(PromoCodes.BigGrantCode)]
    public void ACodeWhoseItemsWouldNotAllFitIsRefusedSayingTheRoomItNeedsBeforeAnythingIsGrantedOrUsedUp(int code)
    {
        using var game = CharacterScreen();
        game.FillInventory();
        // Leaves one slot too few: a set of 5 gets 4 free slots, and the message must then ask for
        // 5 and report 4.
        var roomForAllButOne = game.Host.Session.Content.PromoItemSets[code].Length - 1;
        for (var i = 0; i < roomForAllButOne; i++)
            game.Inventory.slots[i].Clear();
        var coins = game.Inventory.premiumCoin;

        Redeem(game, Code(game, code));

        Assert.Equal($"{Full}\nПотрібно вільних слотів: {roomForAllButOne + 1}, зараз вільно: {roomForAllButOne}", game.MessageText);
        // The room check has to come before coins, flag and timer change, or a refused code would
        // be used up with nothing received.
        Assert.Equal((coins, false, 0f), (game.Inventory.premiumCoin, game.Inventory.Podyyyyyy, game.Inventory.promocodeTimeOut));
        Assert.Equal(roomForAllButOne, game.Inventory.CountSlotIsClearisEmpty());
    }

    [Fact]
    public void TheOneTimeFlagAndTheTimerSurviveARestart()
    {
        using var folder = new TempFolder();
        using (var game = CharacterScreen(folder.Path))
        {
            Redeem(game, Code(game, PromoCodes.CoinCode));
            Redeem(game, Code(game, PromoCodes.HourlyCode));
            // Closed before the folder is opened again, so the second game starts from what this
            // one saved.
            game.Host.Close();
        }
        using var again = CharacterScreen(folder.Path);

        Redeem(again, Code(again, PromoCodes.ResetCode));
        Assert.False(again.Inventory.meSSage.ActiveSelf);
        Redeem(again, Code(again, PromoCodes.TimedCodeA));
        // The saved timer resumes a little under 3600, hence the leading 3; a timer started afresh
        // would have let the code through.
        Assert.StartsWith("Next try 3", again.MessageText);
    }

    private static TestGame CharacterScreen(string? dataDirectory = null)
    {
        var game = TestGame.InGame(dataDirectory: dataDirectory);
        game.Menager.Open(ScreenId.Character);
        game.Frames(1);
        return game;
    }

    private static string Code(TestGame game, int code) => game.Host.Session.Content.PromoCodes[code];

    /// <summary>Types <paramref name="text"/> into the field key by key and presses the confirm button.</summary>
    private static void Redeem(TestGame game, string text)
    {
        // An open pop-up takes the pointer from the field and button behind it, so it has to go
        // before the presses below.
        MessagePopup.Close(game.Inventory.meSSage);
        // Typing adds to what the field holds, so text left from an earlier code would spoil the
        // next one.
        game.Inventory.inputFieldCode.Text = "";
        game.Host.Press("PromoCodeField");
        // Goes by UTF-16 unit, so the emoji case arrives as two separate surrogate characters.
        foreach (var c in text)
            game.Host.Input.TypeCharacter(c);
        game.Host.Press("PromoCodeRedeem");
    }
}
