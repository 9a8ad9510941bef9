/*
 * Launches the game on either side of the endless event's weekly opening and closing and checks
 * whether the event is available.
 */
namespace DariVor.Tests;

public sealed class EndlessModeRemoteConfigurationTests
{
    /// <summary>
    /// The 7th is a Wednesday, so the rows are late Tuesday, early Wednesday, late Thursday and
    /// early Friday, all at half past the hour.
    /// </summary>
    [Theory]
    [InlineData(6, 23, false)]
    [InlineData(7, 0, true)]
    [InlineData(8, 23, true)]
    [InlineData(9, 0, false)]
    public void TheWindowIsWednesdayAndThursday(int dayOfJanuary2026, int hour, bool isOpen)
    {
        using var game = Playtest.Launch(
            new PlaytestSetup { Date = new DateTime(2026, 1, dayOfJanuary2026, hour, 30, 0) }
        );
        game.WaitUntilBooted();
        Assert.Equal(isOpen, new EndlessModeRemoteConfiguration().IsEventAvailable);
    }
}
