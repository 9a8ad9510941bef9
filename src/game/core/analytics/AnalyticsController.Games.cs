/*
 * Tells Palvex when a race starts and finishes, each time with the default context plus keys for
 * that race. The elimination race builds its keys from small helpers: CupContext and
 * MechanicsContext at both ends, Statistics at the finish only. Apart from isQualified, the values
 * are read from live singletons during the call, so the finish must be reported before the score,
 * the racer and the cup are reset or moved on.
 */
namespace DariVor.Core;

// The start and the end of a race.
public static partial class AnalyticsController
{
    /// <summary>
    /// Looked up at each use, so it follows the player controller's present character instead of
    /// holding on to an earlier one.
    /// </summary>
    private static CharController Racer => PlayerController.Instance.characterController;
    private static string CupRaceNumber => $"{CupManager.Instance.GetCurrentRaceNumber()}";

    public static void EliminationRaceGameStart() =>
        Palvex.OnGameStarted(CupRaceNumber, null, DefaultContextWith([.. CupContext(), .. MechanicsContext()]));

    /// <summary>
    /// The level here is the race manager's, whereas the elimination race sends the cup's current
    /// race number.
    /// </summary>
    public static void GameStart() =>
        Palvex.OnGameStarted(
            $"{RaceManager.Instance.Level}",
            null,
            DefaultContextWith(
                new()
                {
                    ["cup_index"] = CupManager.Instance.CurrentCupIndex,
                    ["shark_used"] = GameManager.Instance.SharkUsed,
                }
            )
        );

    public static void EliminationRaceGameEnd(bool isQualified) =>
        Palvex.OnGameFinished(
            new()
            {
                status = isQualified,
                score = (float)ScoreManager.Instance.CurrentGameBonusCoins,
                level = CupRaceNumber,
                egpsUsed = Racer.ReviveCount,
                nbInGameBoostersUsed = Racer.PowerupTracker.GetTotalCount(),
                gameEndReason = GameManager.Instance.GameEndReason,
                eventContextProperties = DefaultContextWith([.. CupContext(), .. Statistics(), .. MechanicsContext()]),
            }
        );

    /// <summary>
    /// One is added to the race number, so a RaceNum of 4 goes out as level 5.
    /// </summary>
    private static EventProperties CupContext() =>
        new()
        {
            ["cup_index"] = CupManager.Instance.CurrentCupIndex,
            ["level"] = DataManager.GetRaceSettings().RaceNum + 1,
        };

    /// <summary>
    /// With no enabled mechanics manager the result is empty, and the event then lacks the
    /// level_mechanics key instead of carrying a blank one.
    /// </summary>
    private static EventProperties MechanicsContext() =>
        LevelMechanicsManager.IfEnabled is { } mechanics
            ? new() { ["level_mechanics"] = mechanics.GetActiveLevelMechanics().ToString() }
            : [];

    /// <summary>
    /// Combines the score manager's totals with the racer's own counters, so both must still hold
    /// the finished race. A finish position of 0 is sent as 1.
    /// </summary>
    private static EventProperties Statistics()
    {
        var score = ScoreManager.Instance;
        return new()
        {
            ["qualified_position"] = RaceManager.Instance.GetPlayerFinishPosition() + 1,
            ["completion_percentage"] = score.PlayerCompletionPercentage,
            ["kills"] = Racer.KilledAmount,
            ["time_on_tube"] = score.CurrentGameTimeSpentOnTube,
            ["time_in_air"] = score.CurrentGameTotalAirTime,
            ["powerups_used"] = Racer.PowerupTracker.ToString(),
            ["jump_out_of_tube_count"] = score.FreeJumps,
            ["landed_on_tube_count"] = score.LandedOnTube,
            ["perfect_landed_on_tube_count"] = score.PerfectLanding,
            ["speed_boost_used"] = score.CurrentGameNbSpeedBoostUsed,
            ["obstacle_count"] = ObstacleTrampManager.Instance.NumberOfObstaclesSpawned,
            ["obstacle_hit"] = score.CurrentGameNbObstaclesHit,
            ["jetstreams_used"] = score.CurrentGameNbJetStreamUsed,
            ["coin_collected"] = Racer.CoinsCollected,
            ["gem_collected"] = Racer.GemsCollected,
        };
    }
}
