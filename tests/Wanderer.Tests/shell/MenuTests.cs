/*
 * Checks what the menu's community link does, both by calling StartGame.OpenTelegram with chosen
 * addresses and by pressing the button with the configured link. The outcome is read from the
 * device's record of opened links, the log and the notice object.
 */
using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

public sealed class MenuTests
{
    [Theory]
    [InlineData("https://t.me/wanderer_zone_game", true)]
    [InlineData("http://example.org/zone", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void TheCommunityButtonOpensOnlyWebLinks(string url, bool opened)
    {
        using var game = TestGame.AtMenu();
        game.Host.Scene.Get<SceneTransition>();
        var notice = new Wanderer.Platform.Ui.UiObject("Notice");
        notice.SetActive(false);
        // Building StartGame by hand lets the row choose the address, while the scene transition,
        // device and log still come from the running menu.
        var startGame = new StartGame(game.Host.Scene.Get<SceneTransition>()!, game.Device, game.Log, url, notice);

        startGame.OpenTelegram();

        Assert.Equal(opened, game.Device.OpenedLinks.Contains(url));
        Assert.Equal(!opened, game.Log.Lines.Any(line => line.Contains("could not be opened")));
        Assert.Equal(!opened, notice.ActiveSelf);
    }

    [Fact]
    public void WithoutABrowserTheCommunityButtonShowsTheLinkToOpenByHand()
    {
        using var game = TestGame.AtMenu();
        game.Frames(1);
        game.Device.HasBrowser = false;
        Assert.False(game.Host.Find("CommunityNotice")!.ActiveSelf);

        game.Host.Press("Community");

        Assert.True(game.Host.Find("CommunityNotice")!.ActiveInHierarchy);
        Assert.Equal("Не вдалося відкрити браузер. Спільнота:", game.Host.Label("CommunityFailed"));
        Assert.Equal(game.Host.Session.Content.Configuration.communityLink, game.Host.Label("CommunityLink"));
        Assert.Empty(game.Device.OpenedLinks);
        // Nothing is asserted after this press: Host.Press throws when another object takes the
        // pointer, so getting past it shows that the open notice leaves Play pressable.
        game.Host.Press("Play");
    }

    [Fact]
    public void TheCommunityButtonOpensTheConfiguredLink()
    {
        using var game = TestGame.AtMenu();

        game.Host.Press("Community");

        Assert.Equal([game.Host.Session.Content.Configuration.communityLink], game.Device.OpenedLinks);
    }
}
