using System.Text.Json;
using Wanderer.Desktop.App;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>
/// A test of the built desktop program in a real window, with a temporary folder of its own and
/// the script pieces the window tests share. Each class of these runs beside the others (xunit
/// runs a class's tests one after another), each program run on a display of its own.
/// </summary>
[LongRunning]
public abstract class WindowTest : IDisposable
{
    protected readonly TempFolder folder = new();

    public void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>One search: the button held until the bar is full, then let go.</summary>
    protected static readonly string[] Search = ["--hold", "SearchButton", "--frames", "25", "--release", "--frames", "1"];

    /// <summary>The start of a script that plays a new game up to the location screen.</summary>
    protected List<string> OnTheLocationScreen(int seed) =>
    [
        "--data-dir", Path.Combine(folder.Path, "data"), "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
    ];

    /// <summary>The shipped content with the bonus ready after a second and the start location's enemies weak enough for a new character to farm it.</summary>
    protected string BonusContent() =>
        CopyOfContent(("fight.json", "\"timer\": 60", "\"timer\": 1"), ("enemies.json", "\"damage\": 2,", "\"damage\": 1,"));

    /// <summary>Runs the script drawing only what changed and drawing the whole canvas every frame, and compares every screenshot.</summary>
    private protected async Task AssertRedrawnPicturesMatch(string walk, int seed, string? content, string[] steps)
    {
        bool IsPictureName(int i) => i > 0 && steps[i - 1] == "--screenshot";
        var screens = steps.Where((_, i) => IsPictureName(i)).ToArray();
        var pictures = new[] { "changed", "always" }.ToDictionary(
            mode => mode, mode => screens.ToDictionary(screen => screen, screen => FreshPicturePath($"redraw-{walk}-{mode}-{screen}.png")));
        Task<DesktopProgram.Result> Run(string mode) => DesktopProgram.RunAsync(
            new Dictionary<string, string> { ["WANDERER_REDRAW"] = mode },
            ["--data-dir", Path.Combine(folder.Path, mode), "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
                .. content is null ? [] : new[] { "--content", content },
                .. steps.Select((step, i) => IsPictureName(i) ? pictures[mode][step] : step)]);

        var results = await Task.WhenAll(Run("changed"), Run("always"));

        foreach (var result in results)
            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        foreach (var screen in screens)
        {
            var difference = PngPicture.Load(pictures["changed"][screen]).DifferenceFrom(PngPicture.Load(pictures["always"][screen]));
            Assert.True(difference == 0, $"{screen}: {difference:P3} of the pixels differ");
        }
    }

    /// <summary>A copy of the shipped content in the test's folder.Path, each edit replacing every occurrence of a text in one file.</summary>
    protected string CopyOfContent(params (string File, string Text, string Replacement)[] edits)
    {
        var copy = Path.Combine(folder.Path, "content");
        foreach (var file in Directory.EnumerateFiles(TestGame.ContentDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(TestGame.ContentDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        foreach (var (file, text, replacement) in edits)
        {
            var path = Path.Combine(copy, file);
            var original = File.ReadAllText(path);
            Assert.Contains(text, original);
            File.WriteAllText(path, original.Replace(text, replacement, StringComparison.Ordinal));
        }
        return copy;
    }

    /// <summary>Where a screenshot goes: next to the test build, for a person to look at; an old one is removed first.</summary>
    protected static string FreshPicturePath(string name)
    {
        var pictures = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "desktop-screenshots")).FullName;
        var path = Path.Combine(pictures, name);
        File.Delete(path);
        return path;
    }

    /// <summary>
    /// Runs steps timed against a program that runs in real time (keys, window moves) on the thread
    /// pool: xunit resumes a test on its few worker threads, which other tests' long synchronous work
    /// can hold for seconds, long enough for the program's live frames to end before a key comes.
    /// </summary>
    private protected static Task InRealTime(Func<Task> steps) => Task.Run(steps);

    /// <inheritdoc cref="InRealTime(Func{Task})"/>
    private protected static Task<T> InRealTime<T>(Func<Task<T>> steps) => Task.Run(steps);

    /// <summary>
    /// Runs a test that injects real keys or window moves (xdotool) up to three times, from a fresh
    /// data directory each time: on a loaded machine an injected event can miss a window that is
    /// still mapping or a frame that has not come. Every attempt checks everything; only the last
    /// attempt's failure fails the test.
    /// </summary>
    private protected async Task WithRetries(Func<Task> attempt)
    {
        for (var left = 2; ; left--)
        {
            try
            {
                await attempt();
                return;
            }
            catch (Exception) when (left > 0)
            {
                var data = Path.Combine(folder.Path, "data");
                if (Directory.Exists(data))
                    Directory.Delete(data, recursive: true);
            }
        }
    }

    /// <summary>The window's size, full screen (1 or 0) and scale as the preferences file holds them.</summary>
    protected (int Width, int Height, int FullScreen, int Scale) WindowPreferences()
    {
        var stored = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Path.Combine(folder.Path, "data", "preferences.json")))!;
        return (stored["WindowWidth"], stored["WindowHeight"], stored["WindowFullScreen"], stored["UiScale"]);
    }

    private protected async Task UntilLogged(Task<DesktopProgram.Result> finished, string line)
    {
        var log = Path.Combine(folder.Path, "data", "wanderer.log");
        while (!finished.IsCompleted && !(File.Exists(log) && ReadShared(log).Contains(line, StringComparison.Ordinal)))
            await Task.Delay(50);
    }

    /// <summary>The window's geometry once <paramref name="wanted"/> holds of it, or as it last was when the program ended.</summary>
    private protected static async Task<(int X, int Y, int Width, int Height)> WindowOnceItIs(Task<DesktopProgram.Result> finished, VirtualDisplay display,
        Func<(int X, int Y, int Width, int Height), bool> wanted)
    {
        var now = display.Geometry(DesktopApp.Title);
        while (!finished.IsCompleted && !wanted(now))
        {
            await Task.Delay(50);
            now = display.Geometry(DesktopApp.Title);
        }
        return now;
    }

    /// <summary>A file another process is still writing.</summary>
    protected static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
