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
