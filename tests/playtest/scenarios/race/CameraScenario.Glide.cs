using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

// Glides: one steered down onto the track, and gliders left to themselves once taken.
public sealed partial class CameraScenario
{
    /// <summary>
    /// Layouts whose glider, taken and then left alone, flies on the way it was taken while the track curves away
    /// behind it and to one side, until it comes down in the sea: in the volcano, twice where the jump to the glider
    /// leaves the camera turned to the racer's one side while the way on lies well round on its other, and once each
    /// with the track round on the racer's left and on its right.
    /// </summary>
    private static readonly (string Name, int Cup, int Seed)[] LeftAlone =
    [
        ("lagoon", RaceSaves.CupWithEveryMechanic, 107),
        ("glacier", RaceSaves.CupWithEveryMechanic + 2, 102),
        ("volcano", RaceSaves.CupWithEveryMechanic + 5, 3),
        ("volcano, further on", RaceSaves.CupWithEveryMechanic + 5, 1),
        ("volcano, on the left", RaceSaves.CupWithEveryMechanic + 5, 11),
        ("volcano, on the right", RaceSaves.CupWithEveryMechanic + 5, 12),
    ];

    /// <summary>
    /// How long a glide may end with the way on out of the picture while it lies near enough to be made out: as long
    /// as the camera takes to come round to track straight behind the racer's side.
    /// </summary>
    private const float LongestEndAway = 1.5f;

    /// <summary>Track further from the racer than this is too small to steer by, wherever the camera looks.</summary>
    private const float NearEnough = 150;

    /// <summary>How far on from the stretch nearest the racer the way on is judged.</summary>
    private const float WayOn = 80;

    /// <summary>
    /// Flies at the layout's glider and glides on it for a while. Not every layout lets the pilot come to its glider:
    /// one past a gap, say, whose flight carries the racer past every take-off that reaches it. Then the ride says so and
    /// goes on without a glide, after a revive if the flight ended in a fall; the camera was watched all the same. Whether
    /// it glided, or the cohort lays no gliders.
    /// </summary>
    private static bool Glide(Playtest game, Autopilot pilot, string world)
    {
        if (FeatureManager.Configuration.RemoveLevelGlider)
            return true;
        var glider = game.Find<MidAirCollectableController>().Node;
        try
        {
            pilot.JumpInto(glider, () => Racer.isGliderOpened);
        }
        catch (MissedException missed)
        {
            Console.WriteLine($"{world}: no glide, and the ride goes on without one. {missed.Message}");
            if (!Racer.CharacterAlive)
                game.Revive();
            return false;
        }
        pilot.RideFor(1.2f);
        game.Shot($"{world}-glide");
        pilot.Land();
        return true;
    }

    /// <summary>
    /// Takes the glider and lets go: in the glide the camera comes round to the track behind, so that the glide does
    /// not end with the way on out of the picture, and it comes round no faster than the feel of the race allows.
    /// </summary>
    private static List<string> GlidesLeftAlone(Playtest game)
    {
        var faults = new List<string>();
        foreach (var (world, cup, seed) in LeftAlone)
        {
            var name = $"{world} glide left alone";
            game.RelaunchAtCup(cup, seed);
            game.WithoutBoxes();
            game.StartRace();
            var (glances, headings, swing) = (
                new List<(TrackInView.Glance Glance, bool IsNear)>(),
                new List<(float, float)>(),
                0f
            );
            var pilot = new Autopilot(game);
            pilot.Watch = () =>
            {
                if (!IsRacing || Racer.IsOnTube || !Racer.isGliderOpened)
                    return;
                var glance = TrackInView.Glance.Take(InAGlide);
                glances.Add((glance, IsNear(glance.Nearest)));
                swing = MathF.Max(swing, Swing(headings));
            };
            pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
            pilot.Idle(() => Time.Now > glances[0].Glance.At + 2.5f);
            game.Shot($"{world}-glide-left-alone");
            pilot.Idle(() => Racer.IsOnTube || !IsRacing);

            var near = glances
                .Zip(TrackInView.Judge(glances.ConvertAll(frame => frame.Glance), landing: null))
                .Where(frame => frame.First.IsNear)
                .Select(frame => (frame.First.Glance.At, frame.Second.Shown))
                .ToList();
            // From the last frame that showed it, or the first near it, to the last near it.
            var lastShown = near.LastOrDefault(frame => frame.Shown).At;
            var endAway = near.Count == 0 || near[^1].Shown ? 0 : near[^1].At - MathF.Max(lastShown, near[0].At);
            Console.WriteLine(
                $"{name}: the way on shown in {near.Count(frame => frame.Shown)} of the {near.Count} frames near it; out of the picture for {endAway:0.00} s at the end; swung up to {swing:0} degrees in {MostSwing.Seconds} s."
            );
            if (endAway > LongestEndAway)
                faults.Add($"{name}: the glide ended with the way on out of the picture for {endAway:0.0} s.");
            if (swing > MostSwing.Degrees)
                faults.Add($"{name}: the camera swung {swing:0} degrees round in {MostSwing.Seconds} s.");
        }
        return faults;
    }

    /// <summary>
    /// Takes the glider and holds the finger still on it, as a new player who has not found out what a drag does: the
    /// glider flies on the way it was taken while the track curves away, and the camera, kept behind it for the
    /// finger's sake, turns for the next tube as it slips out past the picture's side, as far as a glider in hand is
    /// turned.
    /// </summary>
    private static List<string> GlidesHeldStill(Playtest game)
    {
        var faults = new List<string>();
        foreach (var (world, cup, seed) in LeftAlone)
        {
            game.RelaunchAtCup(cup, seed);
            game.WithoutBoxes();
            game.StartRace();
            var lookAway = new LookAway(Allowed);
            var pilot = new Autopilot(game);
            pilot.Watch = () =>
            {
                if (IsRacing && !Racer.IsOnTube && Racer.isGliderOpened)
                    lookAway.Look(InAGlideInHandFlyingOn);
            };
            pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
            pilot.HoldStill(() => Racer.IsOnTube || !IsRacing);
            pilot.LetGo();
            faults.AddRange(Judge($"{world} glide held still", lookAway));
        }
        return faults;
    }

    /// <summary>Whether any of the way on from a stretch lies near enough to the racer to be made out.</summary>
    private static bool IsNear(float nearest)
    {
        var racer = Racer.charRigidContainer.DrawPosition;
        for (var along = nearest; along <= nearest + WayOn; along += 5)
        {
            if (
                PathFollowerUtils.Locate(along) is { } point
                && Vector3.Distance(point.Frame.Position, racer) < NearEnough
            )
                return true;
        }
        return false;
    }
}
