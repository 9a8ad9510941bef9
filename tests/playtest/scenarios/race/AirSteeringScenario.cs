using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>
/// A racer thrown off the track by a jet, or over the rim, comes back onto it when a person steers for the track that
/// they see, a moment late and at a thumb's pace; on these tracks the same flight with the finger off goes into the sea.
/// The first round of the first cup, the race a new player rides first, lays no jets: a racer leaves it only over the
/// rim, and its flight is steered back in the same way.
/// </summary>
public sealed class AirSteeringScenario : Scenario
{
    private static readonly (int Cup, int Seed, bool HasJets)[] Tracks = [(2, 1, true), (4, 1, true), (1, 1, false)];

    public override string Name => "airsteering";

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        foreach (var (cup, seed, hasJets) in Tracks)
        foreach (var (kind, takeOff, _) in Flights.Where(flight => hasJets || !flight.IsJet))
        {
            var handsOff = Fly(game, cup, seed, pilot => takeOff(pilot, false));
            Assert.True(handsOff is not null, $"Cup {cup}, seed {seed}: no {kind} threw the racer.");
            Assert.False(
                handsOff,
                $"Cup {cup}, seed {seed}: a {kind} with the finger off came down on the track, so it shows no steering."
            );
            var from = 0f;
            Assert.True(
                Fly(game, cup, seed, pilot => takeOff(pilot, true), at => from = at) is true,
                $"Cup {cup}, seed {seed}: a person could not steer back onto the track after a {kind} at {from:0}."
            );
            Assert.True(Distance > from, $"Cup {cup}, seed {seed}: the {kind} came down behind where it left.");
        }
        NewPlayerComesBack(game);
    }

    /// <summary>
    /// A new player thrown over the rim of the opening round, who steers by nothing but the picture, bringing the ring
    /// onto the slide they see, comes back onto the track; and the flight shows the ring and the way on together for
    /// most of it, for without both the player cannot tell which way to steer.
    /// </summary>
    private static void NewPlayerComesBack(Playtest game)
    {
        const float BothShown = 0.5f;
        const float TakeOff = 175;
        foreach (var side in (float[])[-1, 1])
        {
            game.RelaunchAtCup(1, 1);
            game.WithoutBoxes();
            game.StartRace();
            var sight = new FlightSight();
            var isBack = new Autopilot(game) { Watch = sight.Look }.LeaveOverTheRim(TakeOff, side, AirPilot.NewPlayer);
            var (frames, _, _, both) = sight.Judge();
            var where = $"Cup 1, over the {(side < 0 ? "left" : "right")} rim at {TakeOff}";
            Assert.True(isBack is true, $"{where}: a new player steering by the picture did not come back.");
            Assert.True(
                both >= BothShown * frames,
                $"{where}: the ring and the way on shared the picture in {both} of {frames} frames of the flight, "
                    + $"not {BothShown:P0} or more."
            );
        }
    }

    private static readonly (string Kind, Func<Autopilot, bool, bool?> TakeOff, bool IsJet)[] Flights =
    [
        ("jet", (pilot, steers) => pilot.MeetAJet(steers), true),
        ("fall over the rim", (pilot, steers) => pilot.FallOverTheRim(steers), false),
    ];

    private static bool? Fly(
        Playtest game,
        int cup,
        int seed,
        Func<Autopilot, bool?> flight,
        Action<float>? left = null
    )
    {
        game.RelaunchAtCup(cup, seed);
        game.WithoutBoxes();
        game.StartRace();
        var pilot = new Autopilot(game) { TookOff = left };
        return flight(pilot);
    }
}
