/*
 * Steers a normal race frame by frame between Activate and Deactivate, which Rubberbanding calls.
 * OnFrame keeps two clocks: one measures how long the player has led unbroken and triggers
 * SendChallengers, the other regularly triggers BringUpStragglers. Both pick their bots through
 * Trailing and move them relative to the player's distance on the track. SetSpeeds then adjusts
 * every bot's speed, whether or not any was moved.
 */
namespace DariVor.Features.SmartBots;

/// <summary>Draws the field of a cup race towards the player, and sends challengers after a player who leads.</summary>
public sealed class SmartBotRubberBanding : SingletonMB<SmartBotRubberBanding>
{
    private const float OpeningStretch = 150f;
    private const float SpeedAheadOfPlayer = -1.5f;
    private const float SpeedBehindPlayer = 2.5f;
    private const float SlowStartSpeed = 1.5f;

    private float _lastRepositionTime;
    private float _lastTimePlayerNotLeader;

    public bool IsActive { get; private set; }

    private static SmartBotsRemoteConfig Config => FeatureManager.Configuration.SmartBots.Config;
    private static List<CharController> Standings => RaceManager.Instance.RacingCharacters;
    private static CharController Player => PlayerController.Instance.characterController;

    public void Activate()
    {
        IsActive = true;
        // Both clocks start from now, so that times left from an earlier race cannot set off a
        // move at once.
        _lastRepositionTime = _lastTimePlayerNotLeader = Time.Now;
    }

    public void Deactivate() => IsActive = false;

    protected override void OnFrame()
    {
        if (!IsActive || !GameManager.GameStarted || LevelManager.Instance.Mode != LevelMode.Normal)
            return;
        if (RaceManager.Instance.GetLeaderNotFinished() is not { } leader)
            return;

        if (!leader.IsPlayer)
            _lastTimePlayerNotLeader = Time.Now;
        else if (Time.Now - _lastTimePlayerNotLeader >= Config.PlayerLeaderOvertakeInterval)
        {
            // The clock restarts before the chance is rolled, so a failed roll also costs the
            // player's rivals a full interval.
            _lastTimePlayerNotLeader = Time.Now;
            SendChallengers();
        }
        if (Time.Now - _lastRepositionTime > Config.BotsRepositionInterval)
        {
            _lastRepositionTime = Time.Now;
            BringUpStragglers();
        }
        SetSpeeds();
    }

    private static void SendChallengers()
    {
        if (Rng.Game.Value > Config.OvertakePlayerLeaderChance)
            return;
        // The upper bound is exclusive, hence the + 1: limits of 1 and 2 give one or two bots.
        var count = Rng.Game.Range(
            Config.PlayerLeaderBotsMinCountToReposition,
            Config.PlayerLeaderBotsMaxCountToReposition + 1
        );
        // Trailing returns a finished list, so moving one challenger cannot change who else is
        // chosen. It measures from the player: with a gap of 10 and the player at 200, a bot at
        // 185 qualifies and one at 195 does not.
        var challengers = Trailing(Standings, Config.PlayerLeaderBotsRepositionDistance, count);
        challengers.ForEach(Challenge);
        Log.Info(
            $"[SmartBotRubberBanding] Overtake player leader, repositioned {challengers.Count} bots, at {Time.Now}"
        );
    }

    private static void Challenge(BotController bot)
    {
        if (Rng.Game.Value <= Config.JumpAheadPlayerLeaderChance)
        {
            bot.LandAheadPlayer(0);
            return;
        }
        // With the default range of 8 to 10, a player at 200 gets the challenger somewhere from
        // 190 to 192.
        PutBehindPlayer(bot, Config.PlayerLeaderBotsRepositionRangeMin, Config.PlayerLeaderBotsRepositionRangeMax);
        if (!Config.IsOnboardingCup(CupManager.Instance.CurrentCupNumber))
            bot.characterController.Boost(null, CharController.LevelBoostDuration, useVFX: true);
    }

    private static void BringUpStragglers()
    {
        var count = Rng.Game.Range(Config.BotsMinCountToReposition, Config.BotsMaxCountToReposition + 1);
        // Taken from the back of the standings, so the last bots are helped first.
        // Enumerable.Reverse is named in full because Standings.Reverse() would be the List
        // method, which turns the shared list around in place.
        var stragglers = Trailing(Enumerable.Reverse(Standings), Config.BotsRepositionDistance, count);
        foreach (var bot in stragglers)
            PutBehindPlayer(bot, Config.BotsRepositionRangeMin, Config.BotsRepositionRangeMax);
        Log.Info($"[SmartBotRubberBanding] Repositioned {stragglers.Count} bots, at {Time.Now}");
    }

    /// <summary>The first few bots that ride a tube more than a gap behind the player.</summary>
    private static List<BotController> Trailing(IEnumerable<CharController> racers, float gap, int count) =>
        [
            .. racers
                .Where(racer => racer.IsOnTube && Player.TrackDistance - racer.TrackDistance > MathF.Max(0, gap))
                .Select(racer => racer.botController)
                .OfType<BotController>()
                .Take(count),
        ];

    private static void PutBehindPlayer(BotController bot, float minGap, float maxGap) =>
        bot.RepositionBehindPlayer(Player.TrackDistance - Rng.Game.Range(minGap, maxGap));

    private static void SetSpeeds()
    {
        var player = Player;
        // The player gets no extra race speed from this method of rubber-banding; the bots alone
        // are adjusted.
        player.SetRaceSpeed(0);
        foreach (var bot in BotManager.Instance.Bots)
        {
            var distance = bot.characterController.TrackDistance;
            // Past the opening stretch, with the player at 300, a bot at 310 gets -1.5 and one at
            // 280 gets 2.5. A bot exactly level counts as behind.
            if (distance > OpeningStretch)
                bot.SetRaceSpeed(distance > player.TrackDistance ? SpeedAheadOfPlayer : SpeedBehindPlayer);
            else
                Rubberbanding.KeepPace(bot, player, SlowStartSpeed);
        }
    }
}
