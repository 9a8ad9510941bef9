using DariVor.Content.Core;
using DariVor.Playtesting;

namespace DariVor.Game.Tests;

/// <summary>Measures every clip that the game is wired with, for the faults that an ear would catch.</summary>
public sealed class SoundContentTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;

    // A rise to this share of the peak within a few milliseconds is heard as a pop.
    private const float MostOfThePeak = 0.7f;

    private readonly Playtest game = Playtest.Launch(new PlaytestSetup { Scene = AudioInstaller.Install });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_and_every_named_sound_has_a_clip_of_its_own()
    {
        Assert.All(Enum.GetValues<SFXAudioType>(), kind => Assert.NotNull(AudioLibrary.Instance.GetSFXAudioClip(kind)));
        Assert.All(NamedSounds().OfType<IReadOnlyList<AudioClip>>(), list => Assert.InRange(list.Count, 2, 9));
        Assert.Distinct(Clips().Select(clip => clip.Name));
    }

    [Fact]
    public void Every_clip_is_about_as_loud_as_the_others_and_none_clips() =>
        Assert.All(
            Clips(),
            clip =>
            {
                var measure = SoundBoard.Measure.Of(clip);
                Assert.InRange(measure.Length, 0.05f, 3);
                Assert.InRange(measure.Peak, 0.05f, 0.9f);
                Assert.InRange(measure.Punch, -25, -15);
                // Over its whole length a gentle clip that rings on sits lowest: the pool's splash, which the whole
                // field plays again as it goes under, for a second and a half.
                Assert.InRange(measure.Rms, -35, -18);
                Assert.InRange(clip.Samples.Average(), -0.002f, 0.002f);
            }
        );

    [Fact]
    public void Every_clip_starts_at_once_and_dies_away_without_a_click() =>
        Assert.All(
            Clips(),
            clip =>
            {
                var samples = clip.Samples;
                var levels = SoundBoard.Levels(samples, Rate / 100);
                var measure = SoundBoard.Measure.Of(clip);
                Assert.InRange(measure.Attack, 0, 0.5f);
                Assert.InRange(measure.Tail, -200, -40);
                Assert.InRange(levels.Take(15).Max() - levels.Max(), -28, 0);
                Assert.True(levels[levels.Length / 2] - levels.Max() > -50, "It is over before half its length.");
                Assert.True(levels[(int)(levels.Length * 0.9f)] - levels.Max() < -10, "It is cut off.");
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);

                // A click or a harsh hiss is a sharp corner in the wave; a round sound has none.
                var corners = Enumerable
                    .Range(2, samples.Length - 2)
                    .Select(i => MathF.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));
                Assert.InRange(corners.Max(), 0, 0.3f);
            }
        );

    [Fact]
    public void No_clip_but_a_click_jumps_out_of_silence()
    {
        AudioClip[] clicks = [MenuSounds.ButtonClick, MenuSounds.RouletteClick];
        Assert.All(
            Clips().Except(clicks),
            clip => Assert.True(SoundBoard.Measure.Of(clip).Jump < MostOfThePeak, $"{clip.Name} pops")
        );
    }

    [Theory]
    [InlineData(0, 0.002f, true)] // a tone that starts at once
    [InlineData(0.1f, 0.002f, true)] // one that starts after a rest, as the glider's canopy once did
    [InlineData(0.1f, 0.007f, false)] // the same, eased in
    [InlineData(0.1f, 0.03f, false)]
    public void A_jump_is_a_rise_to_most_of_the_peak_within_a_few_milliseconds(float rest, float rise, bool pops)
    {
        var clip = new AudioClip(
            "tone",
            0.3f,
            tape =>
            {
                for (var i = (int)(rest * Rate); i < tape.Length; i++)
                {
                    var time = i / (float)Rate - rest;
                    tape[i] = MathF.Min(1, time / rise) * 0.5f * MathF.Sin(MathF.Tau * 880 * time);
                }
            }
        );
        Assert.Equal(pops, SoundBoard.Measure.Of(clip).Jump >= MostOfThePeak);
    }

    [Fact]
    public void The_loudest_moments_of_all_clips_lie_within_ten_decibels()
    {
        var loudest = Clips().Select(clip => SoundBoard.Measure.Of(clip).Punch).ToList();
        Assert.InRange(loudest.Max() - loudest.Min(), 0, 10);
    }

    private static IEnumerable<object?> NamedSounds() => SoundBoard.NamedSounds();

    private static List<AudioClip> Clips() => SoundBoard.Clips();
}
