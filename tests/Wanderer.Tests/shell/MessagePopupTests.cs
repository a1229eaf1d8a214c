/*
 * Opens the shared message pop-up in a running game and checks its text, its confirm controls, its
 * place in front of the screen and its layout. Each test starts its own game, raises the pop-up by
 * ShowMessage, Show, Ask or a button, then acts through the host by object name, as a player's
 * press or Esc would. Results are read back from the pop-up's children and MessageText, with a
 * frame run first where the state is refreshed by the game's update.
 */
using Wanderer.Core;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

public sealed class MessagePopupTests
{
    [Fact]
    public void ASecondMessageReplacesTheFirst()
    {
        using var game = TestGame.InGame();

        game.Inventory.ShowMessage("Недостатньо коштів");
        // No close comes between the two calls, so the later text must overwrite the earlier one
        // while the pop-up stays open.
        game.Inventory.ShowMessage("Інвентар переповнений");

        Assert.True(game.Inventory.meSSage.ActiveSelf);
        Assert.Equal("Інвентар переповнений", game.MessageText);
    }

    [Fact]
    public void AnUnknownKeyShowsTheMessagesFallback()
    {
        using var game = TestGame.InGame();

        // The added exclamation mark is the whole difference from the known key above, so a near
        // match must still end in the fallback.
        game.Inventory.ShowMessage("Інвентар переповнений!");

        Assert.Equal("Some Eror", game.MessageText);
    }

    [Fact]
    public void ClosingThePopUpHidesItsConfirmControlsToo()
    {
        using var game = TestGame.InGame();
        var popup = game.Inventory.meSSage;
        game.Inventory.ShowMessage("Ви впевнені, що хочете розібрати предмет?");
        // Switched on directly so that closing has an active control to hide; otherwise the last
        // assertion could pass on one that was never shown.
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
        // Two pop-ups are now open at once, and one Esc must close just this one.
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

        var refused = Assert.Throws<InvalidOperationException>(() => game.Host.Press("BeginButton"));

        // The quotes belong to the match: a refusal naming 'DeadmeSSage' would not contain this
        // text.
        Assert.Contains("'meSSage'", refused.Message);
    }

    [Fact]
    public void TheLocationDamageButtonShowsItsInformationAndOnlyWhenTheLocationHurts()
    {
        using var game = TestGame.InGame();
        game.Host.Press("BeginButton");
        var button = game.Inventory.btnAboutDamageFromLocation!;
        game.Inventory.locationDistributionItemType.radDamage = 0f;
        // The button's visibility follows radDamage when a frame runs, so each change of the value
        // needs one before the check or press.
        game.Frames(1);
        Assert.False(button.ActiveSelf);

        game.Inventory.locationDistributionItemType.radDamage = 5f;
        game.Frames(1);
        game.Host.Press("LocationDamageInfo");

        Assert.Equal("Ви отримали шкоду від локації, перевірте захист від уражень", game.MessageText);
    }

    /// <summary>A question's confirm control and the close control sit side by side inside the card; a plain message centres the close control again.</summary>
    [Theory]
    [InlineData(MessagePopup.UnequipConfirmChild)]
    [InlineData(MessagePopup.RecycleConfirmChild)]
    [InlineData(MessagePopup.ThrowAwayConfirmChild)]
    [InlineData(MessagePopup.SellConfirmChild)]
    public void AQuestionsConfirmControlSitsInsideTheCardBesideTheCloseControl(int confirmChild)
    {
        using var game = TestGame.InGame();
        var popup = game.Inventory.meSSage;
        UiRect RectOf(int child) => popup.GetChild(child).WorldRect(GameHost.Canvas);
        static bool Inside(UiRect inner, UiRect outer) =>
            inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

        MessagePopup.Ask(popup, "?", confirmChild);
        game.Frames(1);

        var (card, confirm, close) = (RectOf(0), RectOf(confirmChild), RectOf(1));
        Assert.True(Inside(confirm, card), $"the confirm control {confirm} is not inside the card {card}");
        Assert.True(Inside(close, card), $"the close control {close} is not inside the card {card}");
        // Touching edges pass: a confirm control at 100 with width 50 allows a close control at
        // 150, but not at 149.
        Assert.True(confirm.X + confirm.Width <= close.X, $"the confirm control {confirm} overlaps the close control {close}");
        game.Host.Press(popup.GetChild(confirmChild).Name);
        Assert.False(popup.ActiveSelf);

        game.Inventory.ShowMessage("Недостатньо коштів");
        // Measured again because the earlier rectangle holds the position beside the confirm
        // control.
        close = RectOf(1);
        Assert.Equal(card.X + card.Width / 2f, close.X + close.Width / 2f, 0.01f);
    }
}
