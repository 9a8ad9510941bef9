/*
 * Runs a race's key from OnReadyToRace, which decides whether one can be won, to CollectKey, which
 * ends the chance. At the start the key goes to a bot near the player or, with SpawnInTrack,
 * appears on the track after a random delay. A carried key may change hands when the player takes
 * the lead, and is won by killing its carrier. IsActive gates the race handlers, while
 * ChestroomController keeps the count and the number of the last race won.
 */
namespace Zuntra.Optimisation.Chestroom;

/// <summary>The one key of a cup race: who carries it, when it moves, and when it is won.</summary>
public sealed class ChestRoomManager : SingletonMB<ChestRoomManager>
{
    private const int FurthestPlacesAhead = 5;
    private const int FurthestPursuer = 2;

    /// <summary>
    /// Null while no bot has been handed the key; DeactivateKeys clears it together with the bots'
    /// own keys.
    /// </summary>
    private ChestKey? currentKey;
    private Routine? pendingSpawn;

    public required Template<ChestKeyTrackController> keyInTrackTemplate { get; init; }

    /// <summary>The least and the most seconds from the start to the key's appearance on the track.</summary>
    public required Vector2 keyInTrackSpawnTimeMinMax { get; init; }

    public ChestKeyTrackController? currentKeyInTrackController { get; private set; }

    /// <summary>A key can still be won in this race.</summary>
    public bool IsActive { get; private set; }

    private static ChestroomController Keys => ChestroomController.Instance;
    private static RaceManager Race => RaceManager.Instance;
    private static bool IsEnabled => FeatureManager.Configuration.Chestroom;
    private static bool SpawnInTrack => FeatureManager.Configuration.Chestroom.Config.SpawnInTrack;

    /// <summary>A place shortly ahead of the player's or, for a player who leads, just behind.</summary>
    public static int FindCloseKeyTarget(int playerPlace, int racers)
    {
        // From place 2 the range starts at -3, and the clamp below turns negative draws into place
        // 0, so near the front the leader is picked more often.
        var place = playerPlace == 0 ? DrawPursuer() : Rng.Game.Range(playerPlace - FurthestPlacesAhead, playerPlace);
        // Max comes last so that an empty field gives 0, not -1; TryHandKeyTo then finds nobody
        // there and returns false.
        return Math.Max(0, Math.Min(place, racers - 1));
    }

    public void CollectKey()
    {
        // A race gives one key at most, so a second call in the same race does nothing.
        if (Keys.LastCollectedLevel == Race.RaceNumber)
            return;
        Keys.LastCollectedLevel = Race.RaceNumber;
        Keys.CollectKey(showSideUI: true, 1);
        SoundEffect.Instance.PlayKeySpawn();
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.PlayerLanded);
        IsActive = false;
        AnalyticsController.TrackChestRoomKeyCollected(Race.Level);
        if (PickUp.IsAnimated && !SpawnInTrack && currentKey.Exists())
            currentKey.Collect();
        // Comes after Collect because it sets currentKey to null.
        DeactivateKeys();
    }

    public void SpawnKeyInTrack() => pendingSpawn = StartRoutine(SpawnAfterDelay());

    /// <summary>Also calls off a key that is still to come.</summary>
    public void DestroyCurrentKeyInTrack()
    {
        // Without this, a routine still waiting could put a key on the track after the clean-up.
        pendingSpawn?.Stop();
        if (currentKeyInTrackController.Exists())
            currentKeyInTrackController.Node.Destroy();
        (pendingSpawn, currentKeyInTrackController) = (null, null);
    }

    protected override void OnFirstFrame()
    {
        Listen(() => ref EventBus.OnReadyToRace, OnReadyToRace);
        Listen(() => ref EventBus.OnRaceStart, OnRaceStart);
        Listen(() => ref EventBus.OnPlayerKill, OnPlayerKill);
        Listen(() => ref EventBus.OnRacePositionChange, OnPositionChange);
        Listen(() => ref EventBus.OnGameCompleted, DestroyCurrentKeyInTrack);
    }

    private static int DrawPursuer() => Rng.Game.Range(1, FurthestPursuer + 1);

    private void OnReadyToRace()
    {
        DestroyCurrentKeyInTrack();
        DeactivateKeys();
        // Race start checks the feature and the key count again, but the level mode is checked
        // only here.
        IsActive = LevelManager.Instance.Mode == LevelMode.Normal && IsEnabled && Keys.CanSpawnKey();
    }

    private void OnRaceStart()
    {
        if (!IsActive || !IsEnabled || !Keys.CanSpawnKey())
            return;
        // Clearing the bots first keeps the key with one carrier at most.
        DeactivateKeys();
        if (SpawnInTrack)
            SpawnKeyInTrack();
        else if (TryHandKeyTo(FindCloseKeyTarget(Race.GetPlayerRacePosition(), Race.RacingCharacters.Count)))
            AnalyticsController.TrackChestRoomKeySpawned(Race.Level);
    }

    private void OnPositionChange(int oldPos, int newPos)
    {
        // Only a move into first place counts, and places 1 and 2 must both exist, so at least
        // three racers are needed.
        if (!IsActive || newPos != 0 || SpawnInTrack || Race.RacingCharacters.Count <= FurthestPursuer)
            return;
        // A draw above the probability leaves the key where it is.
        if (!Keys.CanSpawnKey() || Rng.Game.Value > Keys.Config.KeyProbabilityOvertake)
            return;
        DeactivateKeys();
        TryHandKeyTo(DrawPursuer());
    }

    /// <summary>
    /// The victim's own key decides, so killing a bot that carries none changes nothing.
    /// </summary>
    private void OnPlayerKill(int kills, CharController victim)
    {
        if (IsActive && victim.charRigidController.ChestKey.IsActive())
            CollectKey();
    }

    /// <summary>
    /// Returns false, leaving currentKey as it was, when the place is empty or its racer is not a
    /// bot.
    /// </summary>
    private bool TryHandKeyTo(int place)
    {
        if (Race.RacingCharacters.ElementAtOrDefault(place) is not { charType: CharType.Bot } carrier)
            return false;
        currentKey = carrier.charRigidController.ChestKey;
        currentKey.Activate();
        Log.Info($"[Chestroom] Key activated for {carrier.Node.Name}, index: {place}");
        return true;
    }

    private void DeactivateKeys()
    {
        currentKey = null;
        foreach (var bot in BotManager.Instance.Bots.Where(bot => bot.Exists()))
            bot.characterController.charRigidController.ChestKey.Deactive();
    }

    private IEnumerator<Wait> SpawnAfterDelay()
    {
        yield return Wait.Seconds(Rng.Game.Range(keyInTrackSpawnTimeMinMax.X, keyInTrackSpawnTimeMinMax.Y));
        // The race can end during the wait, and then no key appears and no spawn is reported.
        if (!Race.IsRaceActive)
            yield break;
        currentKeyInTrackController = keyInTrackTemplate.Instantiate(Node);
        currentKeyInTrackController.Init();
        AnalyticsController.TrackChestRoomKeySpawned(Race.Level);
    }
}
