using Wanderer.Desktop.Platform;
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Desktop.Platform;

public sealed class DesktopDeviceServicesTests
{
    [Theory]
    [InlineData("https://example.org/a b;rm -rf ~")]
    [InlineData("http://example.org/?q=$(id)&x=`id`")]
    public void TheLinkReachesTheOpenerAsOneArgumentWithoutAShell(string url)
    {
        var start = DesktopDeviceServices.OpenerFor(url);

        Assert.False(start.UseShellExecute);
        Assert.Equal([url], start.ArgumentList);
        Assert.Equal("", start.Arguments);
        Assert.Contains(start.FileName, new[] { "xdg-open", "open", "explorer.exe" });
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/")]
    [InlineData("example.org")]
    [InlineData("")]
    public void UnsafeLinksAreRefused(string url)
    {
        var log = new RecordingDevLog();
        var device = new DesktopDeviceServices(log);

        Assert.False(device.OpenLink(url));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void QuitAsksTheWindowLoopToEnd()
    {
        var device = new DesktopDeviceServices(new RecordingDevLog());

        device.Quit();

        Assert.True(device.QuitRequested);
    }
}
