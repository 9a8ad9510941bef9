/*
 * Runs the collectibles of one race at a time. After FollowRaces has subscribed, a race start
 * launches the Spawn routine, which waits, places a collectible and counts it until
 * CanSpawnCollectible fails. The end of the game, the next level and the main menu each stop the
 * routine and clear the track. CollectToWinEventManager passes pickups in here for their effects,
 * and a pickup made when no more may spawn clears up as well.
 */
using Trindle;

namespace DariVor.Features.CollectToWinEvent;

/// <summary>Sends out the collectibles of a cup race, and takes them away again.</summary>
public sealed class CollectToWinEventCollectibleManager : Component
{
    private const float NoticeHeight = 0.6f;

    /// <summary>
    /// Kept so that a new race or a stop can end the routine; two at once would both raise the same
    /// count.
    /// </summary>
    private Routine? spawning;

    public List<CollectToWinEventCollectibleController> CurrentCollectibles { get; } = [];
    public int spawned { get; private set; }

    private static CollectToWinEventManager Event => CollectToWinEventManager.Instance;
    private static Collectible Collectible => Event.Skin.GetCollectible();

    // The count is inclusive: a count of three sends out four.
    private bool CanSpawnCollectible =>
        Event.Settings.GetCollectibleCountPerLevel() >= spawned && Event.Data.GetState() == EventStates.Activated;

    public void FollowRaces()
    {
        Listen(() => ref EventBus.OnRaceStart, SpawnCollectToWinEventCollectible);
        Listen(() => ref EventBus.OnGameCompleted, StopSpawningCollectToWinEventCollectible);
        Listen(() => ref EventBus.OnNextLevel, StopSpawningCollectToWinEventCollectible);
        Listen(() => ref EventBus.OnMainMenu, StopSpawningCollectToWinEventCollectible);
    }

    public void PickupCollectible(CollectToWinEventCollectibleController collectible)
    {
        collectible.PickupCollectibleFX();
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.PlayerImpact);
        SoundEffect.Instance.PlayKeySpawn();
        InGameNotificationManager.Instance.NotificationView.NewNotif(
            new NotifInfoCoin(1).SetIconSprite(Collectible.CollectibleSprite).SetHeight(NoticeHeight).SetIsBig(true)
        );
        // With a setting of 3, the fourth spawn makes this true, as 3 >= 4 fails; so does an event
        // that is no longer activated. Stopping sets the count back to 0, but nothing more comes
        // until the next race start, because the routine is gone.
        if (!CanSpawnCollectible)
            StopSpawningCollectToWinEventCollectible();
    }

    private static float DrawWait() =>
        Rng.Game.Range(Event.Configuration.SpawnTimeMinMax.Min, Event.Configuration.SpawnTimeMinMax.Max);

    private void SpawnCollectToWinEventCollectible()
    {
        spawning?.Stop();
        spawned = 0;
        if (LevelManager.Instance.Mode == LevelMode.Normal && Event.IsEnabled)
            spawning = StartRoutine(Spawn());
    }

    private IEnumerator<Wait> Spawn()
    {
        // Drawn once and reused, so a race keeps its own pace while the second draw varies each
        // gap. With a range of 4 to 8 seconds, a first draw of 5 gives gaps of 9 to 13.
        var waitOfThisRace = DrawWait();
        while (CanSpawnCollectible)
        {
            yield return Wait.Seconds(waitOfThisRace + DrawWait());
            var collectible = Collectible.Collectible3D.Instantiate(Node);
            CurrentCollectibles.Add(collectible);
            collectible.Init();
            spawned++;
        }
    }

    private void StopSpawningCollectToWinEventCollectible()
    {
        spawning?.Stop();
        spawning = null;
        DestroyCurrentCollectibles();
    }

    private void DestroyCurrentCollectibles()
    {
        // Collectibles stay listed after a pickup, so some may be gone by now and are passed over.
        foreach (var collectible in CurrentCollectibles.Where(collectible => collectible.Exists()))
            collectible.Node.Destroy();
        CurrentCollectibles.Clear();
        SceneManager.Instance.IsGemSpawned = false;
        spawned = 0;
    }
}
