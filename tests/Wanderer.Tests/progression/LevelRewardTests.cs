/*
 * Plays the level rewards list in a test game: a test sets the hero's level, opens the rewards
 * screen, presses a take button named by the entry's zero-based place in the list, then reads the
 * entry, the coins, the inventory slots and the message. What is refused is checked as closely as
 * what is given. Taken flags are followed to their own save file and back through a restart. The
 * later tests cover how the screen comes up: after a level-up, after a held search, and scrolled
 * to a given entry.
 */
using Wanderer.Persistence;
using Wanderer.Progression;
using Wanderer.Shell;
using Wanderer.Shell.Scenes;
using Wanderer.Tests.Exploration;
using Wanderer.Tests.Inventory;
using Wanderer.Tests.Persistence;

namespace Wanderer.Tests.Progression;

public sealed class LevelRewardTests
{
    /// <summary>The entry of level 6, the first marked step (6 mod 5 = 1).</summary>
    private const int LevelSix = 4;

    /// <summary>
    /// The manager is reached through the inventory; the null-forgiving mark means a game without
    /// one fails at the first use.
    /// </summary>
    private static LvlRewardManager Rewards(TestGame game) => game.Inventory.lvlRewardManager!;

    /// <summary>
    /// Runs one frame after the switch, so what a test reads or presses next has been through an
    /// update with the screen open.
    /// </summary>
    private static void OpenRewards(TestGame game)
    {
        game.Menager.Open(ScreenId.Rewards);
        game.Frames(1);
    }

    [Fact]
    public void BelowItsLevelAnEntryIsNeitherMarkedNorTaken()
    {
        using var game = TestGame.InGame();
        game.Player.LvlHero = 5;
        OpenRewards(game);
        // Read before the press, so the later comparison holds whatever number of coins the game
        // starts with.
        var coins = game.Inventory.premiumCoin;

        game.Host.Press("Reward4Take");
        game.Frames(1);

        var entry = Rewards(game).lvlRewardsList[LevelSix];
        Assert.Equal((6, 0, coins), (entry.LVL, entry.istake, game.Inventory.premiumCoin));
        Assert.NotEqual(LvlReward.ReachedColour, entry.ReachedMarker!.Color);
        Assert.NotEqual(LvlReward.ReachedColour, entry.StepMarker!.Color);
        // Entry 3 is the contrast: at level 5 its reached marker is coloured while its step marker
        // is not. The two markers therefore answer to different conditions, and colouring both by
        // level alone would fail here.
        Assert.Equal(LvlReward.ReachedColour, Rewards(game).lvlRewardsList[3].ReachedMarker!.Color);
        Assert.NotEqual(LvlReward.ReachedColour, Rewards(game).lvlRewardsList[3].StepMarker!.Color);
        Assert.All(game.Inventory.slots, slot => Assert.True(slot.isEmpty));
    }

    [Fact]
    public void AtItsLevelAnEntryIsMarkedTwiceAndTakenOnceWithItsItemAndCoins()
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(2);
        game.Player.LvlHero = 6;
        // One coin to begin with makes the final sum tell adding from overwriting: the total must
        // be 1 + Pcoin, not Pcoin.
        game.Inventory.premiumCoin = 1;
        OpenRewards(game);
        var entry = Rewards(game).lvlRewardsList[LevelSix];
        Assert.Equal((LvlReward.ReachedColour, LvlReward.ReachedColour), (entry.ReachedMarker!.Color, entry.StepMarker!.Color));

        game.Host.Press("Reward4Take");
        game.Frames(1);
        Assert.Equal("You got items for the level", game.MessageText);
        // The first message is closed before the second press, so the text read at the end comes
        // from the refused second take.
        game.Host.Press("MessageClose");
        game.Host.Press("Reward4Take");
        game.Frames(1);

