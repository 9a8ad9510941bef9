using DariVor.Desktop;

namespace DariVor.Tests;

public sealed class InstanceLockTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData("a second game", false)]
    [InlineData("a folder in the lock's place", false)]
    [InlineData("a file in the data folder's place", true)]
    public void Only_a_folder_that_nothing_can_be_made_in_is_played_without_the_lock(string obstacle, bool isPlayed)
    {
        var folder = Path.Combine(data, "data");
        using var first = obstacle switch
        {
            "a second game" => Acquired(folder),
            "a folder in the lock's place" => Blocked(Directory.CreateDirectory(Path.Combine(folder, "game.lock"))),
            _ => Blocked(File.Create(folder)),
        };

        Assert.Equal(isPlayed, InstanceLock.TryAcquire(folder, out var held));
        Assert.Null(held);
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

    private static IDisposable? Blocked(object obstacle) => obstacle as IDisposable;
}
