using System.Diagnostics;
using Wanderer.Persistence;

namespace Wanderer.Tests.Persistence;

[Collection(RunsAloneCollection.Name)]
public sealed class SaveCrashTests
{
    private const int Workers = 8;
    private const int KillsPerWorker = 8;
    // Large enough to outlast every run, small enough that a quarter-second step changes it.
    private const float PromoTimer = 1e6f;

    /// <summary>
    /// Each run restores items and a promo timer that counts down every frame, so the inventory
    /// file changes at every round of its save loop; a quarter-second frame step puts a round every
    /// eight frames, and the headless game runs thousands of frames a second. Half the kills land
    /// in the start-up (loading, first writes), half while the loops are saving.
    /// </summary>
    [Fact]
    public void KillingTheGameAtRandomMomentsWhileItSavesNeverLeavesAFileThatDoesNotLoad()
    {
        var folders = Enumerable.Range(0, Workers).Select(_ => new TempFolder()).ToArray();
        try
        {
            Parallel.For(0, Workers, worker =>
            {
                KillRepeatedly(folders[worker].Path, new Random(worker));
                StartsAgainAndEveryFileLoads(folders[worker].Path);
            });
        }
        finally
        {
            foreach (var folder in folders)
                folder.Dispose();
        }
    }

    private static void KillRepeatedly(string directory, Random random)
    {
        var record = new SlotheroData { timetoPromocode = PromoTimer, premiumCoin = 9, locationData = "Околиці Затону" };
        for (var i = 0; i < 20; i++)
            record.slots[i] = new SavedSlot { itemName = "Буханка", itemPrice = 15f };
        SaveFixtures.Write(directory, SlotheroData.Layout, record);
        for (var kill = 0; kill < KillsPerWorker; kill++)
        {
            RunAndKill(directory, TimeSpan.FromMilliseconds(random.Next(50, 401)), afterFirstSave: kill % 2 == 1);
            foreach (var format in SaveFileFormat.All)
            {
                var path = SaveFixtures.PathOf(directory, format);
                if (File.Exists(path))
                    Assert.True(format.Check(File.ReadAllBytes(path), out var problem) == SaveReadStatus.Loaded, $"{path} after kill {kill}: {problem}");
            }
            Assert.Empty(Directory.GetFiles(directory, "*.damaged").Concat(Directory.GetFiles(directory, "*.otherclass")));
        }
    }

    /// <summary>After the last kill: some run had saved, and the next start and the save check accept every file.</summary>
    private static void StartsAgainAndEveryFileLoads(string directory)
    {
        Assert.True(SaveFixtures.Read(directory, SlotheroData.Layout).timetoPromocode < PromoTimer, "no run saved before it was killed");
        var run = ChildProcess.RunDotnet("Wanderer.Cli", ["headless", "--data-dir", directory, "--frames", "10"], TimeSpan.FromMinutes(1));
        Assert.True(run.ExitCode == 0, run.Errors);
        var check = ChildProcess.RunDotnet("Wanderer.Cli", ["save", "check", directory], TimeSpan.FromMinutes(1));
        Assert.True(check.ExitCode == 0, check.Output + check.Errors);
    }

    private static void RunAndKill(string directory, TimeSpan after, bool afterFirstSave)
    {
        var slotFile = SaveFixtures.PathOf(directory, SlotheroData.Layout);
        var before = File.ReadAllBytes(slotFile);
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Wanderer.Cli.dll"));
        foreach (var argument in new[] { "headless", "--data-dir", directory, "--frames", "2000000000", "--dt", "0.25" })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        if (afterFirstSave)
            WaitForChange(slotFile, before, process);
        Thread.Sleep(after);
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>Waits until the running game has replaced the file (its loop is saving); fails if it never does.</summary>
    private static void WaitForChange(string path, byte[] before, Process process)
    {
        for (var poll = 0; poll < 6000 && !process.HasExited; poll++)
        {
            if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(before))
                return;
            Thread.Sleep(5);
        }
        process.Kill(entireProcessTree: true);
        Assert.Fail("the game never saved the inventory file");
    }
}
