/*
 * Puts obstacles in the way of InstanceLock.TryAcquire inside a temporary folder, and checks both
 * its answer and whether a lock came with it. The helpers set an obstacle up and return what must
 * stay open meanwhile, or null. The last test starts the game itself on a blocked folder and reads
 * its exit code and output.
 */
using DariVor.Desktop;

namespace DariVor.Tests;

public sealed class InstanceLockTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData("a second game", false, false)]
    [InlineData("a folder in the lock's place", false, false)]
    [InlineData("a file in the data folder's place", true, false)]
    [InlineData("the lock of a game that was killed", true, true)]
    [InlineData("a link to a lock elsewhere", true, true)]
    public void Only_a_folder_that_nothing_can_be_made_in_is_played_without_the_lock(
        string obstacle,
        bool isPlayed,
        bool isLocked
    )
    {
        var folder = Path.Combine(data, "data");
        var lockPath = Path.Combine(folder, InstanceLock.FileName);
        // Held until the test ends, so that a first lock or an open file is let go of before
        // Dispose deletes the folder.
        using var first = obstacle switch
        {
            "a second game" => Acquired(folder),
            "a folder in the lock's place" => Blocked(Directory.CreateDirectory(lockPath)),
            "a file in the data folder's place" => Blocked(File.Create(folder)),
            "the lock of a game that was killed" => Left(folder, lockPath),
            _ => Left(folder, Path.Combine(data, "elsewhere.lock"), lockPath),
        };

        // The two answers part for a file in the folder's place: TryAcquire returns true, yet held
        // is null, which using accepts.
        Assert.Equal(isPlayed, InstanceLock.TryAcquire(folder, out var held));
        using (held)
            Assert.Equal(isLocked, held is not null);
    }

    [Fact]
    public void A_lock_that_is_a_folder_keeps_the_game_out_with_the_usual_advice()
    {
        Directory.CreateDirectory(Path.Combine(data, InstanceLock.FileName));
        using var game = ChildProcess.Run("DariVor.Desktop", "", "--data", data);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("already running", game.Output);
    }

    private static IDisposable? Acquired(string folder)
    {
        Assert.True(InstanceLock.TryAcquire(folder, out var held));
        return held;
    }

    /// <summary>
    /// A FileStream is passed on to be closed; a DirectoryInfo is not disposable, so it gives null.
    /// </summary>
    private static IDisposable? Blocked(object obstacle) => obstacle as IDisposable;

    // A lock file that nobody holds, reached through a link where one is given.
    private static IDisposable? Left(string folder, string lockFile, string? link = null)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(lockFile, "");
        if (link is not null)
            File.CreateSymbolicLink(link, lockFile);
        return null;
    }
}
