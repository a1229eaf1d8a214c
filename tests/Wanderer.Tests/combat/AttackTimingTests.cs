/*
 * Checks the timing bar that scales the player's blow, at two levels. Bar builds a bare
 * AttackMiniGameScr with a known colour row, enough for the arithmetic of boxes, colours and
 * draws, while the swing, the blow and the hit label run in a game from FightScreen. That game's
 * sight stands still at 0 until a test sets a speed. The start of a fight recolours the boxes, so
 * a colour a test relies on is set after MeetEnemy, and scripted colour draws are queued before
 * it.
 */
using Wanderer.Combat;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Combat;

/// <summary>The timing bar under the enemy: which box the sight reads, what its colour multiplies, how the sight swings, and the hit label.</summary>
public sealed class AttackTimingTests
{
    private static readonly UiColor Green = new(0f, 1f, 0f);
    private static readonly UiColor Yellow = new(1f, 1f, 0f);
    private static readonly UiColor Red = new(1f, 0f, 0f);

    /// <summary>A bar of <paramref name="boxes"/> boxes coloured green, then yellow, then red, over and over.</summary>
    private static AttackMiniGameScr Bar(int boxes)
    {
        // The multipliers pair with the colours by index: green 1, yellow 1.5, red 2.
        var tuning = new AttackMiniGameTuning { colorList = [Green, Yellow, Red], DamageMulty = [1f, 1.5f, 2f], speed = 5f };
        var bar = new AttackMiniGameScr(tuning, new ScriptedRandom(), new RecordingDevLog());
        for (var k = 0; k < boxes; k++)
            bar.imageBoxList.Add(new UiImage { Color = tuning.colorList[k % 3] });
        return bar;
    }

    /// <summary>
    /// The bar runs from -600 to 600 and the box width is cut to a whole number. Ten boxes are 120
    /// wide, so -480 is 120 from the left end and opens box 1. Seven boxes are 171 wide, not
    /// 171.43, and end at 7 * 171 = 1197, so 597 is already past the last one and gives -1.
    /// </summary>
    [Theory]
    [InlineData(10, -600f, 0)]
    [InlineData(10, -481f, 0)]
    [InlineData(10, -480f, 1)]
    [InlineData(10, 599f, 9)]
    [InlineData(10, 600f, -1)]
    [InlineData(7, 597f, -1)]
    [InlineData(7, 596.9f, 6)]
    [InlineData(1, -600f, 0)]
    [InlineData(1, 599.9f, 0)]
    [InlineData(1, 600f, -1)]
    public void TheSightReadsTheBoxUnderItAndNothingPastTheLastWholeBox(int boxes, float sight, int box)
    {
        var bar = Bar(boxes);

        bar.MoveSight(sight);

        Assert.Equal(box, bar.BoxUnderSight());
        if (box < 0)
            Assert.Equal(1f, bar.ChangeDamageFromAttack());
    }

    /// <summary>The multiplier follows the colour, not the list position: red, neither green nor yellow, takes the third.</summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.5f)]
    [InlineData(2, 2f)]
    public void ABoxMultipliesTheBlowByItsColour(int box, float multiplier)
    {
        var bar = Bar(3);

        // DamageFromColor also stores the colour it read, so DamageColor has to be checked after
        // this call.
        Assert.Equal(multiplier, bar.DamageFromColor(box));
        Assert.Equal(bar.imageBoxList[box].Color, bar.DamageColor);
    }

    [Fact]
    public void AColourNearlyGreenCountsAsAnyOtherColour()
    {
        var bar = Bar(1);
        // Green is matched exactly: 0.99 is not green, so the box falls through to the third
        // multiplier, 2.
        bar.imageBoxList[0].Color = new UiColor(0f, 0.99f, 0f);

        Assert.Equal(2f, bar.DamageFromColor(0));
    }

    [Fact]
    public void TheTenDrawsPickTheBoxColourSixToThreeToOne()
    {
        var bar = Bar(1);

        // Draw 0 gives index 2 (red), 1 to 3 give yellow and 4 to 9 give green.
        Assert.Equal([2, 1, 1, 1, 0, 0, 0, 0, 0, 0], Enumerable.Range(0, 10).Select(draw => bar.colorList.IndexOf(bar.RandomColor(draw))));
    }

    [Fact]
    public void AMissingBoxRowIsLoggedAndNothingIsColoured()
    {
        var log = new RecordingDevLog();
        var bar = new AttackMiniGameScr(new AttackMiniGameTuning { colorList = [Green, Yellow, Red] }, new ScriptedRandom(), log);

        bar.ToColor();

        Assert.Contains(log.Lines, line => line.Contains(AttackMiniGameScr.EmptyBoxListLogLine));
    }

