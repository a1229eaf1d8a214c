using Wanderer.Core.Content;

namespace Wanderer.Tests.Core.Content;

public sealed class ShippedContentLintTests
{
    [Fact]
    public void Loads()
    {
        var c = ContentLoader.Load(ShippedContent.Directory);
        Assert.NotEmpty(c.atlassItem);
    }
}
