/*
 * Tries font sources from most to least specific and returns the first path that passes its
 * checks. Locate runs the three delegates given to the constructor, so the search order does not
 * depend on the real system; ForThisSystem supplies the real ones, with AskFontconfig as the
 * third. A source that yields nothing passes the search on, but a configured file that is missing
 * ends it with an exception. Only the existence and sometimes the extension of a file are checked
 * here, not its contents.
 */
using System.Diagnostics;

namespace Wanderer.Desktop.Text;

/// <summary>
/// Finds a TrueType font with Cyrillic: the file named by <see cref="Setting"/>, else what fontconfig
/// offers for sans-serif Russian text, else a well-known DejaVu / Liberation / Noto / Arial / Segoe UI path.
/// </summary>
internal sealed class FontLocator(Func<string, string?> environment, Func<string, bool> fileExists, Func<string?> fontconfigMatch)
{
    /// <summary>The environment variable that names the font file to use.</summary>
    public const string Setting = "WANDERER_FONT";

    /// <summary>
    /// Order is priority, because Locate returns the first path that exists.
    /// </summary>
    private static readonly string[] WellKnownPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/Library/Fonts/Arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    ];

    /// <summary>A locator over the real environment, file system and fontconfig.</summary>
    public static FontLocator ForThisSystem() => new(Environment.GetEnvironmentVariable, File.Exists, AskFontconfig);

    public string Locate()
    {
        var chosen = environment(Setting);
        // A blank setting counts as unset. A set one is final: a wrong path throws instead of
        // silently falling back to another font.
        if (!string.IsNullOrWhiteSpace(chosen))
        {
            if (!fileExists(chosen))
                throw new FontNotFoundException($"{Setting} names the font file '{chosen}', which does not exist.");
            return chosen;
        }
        var matched = fontconfigMatch();
        // The extension is tested here because fontconfig may answer with a collection, which
        // would exist but not load.
        if (!string.IsNullOrEmpty(matched) && IsLoadableFontFile(matched) && fileExists(matched))
            return matched;
        var windows = environment("WINDIR");
        foreach (var path in WellKnownPaths)
        {
            // Only the Windows entries contain the replaced prefix, so the others pass through
            // unchanged. With WINDIR at D:\Win, the Segoe UI entry becomes
            // D:\Win\Fonts\segoeui.ttf.
            var candidate = windows is not null ? path.Replace(@"C:\Windows", windows, StringComparison.OrdinalIgnoreCase) : path;
            if (fileExists(candidate))
                return candidate;
        }
        throw new FontNotFoundException(
            $"No TrueType font with Cyrillic letters was found. Set {Setting} to the path of a .ttf or .otf file, " +
            $"for example {Setting}=/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf.");
    }

    // Font collections (.ttc) hold several faces; the loader reads single-face files only.
    private static bool IsLoadableFontFile(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? AskFontconfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var argument in new[] { "-f", "%{file}", "sans:lang=ru" })
                start.ArgumentList.Add(argument);
            using var process = Process.Start(start);
            if (process is null)
                return null;
            // Read to the end before waiting, since a child blocked on a full output pipe would
            // never exit.
            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when fc-match is not installed; null sends Locate on to
            // the well-known paths.
            return null;
        }
    }
}
