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
        var startGame = new StartGame(game.Host.Scene.Get<SceneTransition>()!, game.Device, game.Log, url);

        startGame.OpenTelegram();

        Assert.Equal(opened, game.Device.OpenedLinks.Contains(url));
        Assert.Equal(!opened, game.Log.Lines.Any(line => line.Contains("could not be opened")));
    }

    [Fact]
    public void TheCommunityButtonOpensTheConfiguredLink()
    {
        using var game = TestGame.AtMenu();

        game.Host.Press("Community");

        Assert.Equal([game.Host.Session.Content.Configuration.communityLink], game.Device.OpenedLinks);
    }
}
