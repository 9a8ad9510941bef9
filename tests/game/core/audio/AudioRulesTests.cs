/*
 * Checks when sounds may play: the throttle between requests, the tuning and player switches,
 * master volume, delayed follow-ups and looping music packs. A fresh game is booted for each test
 * and disposed after it. Tests ask for sounds through the library, the manager or the named
 * effects, then read the audio sources to see what was played.
 */
using DariVor.Content.Core;
using DariVor.Playtesting;
using static DariVor.Core.AudioManager.AudioType;

namespace DariVor.Game.Tests;

public sealed class AudioRulesTests : IDisposable
{
    private readonly Playtest game = Playtest.Launch();

    public AudioRulesTests() => game.WaitUntilBooted();

    /// <summary>
    /// Read anew at each use, because a relaunch in the middle of a test may bring a new manager.
    /// </summary>
    private static AudioManager Manager => AudioManager.Instance;
    private static SoundEffect Named => SoundEffect.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_throttle_drops_what_follows_too_soon_and_holds_the_same_clip_back_longer()
    {
        (Manager.allAudioMinTimeBetweenPlayback, Manager.oneAudioMinTimeBetweenPlayback) = (0.1f, 0.5f);
        game.Seconds(0.2f);
        // With game time stopped, the throttle must still run on real seconds.
        Time.Scale = 0;

        Assert.Equal(MenuSounds.Pop, Request(SFXAudioType.pop));
        Assert.Equal(MenuSounds.Pop, Request(SFXAudioType.pouf));
        game.Seconds(0.15f);
        Assert.Equal(MenuSounds.Pouf, Request(SFXAudioType.pouf));
        game.Seconds(0.15f);
        // Pop last played 0.3 seconds ago, under its own 0.5 limit, so it is dropped although the
        // 0.1 limit has passed. At 0.55 seconds it plays again.
        Assert.Equal(MenuSounds.Pouf, Request(SFXAudioType.pop));
        game.Seconds(0.25f);
        Assert.Equal(MenuSounds.Pop, Request(SFXAudioType.pop));
    }

    [Fact]
    public void With_effects_off_in_the_tuning_only_the_library_falls_silent()
    {
        ABTestLoader.Instance.generalConfig.UseSoundFX = false;
        Assert.NotEqual(MenuSounds.Pop, Request(SFXAudioType.pop));

        Manager.PlayOneShot(RaceSounds.Revive, SFX);
        Named.Play_Lose();
        Assert.True(Manager.SFXAudioSource.IsPlaying && Named._audioSource.IsPlaying);
    }

    [Fact]
    public void The_sound_switch_silences_every_player_and_outlasts_a_launch()
    {
        DataManager.SetSFX(false);
        game.Relaunch();
        game.WaitUntilBooted();

        // Taking the methods by reflection includes ones added later; IsSpecialName leaves out
        // property accessors. Each argument is a boxed 1, so a parameter that cannot take an int
        // makes Invoke throw.
        var operations = typeof(SoundEffect)
            .GetMethods()
            .Where(method => method.DeclaringType == typeof(SoundEffect) && !method.IsSpecialName);
        foreach (var operation in operations)
            operation.Invoke(Named, [.. operation.GetParameters().Select(_ => (object)1)]);
        LoadingSound.Instance.Play_EnvironmentBarLoading(true);
        // Long enough for delayed sounds to come due, such as the claps about 1.5 seconds after a
        // win.
        game.Seconds(2);

        Assert.True(Manager.SFXAudioSource.Mute && Manager.MusicAudioSource.Mute);
        Assert.Null(Named._audioSource.LastPlayed);
        Assert.Null(LoadingSound.Instance.Node.Get<AudioSource>());

        DataManager.SetSFX(true);
        Named.PlayDuckHitSFX();
        Assert.True(Named._audioSource.IsPlaying && !Manager.SFXMuted);
    }

    [Fact]
    public void Repeated_one_shots_do_not_compound_the_master_volume()
    {
        Manager.MasterVolume = 0.5f;
        Request(SFXAudioType.pop);
        Request(SFXAudioType.pouf);

        // If a one-shot wrote its scaled volume back to the source, this would fall to 0.5 x 0.5 =
        // 0.25.
        Assert.Equal(0.5f, Manager.SFXAudioSource.Volume);
    }

    [Fact]
    public void A_win_is_followed_by_claps_and_then_cheers()
    {
        Named.Play_Win();
        game.Seconds(1.4f);
        Assert.Equal(Jingles.Win, Named._audioSource.LastPlayed);
        game.Seconds(0.2f);
        Assert.Equal(VoiceSounds.Claps, Named._audioSource.LastPlayed);
        game.Seconds(0.2f);
        Assert.Equal(VoiceSounds.Cheers, Named._audioSource.LastPlayed);
    }

    [Fact]
    public void An_empty_list_plays_nothing()
    {
        Named.aiHitBehinds = [];
        Named.Play_AIHitBehind();

        Assert.False(Named._audioSource.IsPlaying);
    }

    [Fact]
    public void A_pack_plays_from_its_second_clip_round_and_round_with_a_pause_after_each()
    {
        var pack = new AudioPack { DefaultAudioClip = Jingles.Win, Clips = [Jingles.Win, Jingles.Lose] };
        Assert.Equal(Jingles.Win, pack.Previous(loop: false));

        Manager.PlayAudioPack(pack, Music);
        // The two checks, 0.9 and 1.1 seconds after the clip's end, bracket a pause of about one
        // second.
        game.Seconds(Jingles.Lose.Length + 0.9f);
        Assert.Equal((Jingles.Lose, false), (Manager.MusicAudioSource.Clip, Manager.MusicAudioSource.IsPlaying));
        game.Seconds(0.2f);
        Assert.Equal((Jingles.Win, true), (Manager.MusicAudioSource.Clip, Manager.MusicAudioSource.IsPlaying));
    }

    /// <summary>
    /// Returns the last clip played, so a dropped request shows up as the previous clip and not as
    /// null.
    /// </summary>
    private static AudioClip? Request(SFXAudioType kind)
    {
        AudioLibrary.Instance.PlaySFX(kind);
        return Manager.SFXAudioSource.LastPlayed;
    }
}