    /// <summary>At the end of its swing the sight stops on the end and turns back.</summary>
    [Theory]
    [InlineData(598f, 5f, 600f, -5f)]
    [InlineData(-598f, -5f, -600f, 5f)]
    [InlineData(100f, 5f, 105f, 5f)]
    public void TheSightTurnsAtTheEndsOfItsSwing(float from, float speed, float to, float speedAfter)
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy());
        game.MeetEnemy();
        var bar = game.Fight().attackMiniGameScr;
        // Speed and position are set after MeetEnemy, so its frame cannot move the sight. One
        // second at speed 5 would take 598 to 603; the sight is held at 600 and the speed changes
        // sign.
        bar.speed = speed;
        bar.MoveSight(from);

        bar.Update(1f);

        Assert.Equal(to, bar.x);
        Assert.Equal(speedAfter, bar.speed);
    }

    [Fact]
    public void InAFightTheSightSwingsAcrossTheBarFrameByFrame()
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy());
        var bar = game.Fight().attackMiniGameScr;
        bar.speed = 900f;
        game.MeetEnemy();
        var sight = game.Host.Find("Sight")!;
        var before = sight.OffsetMin.X;

        game.Frames(10);

        // MeetEnemy's own frame counts too: 11 frames of 1/60 second at speed 900 are 15 each, 165
        // in all.
        Assert.Equal(150f + 15f, bar.x, 3);
        Assert.True(sight.OffsetMin.X > before);
    }

    /// <summary>The blow reads the box under the sight in the game's own bar, and the hit label takes the box's colour.</summary>
    [Fact]
    public void TheBlowIsMultipliedByTheBoxUnderTheSightAndTheLabelTakesItsColour()
    {
        var enemy = FightScreen.Enemy(health: 100f);
        using var game = FightScreen.Open(new ScriptedRandom(), enemy);
        game.MeetEnemy();
        var bar = game.Fight().attackMiniGameScr;
        bar.imageBoxList[5].Color = bar.colorList[2];
        // In a row of ten boxes, 10 lies 610 from the left end, and 610 / 120 falls in box 5, the
        // one just painted.
        bar.MoveSight(10f);

        game.Act("AttackButton");

        Assert.Equal(100f - 10f * bar.MultiplierOf(bar.colorList[2]), enemy.enemyHealth);
        Assert.Equal(bar.colorList[2], game.Host.Find("HitText")!.Label!.Color);
    }

    [Fact]
    public void AFightRecoloursTheBoxesOnceAtItsStart()
    {
        var random = new ScriptedRandom();
        using var game = FightScreen.Open(random, FightScreen.Enemy(health: 100f));
        var bar = game.Fight().attackMiniGameScr;

        // By the draw table 0, 1 and 4 give red, yellow and green, which the first three boxes
        // must show.
        random.Next(0, 1, 4, 0, 1, 4, 0, 1, 4, 0);
        game.MeetEnemy();
        // ToList copies the colours before the blow; a lazy query would be read after it and
        // compare the row with itself.
        var colours = bar.imageBoxList.Select(box => box.Color).ToList();
        game.Act("AttackButton");

        Assert.Equal([bar.colorList[2], bar.colorList[1], bar.colorList[0]], colours.Take(3));
        Assert.Equal(colours, bar.imageBoxList.Select(box => box.Color));
    }

    /// <summary>A second hit inside the display time shows its text, but the label still goes when the first hit's time is up.</summary>
    [Fact]
    public void ASecondHitKeepsTheFirstHitsEnd()
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy(health: 1000f, damage: 1f));
        game.MeetEnemy();
        game.Act("AttackButton");
        game.Frames(30);
        game.Fight().attackMiniGameScr.MoveSight(-600f);
        // Without energy the blow deals nothing, so the second text differs from the first and
        // shows which hit the label displays.
        game.Player.MainHeroCharacter[1] = 0f;

        game.Act("AttackButton");
        // This is frame 55 after the first hit and the label is still up. Ten frames later it is
        // gone, only 35 frames after the second hit, so the second hit did not restart the time.
        game.Frames(25);
        Assert.True(game.HitLabelShown());
        Assert.Equal("Damage 0", game.HitLabel());
        game.Frames(10);

        Assert.False(game.HitLabelShown());
    }

    [Fact]
    public void ANewFightHidesTheLastFightsHitLabel()
    {
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy(health: 10f));
        game.MeetEnemy();
        game.Act("AttackButton");

        // One frame separates the fights, far less than the display time, so it is the new fight
        // that hides the label.
        game.MeetEnemy();

        Assert.False(game.HitLabelShown());
    }
}
