/*
 * Adds the game's sound players to a scene as four separate nodes and connects them to clips
 * defined in the sound classes. Clips are handed out in two ways: AudioLibrary pairs them with
 * SFXAudioType values, while SoundEffect and LoadingSound hold them in named fields. AudioManager
 * gets the sources and the timing limits but no clips. Reading a clip here also makes its sound
 * class run its field initialisers, so building these nodes is what first creates the clips if
 * nothing has read them earlier.
 */
namespace DariVor.Content.Core;

/// <summary>The game's sound players, each with its clips.</summary>
public static class AudioInstaller
{
    // No gap between different sounds: a landing and a pick-up in one frame are both heard.
    private const float GapBetweenSounds = 0;
    /// <summary>
    /// Applies to one sound repeated, where 0.05 is still shorter than the 0.12 of ButtonClick, so
    /// a second tap can start while the first is sounding. Raising it would drop more quick
    /// repeats.
    /// </summary>
    private const float GapBetweenRepeats = 0.05f;

    /// <summary>
    /// The four nodes are siblings and none is passed to another, so a new player can be added here
    /// without touching the rest.
    /// </summary>
    public static void Install(Scene scene)
    {
        scene.Add(Manager());
        scene.Add(Library());
        scene.Add(NamedSounds());
        scene.Add(Loading());
    }

    /// <summary>
    /// Music and effects get an AudioSource each, so that one can be controlled without the other.
    /// Both sit on the same node and have the same type, so only the out variables tell them apart:
    /// swapping them would compile and send music through the effects source.
    /// </summary>
    private static Node Manager() =>
        new Node(nameof(AudioManager))
            .With(new AudioSource(), out var music)
            .With(new AudioSource(), out var effects)
            .With(
                new AudioManager
                {
                    MusicAudioSource = music,
                    SFXAudioSource = effects,
                    allAudioMinTimeBetweenPlayback = GapBetweenSounds,
                    oneAudioMinTimeBetweenPlayback = GapBetweenRepeats,
                }
            );

    /// <summary>
    /// Each SFXAudioType is listed once, and a new value needs its own row to have a clip here.
    /// Match rows by meaning, since the names on the two sides often differ: bumpBotBack takes
    /// BumpAhead, and bumpPlayerBack takes BumpFromBehind. Beware of near twins in NamedSounds:
    /// missionComplete here is MissionToast while the field MissionComplete there is the longer
    /// fanfare, and upgrade here is Upgrade while the field Upgrade there is StatUpgrade.
    /// </summary>
    private static Node Library() =>
        new Node(nameof(AudioLibrary)).With(
            new AudioLibrary
            {
                sfxAudioClips =
                [
                    new(SFXAudioType.buttonClick, MenuSounds.ButtonClick),
                    new(SFXAudioType.bumpBotSide, RaceSounds.SideBump),
                    new(SFXAudioType.jumpOffTube, RaceSounds.Jump),
                    new(SFXAudioType.jumpOnTube, RaceSounds.Landing),
                    new(SFXAudioType.boosterPick, RaceSounds.BoosterPickUp),
                    new(SFXAudioType.bumpBotBack, RaceSounds.BumpAhead),
                    new(SFXAudioType.bumpBox, RaceSounds.ObstacleHit),
                    new(SFXAudioType.waterJetTrigger, RaceSounds.WaterJet),
                    new(SFXAudioType.bumpPlayerBack, RaceSounds.BumpFromBehind),
                    new(SFXAudioType.finishWaterSplash, RaceSounds.PoolSplash),
                    new(SFXAudioType.die, RaceSounds.Fall),
                    new(SFXAudioType.gliderPickup, RaceSounds.GliderPickUp),
                    new(SFXAudioType.specialOfferBuy, MenuSounds.OfferBought),
                    new(SFXAudioType.specialOfferPopUp, MenuSounds.OfferPopUp),
                    new(SFXAudioType.revive, RaceSounds.Revive),
                    new(SFXAudioType.fallOnGround, RaceSounds.GroundHit),
                    new(SFXAudioType.packReveal, MenuSounds.PackReveal),
                    new(SFXAudioType.movementSwoosh, MenuSounds.Swoosh),
                    new(SFXAudioType.cardReveal, MenuSounds.CardReveal),
                    new(SFXAudioType.cardPlace, MenuSounds.CardPlace),
                    new(SFXAudioType.pop, MenuSounds.Pop),
                    new(SFXAudioType.gliderJump, RaceSounds.GliderOpens),
                    new(SFXAudioType.floatieLand, RaceSounds.FloatieLanding),
                    new(SFXAudioType.upgrade, MenuSounds.Upgrade),
                    new(SFXAudioType.missionComplete, MenuSounds.MissionToast),
                    new(SFXAudioType.cheer, VoiceSounds.Ovation),
                    new(SFXAudioType.pouf, MenuSounds.Pouf),
                    new(SFXAudioType.sparkles, MenuSounds.Sparkles),
                    new(SFXAudioType.startBoost, RaceSounds.StartBoost),
                    new(SFXAudioType.startBoostBuildUp, RaceSounds.StartBoostBuildUp),
                ],
            }
        );

