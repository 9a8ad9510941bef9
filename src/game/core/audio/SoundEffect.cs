/*
 * Plays named sounds through one shared source. Most operations only choose a clip and end in
 * Play, which checks the sound switch; PlayInRace first asks whether a race has started, and
 * PlayAny first picks from a list. The win and cheering sounds run as a routine that waits between
 * clips. Because the source is shared, its volume and a stop concern more than a single clip.
 */
namespace DariVor.Core;

/// <summary>One operation for each named sound of the game. They obey the sound switch, but not the throttle.</summary>
public sealed partial class SoundEffect : SingletonMB<SoundEffect>
{
    private const float CheersAfterWin = 1.5f;
    private const float CheersAfterClaps = 0.2f;

    public required AudioSource _audioSource;

    public float MasterVolume
    {
        get => _audioSource.Volume;
        set => _audioSource.Volume = value;
    }

    public void Play_Freeze() => PlayInRace(freeze);

    public void Play_RubberDuck() => PlayInRace(rubberDuck);

    public void Play_Shield() => PlayInRace(shield);

    public void Play_RouletteClick() => PlayInRace(rouletteClick);

    /// <summary>
    /// Same clip as Play_RouletteClick, but without the condition that a race has started, so it
    /// can also sound outside one.
    /// </summary>
    public void Play_WorldsRouletteClick() => Play(rouletteClick);

    public void Play_RarityClick() => Play(rouletteClick);

    public void Play_TouchPlayerFromBehind() => PlayAny(playerReactionsFromBehindTouch);

    public void Play_AIHitBehind() => PlayAny(aiHitBehinds);

    public void Play_OpponentScream() =>
        PlayAny(PowerUpsManager.Instance.isFreezed ? opponentIceBreak : opponentScream);

    public void Play_Win()
    {
        Play(win);
        // The win clip plays at once, the claps follow after 1.5 seconds and the cheers 0.2
        // seconds later, at about 1.7.
        StartRoutine(Play_Cheers(CheersAfterWin));
    }

    public void Play_Cheering() => StartRoutine(Play_Cheers(0));

    public IEnumerator<Wait> Play_Cheers(float delay)
    {
        // With sound off the routine ends here without waiting. Play checks the switch again after
        // each delay, so turning sound off in between silences what is left.
        if (!AudioManager.IsSFXOn)
            yield break;
        yield return Wait.Seconds(delay);
        Play(claps);
        yield return Wait.Seconds(CheersAfterClaps);
        Play(cheers);
    }

    public void Play_WinJingle() => Play(win);

    public void Play_Lose() => Play(lose);

    public void Play_EnvironmentUnlock() => Play(environmentUnlock);

    public void Play_SpeedBoostPickup()
    {
        Play(speedBoostPickup);
        Play(speedBoostActive);
    }

    /// <summary>
    /// Stops the shared source as a whole, since the boost clips have no source of their own.
    /// </summary>
    public void Stop_SpeedBoost()
    {
        if (AudioManager.IsSFXOn)
            _audioSource.Stop();
    }

    public void Play_Countdown() => Play(countdown);

    public void Play_CountdownGo() => Play(countdownGo);

    public void PlayMissionComplete() => Play(MissionComplete);

    /// <summary>
    /// The ratio becomes the volume scale of this one shot: 0.5 asks for half of the source's
    /// volume.
    /// </summary>
    public void PlayChestOpen(float ratio) => Play(ChestOpen, ratio);

    public void PlayPassiveClaim() => Play(PassiveClaim);

    public void PlayKeySpawn() => Play(KeySpawn);

    public void PlayUpgrade() => Play(Upgrade);

    public void Play_VictoryScreenCoinAdd() => Play(victoryScreenCoinAdd);

    public void Play_EnvironmentReach() => Play(environmentReach);

    /// <summary>
    /// Positions count from 0, so the winner passes 0 and third place 2; anything else, 3 for
    /// instance, gets the losing banner.
    /// </summary>
    public void Play_WinPosition(int position) =>
        Play(
            position switch
            {
                0 => victoryBannerFirst,
                1 => victoryBannerSecond,
                2 => victoryBannerThird,
                _ => victoryBannerLose,
            }
        );

    public void PlayDuckHitSFX()
    {
        if (!AudioManager.IsSFXOn)
            return;
        // Sets the source's own clip instead of going through Play, which is why the switch is
        // checked separately above.
        _audioSource.Clip = DuckHitSFX;
        _audioSource.Play();
    }

    public void OtherPlayerReachedFinishLine() => Play(otherPlayersReachedFinishline);

    public void PLayeElectrocutedEnemy() => Play(ElectrocutedEnemy);

    public void PlayElectricPowerupActivated() => Play(ElectricPowerupActivated);

    private void PlayInRace(AudioClip clip)
    {
        if (GameManager.GameStarted)
            Play(clip);
    }

    /// <summary>
    /// The count is checked first because there is nothing to pick from an empty list.
    /// </summary>
    private void PlayAny(IReadOnlyList<AudioClip> clips)
    {
        if (clips.Count > 0)
            Play(Rng.Cosmetic.Pick(clips));
    }

    private void Play(AudioClip clip, float volumeScale = 1)
    {
        if (AudioManager.IsSFXOn)
            _audioSource.PlayOneShot(clip, volumeScale);
    }
}
