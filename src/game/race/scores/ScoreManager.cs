/*
 * Holds the running record of the player's race: jumps, hits, boosts, landings and times, each
 * raised by a small method that is called as the event happens. InitScore has to run once the
 * level's length is known, since it takes that length and zeroes the counters. The coins live in
 * the other part of the class, which PlayerKilledSomeone calls for a kill's reward and which
 * itself raises PerfectLanding and CurrentGameTotalAirTime.
 */
namespace DariVor.Features.Race;

/// <summary>Counts what the player earns and does in one race.</summary>
public sealed partial class ScoreManager : SingletonMB<ScoreManager>
{
    /// <summary>
    /// Kept in the saved preferences and left alone by InitScore, so it goes on growing from race
    /// to race.
    /// </summary>
    private static readonly PlayerPrefsInt KillCount = new("KillCount");

    /// <summary>
    /// Is 0 until InitScore runs, which is why PlayerCompletionPercentage tests it before dividing.
    /// </summary>
    private float m_SceneLength;

    public int CurrentGameNbSpeedBoostUsed { get; private set; }
    public int CurrentGameNbJetStreamUsed { get; private set; }
    public int CurrentGameNbObstaclesHit { get; private set; }
    public int CurrentGameNbGliderUsed { get; private set; }
    public float CurrentGameTotalAirTime { get; private set; }
    public float CurrentGameTimeSpentOnTube { get; private set; }

    /// <summary>The jumps that the player chose to make.</summary>
    public int FreeJumps { get; private set; }

    /// <summary>The times that another racer knocked the player off.</summary>
    public int HitJumps { get; private set; }
    public JumpType LastJumpType { get; private set; }
    public int LandedOnTube { get; private set; }
    public int PerfectLanding { get; private set; }

    /// <summary>A fraction: 1 at the end of the track.</summary>
    public float PlayerCompletionPercentage => m_SceneLength > 0 ? PlayerDistance / m_SceneLength : 0;

    private static float PlayerDistance =>
        PlayerController.Instance.characterController.pathFollower.FollowerDistancePassed;

    /// <summary>
    /// Without resetCoins the coins earned so far carry over while the counters still start from 0.
    /// LastJumpType is left as it was in both cases.
    /// </summary>
    public void InitScore(bool resetCoins)
    {
        m_SceneLength = LevelManager.Instance.LevelGenerator.SpawnedSceneLength;
        if (resetCoins)
            ResetCoins();
        CurrentGameNbSpeedBoostUsed = CurrentGameNbJetStreamUsed = CurrentGameNbObstaclesHit = 0;
        CurrentGameNbGliderUsed = FreeJumps = HitJumps = LandedOnTube = PerfectLanding = 0;
        CurrentGameTotalAirTime = CurrentGameTimeSpentOnTube = 0;
    }

    public void PlayerKilledSomeone()
    {
        KillCount.Value++;
        BonusKillCoin();
    }

    public void PlayerJumped()
    {
        FreeJumps++;
        LastJumpType = JumpType.Free;
        MissionsReportController.ReportMission(MissionsType.Jump);
    }

    /// <summary>
    /// Raises no mission report, unlike a jump that the player chose.
    /// </summary>
    public void PlayerHit()
    {
        HitJumps++;
        LastJumpType = JumpType.Hit;
    }

    public void JetStreamUsed()
    {
        CurrentGameNbJetStreamUsed++;
        LastJumpType = JumpType.JetStream;
    }

    public void GliderUsed() => CurrentGameNbGliderUsed++;

    public void PlayerLandedOnTube() => LandedOnTube++;

    public void ObstacleHit() => CurrentGameNbObstaclesHit++;

    public void SpeedBoostUsed() => CurrentGameNbSpeedBoostUsed++;

    /// <summary>
    /// Expects the seconds since the last call, which it sums.
    /// </summary>
    public void AddTimeSpentOnTube(float deltaTime) => CurrentGameTimeSpentOnTube += deltaTime;
}