    /// <summary>
    /// SoundEffect has a source of its own, apart from the two that AudioManager holds. Its fields
    /// take clips directly, with no enum between, so a sound is changed by assigning another clip.
    /// opponentIceBreak receives the whole list of three IceBreaks takes rather than one clip.
    /// </summary>
    private static Node NamedSounds() =>
        new Node(nameof(SoundEffect))
            .With(new AudioSource(), out var source)
            .With(
                new SoundEffect
                {
                    _audioSource = source,
                    freeze = PowerUpSounds.Freeze,
                    rubberDuck = PowerUpSounds.RubberDuck,
                    shield = PowerUpSounds.Shield,
                    rouletteClick = MenuSounds.RouletteClick,
                    environmentUnlock = MenuSounds.WorldUnlocked,
                    cheers = VoiceSounds.Cheers,
                    claps = VoiceSounds.Claps,
                    win = Jingles.Win,
                    lose = Jingles.Lose,
                    countdown = RaceSounds.Countdown,
                    countdownGo = RaceSounds.CountdownGo,
                    speedBoostPickup = RaceSounds.BoostChime,
                    speedBoostActive = RaceSounds.BoostRush,
                    MissionComplete = MenuSounds.MissionComplete,
                    ChestOpen = MenuSounds.ChestOpen,
                    PassiveClaim = MenuSounds.CoinShower,
                    KeySpawn = RaceSounds.Coin,
                    Upgrade = MenuSounds.StatUpgrade,
                    DuckHitSFX = PowerUpSounds.DuckHit,
                    victoryBannerFirst = Jingles.First,
                    victoryBannerSecond = Jingles.Second,
                    victoryBannerThird = Jingles.Third,
                    victoryBannerLose = Jingles.Unplaced,
                    victoryScreenCoinAdd = MenuSounds.CoinAdded,
                    environmentReach = MenuSounds.WorldReached,
                    otherPlayersReachedFinishline = RaceSounds.RivalFinished,
                    ElectricPowerupActivated = PowerUpSounds.ElectricCharge,
                    ElectrocutedEnemy = PowerUpSounds.Electrocuted,
                    playerReactionsFromBehindTouch = VoiceSounds.PlayerBumped,
                    aiHitBehinds = VoiceSounds.OpponentBumped,
                    opponentScream = VoiceSounds.Screams,
                    opponentIceBreak = PowerUpSounds.IceBreaks,
                }
            );

    private static Node Loading() =>
        new Node(nameof(LoadingSound)).With(new LoadingSound { _environmentBarLoading = MenuSounds.BarFilling });
}
