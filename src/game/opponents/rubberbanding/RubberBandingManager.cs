namespace DariVor.Features.RubberBanding;

/// <summary>The classic rubber-banding: it speeds up a player who trails, and hounds one who leads.</summary>
public sealed class RubberBandingManager : SingletonMB<RubberBandingManager>
{
    private const float PassSeconds = 0.2f;

    /// <summary>The gap to the leader, as a share of the track, at which the player gets all the help there is.</summary>
    private const float MaxDistance = 0.15f;
    private const float OpeningStretch = 50f;
    private const float TrailedBotSpeed = -1.5f;
    private const float SlowStartBotSpeed = 1f;

    private const float UnchallengedSeconds = 1f;
    private const float ChaseGap = 12f;
    private const float ChaseSpeed = 10f;
    private const int MostChasers = 3;
    private const float LandAheadInterval = 10f;
    private const float CalmAfterLandAhead = 5f;
    private const float LastLandAheadShare = 0.7f;
    private const int LandAheadPlace = 3;
    private static readonly MinMaxPair FairPause = new(1, 3);

    private float timePlayerWasNotLeader;
    private float checkLandBotAheadTime;
    private float prevLandBotAheadTime;

    /// <summary>The most speed that the player is given while a bot leads.</summary>
    public required float maxRaceDifferenceSpeed { get; init; }

    /// <summary>1 when the player is level with the leading bot, falling to 0 as the gap grows.</summary>
    public float PlayerLeaderDistanceHardness { get; private set; }

    private static List<CharController> Standings => RaceManager.Instance.RacingCharacters;
    private static CharController Player => PlayerController.Instance.characterController;
    private static float TrackLength => LevelManager.Instance.LevelGenerator.SpawnedSceneLength;
    private static bool IsFair => FeatureManager.Configuration.FairRubberbanding;

    public void StartRace()
    {
        StopRace();
        timePlayerWasNotLeader = checkLandBotAheadTime = prevLandBotAheadTime = Time.Now;
        StartRoutine(Run());
    }

    public void StopRace() => StopAllRoutines();

    private IEnumerator<Wait> Run()
    {
        while (true)
        {
            while (Standings.Count == 0)
                yield return Wait.NextFrame;
            if (!Standings[0].IsPlayer)
                HelpPlayerToCatch(Standings[0]);
            else if (Time.Now - timePlayerWasNotLeader > UnchallengedSeconds)
            {
                ConsiderLandingAhead();
                if (IsFair)
                    yield return Wait.Seconds(FairPause.RandomValue);
                if (SendChasers())
                    yield return Wait.Seconds(FairPause.RandomValue);
            }
            yield return Wait.Seconds(PassSeconds);
        }
    }

    private void HelpPlayerToCatch(CharController leader)
    {
        var gap = MathF.Abs(leader.TrackDistance - Player.TrackDistance) / TrackLength;
        PlayerLeaderDistanceHardness = 1 - MathF.Min(gap, MaxDistance) / MaxDistance;
        Player.SetRaceSpeed((1 - PlayerLeaderDistanceHardness) * maxRaceDifferenceSpeed);
        foreach (var bot in BotManager.Instance.Bots)
        {
            if (bot.characterController.TrackDistance > OpeningStretch)
                bot.SetRaceSpeed(TrailedBotSpeed);
            else
                Rubberbanding.KeepPace(bot, Player, SlowStartBotSpeed);
        }
        timePlayerWasNotLeader = Time.Now;
    }

    private void ConsiderLandingAhead()
    {
        if (Time.Now - checkLandBotAheadTime <= LandAheadInterval)
            return;
        checkLandBotAheadTime = Time.Now;
        var hasRoom =
            Player.TrackDistance < LastLandAheadShare * TrackLength || LevelManager.Instance.Mode == LevelMode.Endless;
        if (
            Rng.Game.Range(0, 2) != 0
            || !hasRoom
            || Standings.ElementAtOrDefault(LandAheadPlace)?.botController is not { } bot
        )
            return;
        bot.LandAheadPlayer(0);
        Log.Info("RubberBandingManager: Land ahead player");
        prevLandBotAheadTime = Time.Now;
    }

    /// <summary>Speeds up the bots behind the player, and lines them up close by if the nearest has dropped back.</summary>
    /// <returns>Whether fairness stopped it after a few of them.</returns>
    private bool SendChasers()
    {
        if (Standings.Find(racer => !racer.IsPlayer) is not { } nearest)
            return false;
        var playerDistance = Player.TrackDistance;
        var hasDroppedBack = MathF.Abs(playerDistance - nearest.TrackDistance) > ChaseGap;
        var isCalm = Time.Now - prevLandBotAheadTime <= CalmAfterLandAhead;
        var moved = 0;
        for (var place = 1; place < Standings.Count; place++)
        {
            if (!isCalm && Standings[place].botController is { } bot)
            {
                // One that lies on the ground would ride on without control until its revive moves it again.
                if (hasDroppedBack && bot.characterController.IsOnTube)
                {
                    bot.RepositionBehindPlayer(playerDistance - ChaseGap * (1 + (place - 1) * 0.5f));
                    moved++;
                }
                bot.SetRaceSpeed(Player.raceSpeed + ChaseSpeed);
            }
            var enough = Rng.Game.Range(1, MostChasers + 1);
            if (IsFair && moved >= enough)
            {
                LogRepositioned(moved);
                return true;
            }
        }
        LogRepositioned(moved);
        return false;
    }

    // Once a look at most: the rules look five times a second.
    private static void LogRepositioned(int bots)
    {
        if (bots > 0)
            Log.Info($"RubberBandingManager: Repositioned {bots} bots behind the player");
    }
}
