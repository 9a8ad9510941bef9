namespace DariVor.Playtesting;

/// <summary>Checks every bot of a race after each frame, and counts what they get up to.</summary>
public sealed class FieldWatch
{
    /// <summary>The wait for a revive, which starts over once if it runs out while the player is down.</summary>
    private const float LongestRest = 11;

    /// <summary>A bot that sinks no lower for this long, after a throw or a bounce, is caught on something.</summary>
    private const float LongestHover = 15;
    private const float LongestHalt = 0.5f;

    /// <summary>Further from the centre line than any wall.</summary>
    private const float OffTheTube = 5;

    /// <summary>Below this roll there is always a wall underneath.</summary>
    private const float SafeRoll = 80;

    private readonly Dictionary<CharController, (float Distance, float Still)> progress = [];
    private readonly Dictionary<CharController, Flight> flights = [];
    private readonly List<string> faults = [];
    private readonly FieldTally tally;
    private long lastJetStep = -1;

    public FieldWatch(FieldTally tally)
    {
        this.tally = tally;
        EventBus.OnHitSprinkler += () => lastJetStep = Time.Step;
        EventBus.OnCharacterStatusChange += OnStatusChange;
        EventBus.OnCharacterKill += (_, killer, _) => tally.KnockOuts += killer.IsPlayer ? 0 : 1;
        foreach (var bot in BotManager.Instance.Bots)
            bot.characterController.impactCallback += () => tally.Impacts++;
    }

    public void Check()
    {
        if (!GameManager.GameStarted)
            return;
        foreach (var bot in BotManager.Instance.Bots)
        {
            if (!bot.FinishedRace && !bot.characterController.enteredPool)
                Check(bot.characterController);
        }
        Assert.True(faults.Count == 0, faults.FirstOrDefault());
    }

    private static float GapToTrack(CharController racer) =>
        Vector3.Distance(racer.GetCurrentPosition(), racer.SplineFollowerGO.Position);

    private void Check(CharController racer)
    {
        var (distance, still) = progress.GetValueOrDefault(racer);
        still = distance == racer.TrackDistance && !PowerUpsManager.Instance.isFreezed ? still + Time.Delta : 0;
        progress[racer] = (racer.TrackDistance, still);

        if (!float.IsFinite(racer.GetCurrentPosition().Length() + racer.TrackDistance + racer.currRot))
            Report(racer, "is nowhere");
        else if (racer.IsOnTube ? still > LongestHalt : IsStuckOffTheTube(racer))
            Report(racer, "is stuck");
        else if (racer.IsOnTube && GapToTrack(racer) > OffTheTube)
            Report(racer, "rides outside the tube");
    }

    /// <summary>A glide from the top of a tall track takes long, so what counts is that it keeps going down.</summary>
    private bool IsStuckOffTheTube(CharController racer)
    {
        var position = racer.GetCurrentPosition();
        if (!flights.TryGetValue(racer, out var flight))
            flights[racer] = flight = new(position);
        flight.Advance(position);
        if ((flight.Seconds, flight.Drop).CompareTo(tally.LongestFlight) > 0)
            tally.LongestFlight = (flight.Seconds, flight.Drop);
        return flight.Rest > LongestRest || flight.Hover > LongestHover;
    }

    private void OnStatusChange(CharController racer, CharacterStatus from, CharacterStatus to)
    {
        progress.Remove(racer);
        flights.Remove(racer);
        if (racer.IsPlayer)
            return;
        if (to == CharacterStatus.OnTube && from == CharacterStatus.ControlJumped)
        {
            // A landing keeps the racer where it is until its follower has caught up; a revive brings it to the follower.
            if (GapToTrack(racer) > 0)
                tally.Landings++;
            else
                tally.Revives++;
        }
        var isDroppedIn = GapToTrack(racer) > OffTheTube;
        if (to != CharacterStatus.ControlJumped || from != CharacterStatus.OnTube || isDroppedIn)
            return;
        tally.Jumps++;
        if (racer.AbsRotation < SafeRoll && Time.Step != lastJetStep)
            Report(racer, "left the tube for no reason");
    }

    private void Report(CharController racer, string fault) =>
        faults.Add(
            $"{racer.Node.Name} {fault}: {racer.characterStatus} at {racer.TrackDistance:0.0}, roll {racer.currRot:0}, {racer.GetCurrentPosition():0.0}, on {racer.pathFollower.CurrentSpline?.TubeType}."
        );

    private sealed class Flight(Vector3 start)
    {
        private readonly float startHeight = start.Y;
        private Vector3 last = start;

        public float Seconds { get; private set; }
        public float Drop { get; private set; }

        /// <summary>The seconds since it last moved.</summary>
        public float Rest { get; private set; }

        /// <summary>The seconds for which it has moved without getting lower than ever.</summary>
        public float Hover { get; private set; }

        public void Advance(Vector3 position)
        {
            if (position == last)
            {
                Rest += Time.Delta;
                return;
            }
            var depth = startHeight - position.Y;
            Hover = depth > Drop ? 0 : Hover + Time.Delta;
            (last, Rest, Drop) = (position, 0, MathF.Max(Drop, depth));
            Seconds += Time.Delta;
        }
    }
}