        Assert.Equal(1 + entry.Pcoin, game.Inventory.premiumCoin);
        // Exactly one slot may hold the item after two presses; a second grant into another slot
        // would fail here.
        Assert.Single(game.Inventory.slots, slot => slot.item == entry.Items);
        Assert.Equal(LvlReward.TakenColour, entry.Background!.Color);
        Assert.Equal("This reward is already taken", game.MessageText);
        // Reads the flags back from disk: the string has one character per entry. First and last
        // '1' both at index 4 means it is the only one, so the text begins 00001 if the untaken
        // entries are written as '0'.
        var flags = SaveFixtures.Read(game.DataDirectory, LvlRewardManagerData.Layout).savebitisTakeLvl!;
        Assert.Equal(Rewards(game).lvlRewardsList.Count, flags.Length);
        Assert.Equal(LevelSix, flags.IndexOf('1'));
        Assert.Equal(LevelSix, flags.LastIndexOf('1'));
    }

    [Fact]
    public void WithAFullInventoryARewardIsRefusedAndStaysToBeTaken()
    {
        using var game = TestGame.InGame();
        game.Player.LvlHero = 6;
        var filler = SaveFixtures.RestorableItems(game.Inventory).First();
        // Only the first CountofInventorySlots slots are filled, not the whole slots list, and
        // that alone must be enough for the take to be refused.
        foreach (var slot in game.Inventory.slots.Take((int)game.Player.CountofInventorySlots))
            slot.Put(filler);
        var coins = game.Inventory.premiumCoin;
        OpenRewards(game);

        game.Host.Press("Reward4Take");
        game.Frames(1);

        Assert.Equal(LvlReward.InventoryFullMessage, game.MessageText);
        Assert.Equal((0, coins), (Rewards(game).lvlRewardsList[LevelSix].istake, game.Inventory.premiumCoin));
        // A successful take writes this file, so its absence shows that the refusal stopped before
        // saving as well as before paying.
        Assert.False(File.Exists(SaveFixtures.PathOf(game.DataDirectory, LvlRewardManagerData.Layout)));
    }

    [Fact]
    public void AFlagsStringShorterThanTheListSetsItsOwnEntriesAndLeavesTheRest()
    {
        using var game = TestGame.InGame();
        var rewards = Rewards(game);
        // Entries 0 and 4 start as taken to tell the two halves of the rule apart. The string
        // covers indexes 0 to 3, so entry 0 is reset from 1 to 0 by its '0', entries 1 and 3 are
        // set, and entry 4, past the end of the string, keeps its 1.
        rewards.lvlRewardsList[0].istake = 1;
        rewards.lvlRewardsList[4].istake = 1;
        rewards.savebitisTakeLvl = "0101";

        rewards.ConvertStringToActiveRewards();

        Assert.Equal([0, 1, 0, 1, 1, 0], rewards.lvlRewardsList.Take(6).Select(reward => reward.istake));
    }

    [Fact]
    public void ATakenRewardStaysTakenAfterARestartThoughNothingElseWasSaved()
    {
        using var folder = new TempFolder();
        // The inner block disposes the first game before the second one opens the same folder, as
        // a real restart would.
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            game.Player.LvlHero = 6;
            OpenRewards(game);
            // No frame follows the press, so the flag must reach the disk without waiting for
            // another update.
            game.Host.Press("Reward4Take");
        }

        using var resumed = TestGame.InGame(dataDirectory: folder.Path);

        // Level 1 proves that the hero's level 6 was not saved. The taken flag checked next
        // therefore came from its own file and is restored even though the hero is now below the
        // entry's level.
        Assert.Equal(1, resumed.Player.LvlHero);
        Assert.Equal(1, Rewards(resumed).lvlRewardsList[LevelSix].istake);
        Assert.Equal(0, Rewards(resumed).lvlRewardsList[LevelSix - 1].istake);
        OpenRewards(resumed);
        Assert.Equal(LvlReward.TakenColour, Rewards(resumed).lvlRewardsList[LevelSix].Background!.Color);
    }

    [Fact]
    public void ALevelUpOpensTheRewardsPanel()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Location);
        game.Frames(1);
        Assert.False(game.Host.Find("RewardsPanel")!.ActiveInHierarchy);

        // Experience exactly equal to the threshold is enough for a level, and the frame that
        // follows turns it into level 2 and the panel switch.
        game.Player.Expereance = game.Player.ExpereanceToLvlUp;
        game.Frames(1);

        Assert.Equal(2, game.Player.LvlHero);
        Assert.True(game.Host.Find("RewardsPanel")!.ActiveInHierarchy);
        // Level 2 is enough for entry 0, so the press also shows that the panel opened this way
        // takes presses.
        game.Host.Press("Reward0Take");
        Assert.Equal(1, Rewards(game).lvlRewardsList[0].istake);
    }

    [Theory]
    [InlineData(ScreenId.Welcome, "WelcomePanel")]
    [InlineData(ScreenId.Workshop, "WorkshopPanel")]
    [InlineData(ScreenId.Talents, "TalentsPanel")]
    public void ALevelUpSwitchesToTheRewardsScreenFromTheOneOpen(int screen, string screenPanel)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(screen);
        game.Frames(1);

        game.Player.Expereance = game.Player.ExpereanceToLvlUp;
        game.Frames(1);

        Assert.True(game.Host.Find("RewardsPanel")!.ActiveInHierarchy);
        Assert.False(game.Host.Find(screenPanel)!.ActiveInHierarchy);
        // The menu's level button must be selected too, so the highlight follows a switch that no
        // button press caused.
        Assert.True(game.Host.Find("LevelButton")!.Button!.Selected);
        game.Host.Press("Reward0Take");
        Assert.Equal(1, Rewards(game).lvlRewardsList[0].istake);
    }

    /// <summary>The take button names the entry's state, and a press that cannot take says why and changes nothing.</summary>
    [Fact]
    public void ATakeButtonShowsTheEntrysStateAndARefusedTakeSaysWhy()
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(2);
        game.Player.LvlHero = 5;
        OpenRewards(game);
        var entry = Rewards(game).lvlRewardsList[LevelSix];
        // At level 5 entries 3 and 4 lie on either side of the limit, which gives both captions in
        // one look.
        Assert.Equal(("Take", "Locked"), (game.Host.Label("Reward3TakeCaption"), game.Host.Label("Reward4TakeCaption")));

        game.Host.Press("Reward4Take");
        game.Frames(1);
        Assert.Equal("This reward can be taken from level 6", game.MessageText);
        game.Host.Press("MessageClose");

        // The level rises while the screen stays open, so the caption has to follow on the next
        // frame without the panel being reopened.
        game.Player.LvlHero = 6;
        game.Frames(1);
        Assert.Equal("Take", game.Host.Label("Reward4TakeCaption"));
        game.Host.Press("Reward4Take");
        game.Host.Press("MessageClose");
        game.Frames(1);
        // Read after the successful take, so the last comparison catches only coins paid by the
        // repeated press.
        var coins = game.Inventory.premiumCoin;
        Assert.Equal("Taken", game.Host.Label("Reward4TakeCaption"));

        game.Host.Press("Reward4Take");
        game.Frames(1);
        Assert.Equal("This reward is already taken", game.MessageText);
        Assert.Equal((1, coins), (entry.istake, game.Inventory.premiumCoin));
        Assert.Single(game.Inventory.slots, slot => slot.item == entry.Items);
    }

    [Theory]
    [InlineData(0, "Цю нагороду можна забрати з 6 рівня", "Недоступно")]
    [InlineData(1, "Эту награду можно забрать с 6 уровня", "Недоступно")]
    public void TheRefusalAndTheButtonsStateFollowTheLanguage(int language, string refusal, string caption)
    {
        // The caption is the same word in languages 0 and 1, so it is the refusal text that tells
        // these two cases apart.
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(language);
        game.Player.LvlHero = 5;
        OpenRewards(game);

        game.Host.Press("Reward4Take");
        game.Frames(1);

        Assert.Equal((refusal, caption), (game.MessageText, game.Host.Label("Reward4TakeCaption")));
    }

    /// <summary>The coin label shows the count as the rules give it, and the item's entry opens its information without a slot.</summary>
    [Fact]
    public void AnEntryShowsItsCoinCountAndItsItemOpensTheItemsInformation()
    {
        using var game = TestGame.InGame();
        OpenRewards(game);
        var entry = Rewards(game).lvlRewardsList[LevelSix];
        Assert.Equal(entry.Pcoin.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Host.Label("Reward4Coins"));

        // The entry belongs to level 6 and the hero has not been raised, so an item's information
        // can be read before its reward is reachable.
        game.Host.Press("Reward4Item");
        game.Frames(1);

        Assert.True(game.Inventory.aboutItem.ActiveInHierarchy);
        Assert.Same(entry.Items, game.Inventory.itemIsOpen);
        // A null slot marks the information as opened from outside the inventory, while itemIsOpen
        // still names the item.
        Assert.Null(game.Inventory.slotIsOpen);
        Assert.NotNull(game.Host.Find("Reward4Item")!.GetComponent<Wanderer.WorldMap.ShowItem>());
    }

    /// <summary>
    /// Searching with the button held: the step's experience brings a level, the notice and its
    /// sound come at once, and the rewards only once the button is let go, so the held press never
    /// lands on the rewards list.
    /// </summary>
    [Fact]
    public void ALevelUpDuringAHeldSearchShowsTheNoticeAndSwitchesOnlyOnceTheButtonIsLetGo()
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        game.Inventory.Lang.setLanguageId(2);
        // One point short of the threshold, so the level can come only from experience earned by
        // the search itself.
        game.Player.Expereance = game.Player.ExpereanceToLvlUp - 1f;

        game.Host.Hold("SearchButton");
        game.FramesUntil(() => game.Player.LvlHero == 2, maxFrames: 120);
        // Five more frames with the button still down show that the switch is held back, not
        // merely one frame late.
        game.Frames(5);

        Assert.True(game.Host.Find("LevelUpNotice")!.ActiveInHierarchy);
        Assert.Equal("New level: 2!", game.Host.Label("LevelUpNoticeText"));
        Assert.Contains(SettingsControl.EffectClips[EffectSound.LevelUp], game.Audio().Effects);
        Assert.True(game.Host.Find("LocationPanel")!.ActiveInHierarchy);
        Assert.False(game.Host.Find("RewardsPanel")!.ActiveInHierarchy);

        game.Host.Release();
        game.Frames(1);

        Assert.True(game.Host.Find("RewardsPanel")!.ActiveInHierarchy);
        // The notice has already been up for at least the five held frames and the one after
        // release, so adding its full shown time carries the game past its end even though the
        // cast drops a part frame.
        game.Frames((int)(LevelUpNotice.ShownSeconds / TestGame.FrameTime));
        Assert.False(game.Host.Find("LevelUpNotice")!.ActiveInHierarchy);
    }

    /// <summary>The list opens with the first reward that can be taken at its top: the earlier ones taken, the later ones not reached.</summary>
    [Theory]
    [InlineData(10, 5, 5)]
    [InlineData(10, 0, 0)]
    [InlineData(3, 2, 2)]
    public void TheRewardsOpenScrolledToTheFirstRewardThatCanBeTaken(int level, int taken, int firstShown)
    {
        using var game = TestGame.InGame();
        game.Player.LvlHero = level;
        // Marks the leading entries as taken directly, without presses, so no messages or items
        // get in the way.
        for (var i = 0; i < taken; i++)
            Rewards(game).lvlRewardsList[i].istake = 1;

        game.Host.Press("BeginButton");
        game.Host.Press("LevelButton");
        game.Frames(1);

        var scroll = game.Host.Find("RewardsScroll")!.Scroll!;
        // A row takes 70 units, so first entry 5 means an offset of 350, entry 2 means 140 and
        // entry 0 leaves the list at its top.
        Assert.Equal(firstShown * 70f, scroll.Offset.Y);
        Assert.True(game.Host.Find($"Reward{firstShown}Take")!.ActiveInHierarchy);
        game.Host.Press($"Reward{firstShown}Take");
        // The expected flag is worked out from the entry's own level: 1 when the hero has reached
        // it, 0 when the press must be refused.
        Assert.Equal(level >= Rewards(game).lvlRewardsList[firstShown].LVL ? 1 : 0, Rewards(game).lvlRewardsList[firstShown].istake);
    }
}
