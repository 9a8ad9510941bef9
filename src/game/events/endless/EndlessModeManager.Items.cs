/*
 * Fills the endless track around the player and clears it again. StartTimers launches three
 * routines that add boosters, power-ups and gems by time, while LayCoins adds rows by distance as
 * the track grows. RemoveItemsOutOfReach and KeepBotsNear measure against the player's position
 * and CurrentScore, which serves as the player's distance along the track. ClearItems stops the
 * timers and removes the boosters and power-ups.
 */
using Trindle;

namespace DariVor.Features.EndlessMode;

// What shares the track with the player: coins, pads, boxes, gems and bots.
public sealed partial class EndlessModeManager
{
    private const int ShortCoinRow = 3;
    private const int LongCoinRow = 6;
    private const float CoinSpacing = 10f;
    private const float BoosterReach = 25f;
    private const float PowerUpReach = 50f;
    private const float BotBehindChance = 0.3f;

    private static readonly (float Min, float Max) FirstCoinsDistance = (100, 200);
    private static readonly (float Min, float Max) BotOffsetBehind = (-30, -10);
    private static readonly (float Min, float Max) BotOffsetAhead = (50, 100);

    private readonly List<BoosterController> _boosters = [];
    private Routine[] _timers = [];
    private float _lastCoinsSpawnDistance;

    public required Template<BoosterController> BoosterTemplate { get; init; }
    public required (float Min, float Max) BoosterSpawnTimerSeconds { get; init; }

    private static float Draw((float Min, float Max) range) => Rng.Game.Range(range.Min, range.Max);

    // An item's own node stays at the origin: its follower is what rides the track.
    private static float DistanceTo(TrackRider item, Vector3 player) =>
        Vector3.Distance(item.PathFollower.Node.Position, player);

    /// <summary>
    /// Replaces the stored timers without stopping them, so ClearItems has to run before a second
    /// start.
    /// </summary>
    private void StartTimers() =>
        _timers = [
            StartRoutine(SpawnBoosters()),
            StartRoutine(PowerUpsManager.Instance.SpawnPowerUps(Node)),
            StartRoutine(SpawnGems(Remote.GemSpawnTimeInterval)),
        ];

    private IEnumerator<Wait> SpawnBoosters()
    {
        while (true)
        {
            yield return Wait.Seconds(Draw(BoosterSpawnTimerSeconds));
            // A turn that falls during a boost is skipped, not put off: a full new wait follows.
            if (!Player.IsBoosting)
                _boosters.Add(BoosterController.Spawn(BoosterTemplate, Node));
        }
    }

    private IEnumerator<Wait> SpawnGems(float interval)
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            RaceGemManager.Instance.SpawnGem(Node);
        }
    }

    private void LayFirstCoins() =>
        CoinSpawnManager.Instance.SpawnCoins(Draw(FirstCoinsDistance), ShortCoinRow, CoinSpacing);

    private void LayCoins()
    {
        // Room for a long row, 60, is kept whichever row is drawn. With an interval of 100 and the
        // last row at 200, the next starts at 360, once the track reaches past that.
        var next = _lastCoinsSpawnDistance + Remote.CoinsSpawnDistanceInterval + LongCoinRow * CoinSpacing;
        if (TrackEnd <= next)
            return;
        CoinSpawnManager.Instance.SpawnCoins(next, Rng.Game.Value < 0.5f ? ShortCoinRow : LongCoinRow, CoinSpacing);
        _lastCoinsSpawnDistance = next;
    }

    private void RemoveItemsOutOfReach(Vector3 player)
    {
        // Boosters ahead of the player are spared at any distance, so only those more than 25
        // behind go. Power-ups get no such limit and go beyond 50 in either direction.
        Sweep(_boosters, player, BoosterReach, upTo: CurrentScore);
        Sweep(PowerUpsManager.Instance.allPowerups, player, PowerUpReach, upTo: float.PositiveInfinity);
    }

    /// <param name="upTo">The track distance from which items are spared.</param>
    private static void Sweep<T>(List<T> items, Vector3 player, float reach, float upTo)
        where T : TrackRider
    {
        // Runs backwards, so that removing an entry doesn't shift those still to be checked.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (
                item.Exists() && (item.PathFollower.FollowerDistancePassed >= upTo || DistanceTo(item, player) <= reach)
            )
                continue;
            item.Node.Destroy();
            items.RemoveAt(i);
        }
    }

    private void KeepBotsNear(Vector3 player)
    {
        var (behind, ahead) = Configuration.BotsSpawnDistanceRange;
        var bots = BotManager.Instance.Bots;
        for (var i = 0; i < bots.Count; i++)
        {
            var racer = bots[i].characterController;
            var lead = racer.pathFollower.FollowerDistancePassed - CurrentScore;
            // The sign of the lead picks the limit. With the default range of 100 and 500, a bot
            // 150 behind is moved, while one 150 ahead stays.
            if (lead == 0 || Vector3.Distance(racer.GetCurrentPosition(), player) <= (lead < 0 ? behind : ahead))
                continue;
            // About three in ten return 10 to 30 behind the player, the others 50 to 100 ahead,
            // whatever side they strayed to.
            var offset = Draw(Rng.Game.Value < BotBehindChance ? BotOffsetBehind : BotOffsetAhead);
            bots[i].RepositionBehindPlayer(CurrentScore + offset);
        }
    }

    private void ClearItems()
    {
        foreach (var timer in _timers)
            timer.Stop();
        foreach (var booster in _boosters)
            booster.Node.Destroy();
        _boosters.Clear();
        PowerUpsManager.Instance.CleanPowerUps();
    }
}
