using DariVor.Playtesting;

namespace DariVor.Game.Tests;

public sealed class RaceSoundLevelTests
{
    /// <summary>Heard at least this many times a round: again and again.</summary>
    private const float Often = 2;

    /// <summary>Heard at most this many times a round, or never in one: seldom.</summary>
    private const float Seldom = 1;

    /// <summary>
    /// How near a line, in plays a round, a count is too near to tell which side of it the clip belongs: over a dozen
    /// rounds, three rounds that each play it once more or less move its count by a quarter. Such a clip is judged by
    /// the stricter side: near the line of again and again it must be as gentle as what is heard again and again, and
    /// near the line of seldom what is heard again and again must be gentler than it, so that no verdict turns on what a
    /// few rounds happen to bring.
    /// </summary>
    private const float TooNearToTell = 0.25f;

    /// <summary>
    /// By the level of its loudest 50 ms, a clip that a round and the menu around it play again and again is gentler
    /// than every clip that they play seldom or never; which clips those are is counted in rides and taps, whatever the
    /// clip is for.
    /// </summary>
    [Fact]
    public void What_a_round_plays_again_and_again_is_the_gentlest_of_all()
    {
        var plays = SoundBoard.PlaysPerRound();
        var punch = plays.Keys.ToDictionary(clip => clip, clip => SoundBoard.Measure.Of(clip).Punch);
        var frequent = plays.Where(play => play.Value >= Often - TooNearToTell).Select(play => play.Key).ToList();
        var gentlestSeldom = plays
            .Where(play => play.Value <= Seldom + TooNearToTell)
            .Select(play => play.Key)
            .MinBy(clip => punch[clip])!;

        Assert.True(frequent.Count >= 5, $"Only {frequent.Count} clips are heard again and again in a round.");
        Assert.All(
            frequent,
            clip =>
                Assert.True(
                    punch[clip] < punch[gentlestSeldom] - 1,
                    $"{clip.Name}, heard {plays[clip]:0.#} times a round, is at {punch[clip]:0.0} dB, and "
                        + $"{gentlestSeldom.Name}, heard {plays[gentlestSeldom]:0.#} times, at {punch[gentlestSeldom]:0.0} dB."
                )
        );
    }
}
