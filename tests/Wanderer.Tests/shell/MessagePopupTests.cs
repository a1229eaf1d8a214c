/*
 * Exercises the message pop-ups of a running game: which text they show, how they close and how
 * they shield the screen behind them. Tests open a pop-up through ShowMessage, MessagePopup.Show
 * or a real button, then read MessageText or the active flags of the pop-up and its children.
 */
using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

public sealed class MessagePopupTests
{
    [Fact]
    public void ASecondMessageReplacesTheFirst()
    {
        using var game = TestGame.InGame();

        game.Inventory.ShowMessage("Недостатньо коштів");
        game.Inventory.ShowMessage("Інвентар переповнений");

        Assert.True(game.Inventory.meSSage.ActiveSelf);
        Assert.Equal("Інвентар переповнений", game.MessageText);
    }

    [Fact]
    public void AnUnknownKeyShowsTheMessagesFallback()
    {
        using var game = TestGame.InGame();

        // One added exclamation mark makes this a different key, so the lookup has to match the
        // whole text and otherwise use the fallback.
        game.Inventory.ShowMessage("Інвентар переповнений!");

        Assert.Equal("Some Eror", game.MessageText);
    }

    [Fact]
    public void ClosingThePopUpHidesItsConfirmControlsToo()
    {
        using var game = TestGame.InGame();
        var popup = game.Inventory.meSSage;
        game.Inventory.ShowMessage("Ви впевнені, що хочете розібрати предмет?");
        // Switched on by hand so that closing has a visible recycle control to hide; left on, it
        // would reappear with the next message.
        popup.GetChild(MessagePopup.RecycleConfirmChild).SetActive(true);

        game.Host.Press("MessageClose");

        Assert.False(popup.ActiveSelf);
        Assert.False(popup.GetChild(MessagePopup.UnequipConfirmChild).ActiveSelf);
        Assert.False(popup.GetChild(MessagePopup.RecycleConfirmChild).ActiveSelf);
    }

    [Fact]
    public void EscapeClosesTheTopPopUpFirst()
    {
        using var game = TestGame.InGame();
        game.Inventory.ShowMessage("Недостатньо коштів");
        MessagePopup.Show(game.Inventory.DeadmeSSage, "dead");

        game.Host.PressEscape();
        Assert.False(game.Inventory.DeadmeSSage.ActiveSelf);
        Assert.True(game.Inventory.meSSage.ActiveSelf);

        game.Host.PressEscape();
        Assert.False(game.Inventory.meSSage.ActiveSelf);
    }

    [Fact]
    public void TheOpenPopUpTakesThePointerFromWhatIsBehindIt()
    {
        using var game = TestGame.InGame();
        game.Inventory.ShowMessage("Недостатньо коштів");

        // BeginButton is on the welcome screen the game starts with, so it exists and is shown;
        // the press fails because the pop-up lies over it, and the exception names that pop-up.
        var refused = Assert.Throws<InvalidOperationException>(() => game.Host.Press("BeginButton"));

        Assert.Contains("'meSSage'", refused.Message);
    }

    [Fact]
    public void TheLocationDamageButtonShowsItsInformationAndOnlyWhenTheLocationHurts()
    {
        using var game = TestGame.InGame();
        game.Host.Press("BeginButton");
        var button = game.Inventory.btnAboutDamageFromLocation!;
        game.Inventory.locationDistributionItemType.radDamage = 0f;
        game.Frames(1);
        Assert.False(button.ActiveSelf);

        game.Inventory.locationDistributionItemType.radDamage = 5f;
        game.Frames(1);
        game.Host.Press("LocationDamageInfo");

        Assert.Equal("Ви отримали шкоду від локації, перевірте захист від уражень", game.MessageText);
    }
}
