namespace DariVor.Engine.Tests;

public class AudioTests : EngineTest
{
    private const int Second = AudioClip.SampleRate;
    private const int Block = 512;

    private readonly AudioSource source = new();

    public AudioTests() => new Node().With(source).Spawn();

    [Fact]
    public void Without_a_speaker_a_source_keeps_real_time_and_synthesises_nothing()
    {
        var clip = new AudioClip("unheard", 1, _ => Assert.Fail("Nobody listens."));
        Time.Scale = 0;
        source.Pitch = 2;
        source.PlayOneShot(clip);

        Seconds(0.4f);
        Assert.True(source.IsPlaying);
        Seconds(0.2f);
        Assert.False(source.IsPlaying);

        (source.Clip, source.Loop) = (clip, true);
        source.Play();
        Seconds(3);
        Assert.True(source.IsPlaying);
        source.Node.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void One_shots_overlap_at_their_own_scale_and_pitch_while_play_replaces_the_clip()
    {
        AudioMixer.Current = new AudioMixer();
        (source.Volume, source.Clip) = (0.5f, Level(0.1f));
        source.Play();
        source.Play();
        source.PlayOneShot(Level(0.4f), volumeScale: 0.5f);
        source.Pitch = 2;
        source.PlayOneShot(Level(0.4f));
        source.Pitch = 1;

        var heard = Listen(Second * 2);

        Assert.Equal(0.35f, heard[Second / 4], 0.001f);
        Assert.Equal(0.15f, heard[Second * 3 / 4], 0.001f);
        Assert.Equal(0, heard[Second + 1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loop_runs_on_until_it_is_stopped_or_muted_without_a_click(bool stop)
    {
        AudioMixer.Current = new AudioMixer();
        (source.Clip, source.Loop) = (Level(0.5f), true);
        source.Play();
        Assert.All(Listen(Second * 2 + 100), sample => Assert.Equal(0.5f, sample));

        if (stop)
            source.Stop();
        else
            source.Mute = true;
        float[] heard = [0.5f, .. Listen(Second / 20)];

        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void The_speaker_never_waits_for_synthesis_and_the_clip_loses_nothing()
    {
        AudioMixer.Current = new AudioMixer();
        using var mayFinish = new ManualResetEventSlim();
        var clip = new AudioClip(
            "slow",
            1,
            samples =>
            {
                mayFinish.Wait();
                samples[0] = 0.5f;
            }
        );
        source.PlayOneShot(clip);
        Assert.Equal(0, Listen(Second).Max());

        mayFinish.Set();
        _ = clip.Samples;
        Assert.Equal(0.5f, Listen(Block)[0]);
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_turned_down_instead_of_clipped()
    {
        AudioMixer.Current = new AudioMixer();
        for (var i = 0; i < 10; i++)
            source.PlayOneShot(Level(0.8f));

        var heard = Listen(Second / 2);

        Assert.InRange(heard.Max(), 0.8f, 1);
        Assert.InRange(heard[^1], 0.7f, 0.85f);
    }

    private static AudioClip Level(float level)
    {
        var clip = new AudioClip("level", 1, samples => Array.Fill(samples, level));
        _ = clip.Samples;
        return clip;
    }

    private static float[] Listen(int count)
    {
        var heard = new float[count];
        for (var start = 0; start < count; start += Block)
            AudioMixer.Current!.Mix(heard.AsSpan(start, Math.Min(Block, count - start)));
        return heard;
    }
}
