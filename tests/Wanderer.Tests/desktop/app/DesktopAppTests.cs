using System.Diagnostics;
using System.Text.RegularExpressions;
using Wanderer.Desktop.Platform;
using Wanderer.Persistence;
using Wanderer.Tests.Desktop.Window;
using Wanderer.Tests.Persistence;

namespace Wanderer.Tests.Desktop.App;

/// <summary>The built desktop program, in a real window, when its start fails or the system asks it to end.</summary>
public sealed partial class DesktopAppTests : IDisposable
{
    // Small enough that a 1/60 s step changes it (at a million a float has no room for one).
    private const float PromoTimer = 1000f;

    private readonly TempFolder folder = new();

    private string DataDirectory => Path.Combine(folder.Path, "data");

    private string LogText => File.ReadAllText(Path.Combine(DataDirectory, FileDevLog.FileName));

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public async Task AStartUpErrorIsOneLineOnTheErrorStreamWithItsStackTraceInTheLogOnly()
    {
        var content = Directory.CreateDirectory(Path.Combine(folder.Path, "content")).FullName;

        var result = await DesktopProgram.RunAsync("--data-dir", DataDirectory, "--content", content, "--frames", "1");

        Assert.Equal(1, result.ExitCode);
        var ours = result.Errors.Split('\n').Where(line => line.StartsWith("wanderer: ", StringComparison.Ordinal));
        Assert.Equal(["wanderer: content/items.json: the file is missing"], ours);
        Assert.DoesNotContain(" at Wanderer.", result.Errors);
        Assert.Contains(" at Wanderer.", LogText);
    }

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public async Task ASignalToEndIsAClosedWindowTheGameSavesAtOnceAndExitsZero(string signal)
    {
        Directory.CreateDirectory(DataDirectory);
        // The timer counts down every frame, so every save of the inventory file holds the moment it was made.
        SaveFixtures.Write(DataDirectory, SlotheroData.Layout, new SlotheroData { timetoPromocode = PromoTimer, locationData = "Околиці Затону" });
        using var program = await DesktopProgram.StartAsync("--data-dir", DataDirectory, "--press", "Play");
        var firstSave = await SavedTimerBelow(PromoTimer, program);
        // Well inside the two seconds until the loop's next round, so only the closing save comes later.
        await Task.Delay(TimeSpan.FromMilliseconds(500));

        Send(signal, ProcessId());
        var result = await program.WaitAsync();

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        Assert.Contains($"SIG{signal} received: closing as a closed window does", LogText);
        Assert.True(SavedTimer() < firstSave, "the seconds played after the last round were not saved");
    }

    [WindowFact]
    public async Task ALostDisplaySavesTheLastStateBeforeTheProgramEnds()
    {
        Directory.CreateDirectory(DataDirectory);
        SaveFixtures.Write(DataDirectory, SlotheroData.Layout, new SlotheroData { timetoPromocode = PromoTimer, locationData = "Околиці Затону" });
        using var program = await DesktopProgram.StartAsync("--data-dir", DataDirectory, "--press", "Play");
        var firstSave = await SavedTimerBelow(PromoTimer, program);
        await Task.Delay(TimeSpan.FromMilliseconds(500));

        program.Display.Lose();
        await program.WaitAsync();

        Assert.Contains("the display connection was lost: saving before the program ends", LogText);
        Assert.True(SavedTimer() < firstSave, "the seconds played after the last round were not saved");
    }

    private float SavedTimer() => SaveFixtures.Read(DataDirectory, SlotheroData.Layout).timetoPromocode;

    /// <summary>Waits until the running game has saved its inventory with the timer below <paramref name="limit"/>.</summary>
    private async Task<float> SavedTimerBelow(float limit, DesktopProgram program)
    {
        for (var poll = 0; poll < 1200 && !program.HasExited; poll++)
        {
            if (SavedTimer() is var saved && saved < limit)
                return saved;
            await Task.Delay(TimeSpan.FromMilliseconds(50));
        }
        throw new Xunit.Sdk.XunitException("the game never saved its inventory");
    }

    /// <summary>The desktop program's own process as its log names it.</summary>
    private int ProcessId() => int.Parse(ProcessLine().Match(LogText).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);

    private static void Send(string signal, int processId)
    {
        using var kill = Process.Start("kill", [$"-{signal}", processId.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    [GeneratedRegex(@", process (\d+)")]
    private static partial Regex ProcessLine();
}
