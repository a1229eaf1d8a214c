using System.Diagnostics;
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Platform;

/// <summary>Two copies on one data directory once both wrote every file, so the one closing last wiped the other's progress.</summary>
public sealed class DataDirectoryLockTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    [Fact]
    public void ASecondLockOnTheDirectoryIsRefusedUntilTheFirstIsLetGo()
    {
        using var folder = new TempFolder();
        var storage = new DirectoryDataStorage(folder.Path);
        var first = DataDirectoryLock.Take(storage);

        var refused = Assert.Throws<DataDirectoryException>(() => DataDirectoryLock.Take(storage));

        Assert.Equal($"the data directory {storage.Directory} cannot be used: {DataDirectoryLock.AlreadyRunning}", refused.Message);
        first.Dispose();
        DataDirectoryLock.Take(storage).Dispose();
    }

    /// <summary>An import into a directory a game was running on was written over by the game's next round.</summary>
    [Theory]
    [InlineData("Wanderer.Cli", "headless")]
    [InlineData("Wanderer.Cli", "save import")]
    [InlineData("Wanderer.Desktop", "")]
    public void ASecondCopyOfEitherProgramIsRefusedWithOneLineAndExitsOne(string program, string verb)
    {
        using var folder = new TempFolder();
        using var running = DataDirectoryLock.Take(new DirectoryDataStorage(folder.Path));
        string[] arguments = verb switch
        {
            "headless" => ["headless", "--data-dir", folder.Path, "--frames", "1"],
            // Refused before the archive is read: it is not even one.
            "save import" => ["save", "import", typeof(DataDirectoryLockTests).Assembly.Location, folder.Path],
            _ => ["--data-dir", folder.Path, "--frames", "1"],
        };

        var run = ChildProcess.RunDotnet(program, arguments, Timeout);

        Assert.True(run.ExitCode == 1, $"exit code {run.ExitCode}\n{run.Errors}");
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.EndsWith($"the data directory {Path.GetFullPath(folder.Path)} cannot be used: {DataDirectoryLock.AlreadyRunning}", line);
        Assert.False(File.Exists(Path.Combine(folder.Path, "player.main")));
    }

    /// <summary>A lock file deleted under a running game locked nothing, so a second copy started and wiped the first one's progress.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALockFileDeletedDuringPlayIsTakenAgainAtTheNextSaveSoASecondCopyIsStillRefused(bool withItsDirectory)
    {
        using var folder = new TempFolder();
        var directory = Path.Combine(folder.Path, "data");
        var storage = new DirectoryDataStorage(directory);
        using var held = DataDirectoryLock.Take(storage);
        using var game = TestGame.InGame(dataDirectory: directory, storage: storage);
        game.Player.PlayerMoneyCount = 9f;
        game.Frames(130);
        game.WaitForBackup();

        // Nothing changes in play after it, so a lock file deleted alone is found by the round's look at the files, not by a write.
        if (withItsDirectory)
            Directory.Delete(directory, recursive: true);
        else
            File.Delete(Path.Combine(directory, DataDirectoryLock.FileName));
        game.Frames(121);

        var second = ChildProcess.RunDotnet("Wanderer.Cli", ["headless", "--data-dir", directory, "--frames", "1"], Timeout);
        Assert.True(second.ExitCode == 1, $"exit code {second.ExitCode}\n{second.Errors}");
        Assert.Contains(DataDirectoryLock.AlreadyRunning, second.Errors);
        Assert.True(File.Exists(Path.Combine(directory, DataDirectoryLock.FileName)));
        game.Host.Close();
        Assert.Equal(9f, Wanderer.Tests.Persistence.SaveFixtures.Read(directory, Wanderer.Persistence.GameData.Layout).PlayerMoneyCount);
    }

    [Fact]
    public void TheLockFileThatAKilledCopyLeftNeverBlocksTheNextStart()
    {
        using var folder = new TempFolder();
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Wanderer.Cli.dll"), "headless", "--data-dir", folder.Path, "--frames", "2000000000" })
            start.ArgumentList.Add(argument);
        using (var playing = Process.Start(start)!)
        {
            try
            {
                // Its first files are written after it took the lock.
                var waited = Stopwatch.StartNew();
                while (!File.Exists(Path.Combine(folder.Path, "player.main")) && waited.Elapsed < Timeout && !playing.HasExited)
                    Thread.Sleep(50);
                var refused = ChildProcess.RunDotnet("Wanderer.Cli", ["headless", "--data-dir", folder.Path, "--frames", "1"], Timeout);
                Assert.True(refused.ExitCode == 1, refused.Errors);
                Assert.Contains(DataDirectoryLock.AlreadyRunning, refused.Errors);
            }
            finally
            {
                playing.Kill(entireProcessTree: true);
                playing.WaitForExit();
            }
        }
        Assert.True(File.Exists(Path.Combine(folder.Path, DataDirectoryLock.FileName)));

        var next = ChildProcess.RunDotnet("Wanderer.Cli", ["headless", "--data-dir", folder.Path, "--frames", "1"], Timeout);

        Assert.True(next.ExitCode == 0, next.Errors);
    }
}
