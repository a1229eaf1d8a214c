/*
 * Checks the desktop's device services without opening a link: the start information for the
 * opener is only inspected, and the links passed to OpenLink are ones it must refuse.
 */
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
        // The whole address must be one list entry, with the Arguments string left empty, so that
        // spaces, semicolons and backquotes in it are not split or interpreted on the way.
        Assert.Equal([url], start.ArgumentList);
        Assert.Equal("", start.Arguments);
        Assert.Contains(start.FileName, new[] { "xdg-open", "open", "explorer.exe" });
    }

    /// <summary>The bonus asks in every frame; the answer is the operating system's, kept, so asking allocates nothing.</summary>
    [Fact]
    public void ReachabilityIsTheOperatingSystemsAnswerAndAskingForItAllocatesNothing()
    {
        var device = new DesktopDeviceServices(new RecordingDevLog());
        Assert.Equal(System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable(), device.IsNetworkReachable);

        // The property was already read once above, so first-use costs fall outside the
        // measurement. The counter belongs to this thread, so tests running in parallel do not
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
            _ = device.IsNetworkReachable;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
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

        // Only the return value tells the caller of a refusal; nothing is logged.
        Assert.False(device.OpenLink(url));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void QuitAsksTheWindowLoopToEnd()
    {
        var device = new DesktopDeviceServices(new RecordingDevLog());

        device.Quit();

        // Quit only sets this flag; the process, and so the test, runs on.
        Assert.True(device.QuitRequested);
    }
}
