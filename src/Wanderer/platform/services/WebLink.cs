namespace Wanderer.Platform.Services;

/// <summary>The rule for links the game may hand to a browser: absolute http or https only.</summary>
public static class WebLink
{
    public static bool IsSafe(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);
}
