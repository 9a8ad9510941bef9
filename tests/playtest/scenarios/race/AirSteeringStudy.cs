using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>
/// A study of the steering in the air, not a check: over generated tracks of the cups that lay jets, how often a person
/// who steers for the track they see, a moment late and at a thumb's pace, brings a racer back onto the track after a
/// jet and after a fall over the rim, for each of a few turns to the unit of drag; with how much of the lost flights
/// showed no track to steer for. Run with a seed from two to seven to study one cup, or without to study them all.
/// </summary>
public sealed class AirSteeringStudy : Scenario
{
    private const int Tracks = 3;

    /// <summary>The racer's own turn comes first; the least of them all but stops the steering.</summary>
    private static readonly float[] Turns = [0.7f, 0.01f, 0.3f, 1f, 1.5f, 2.5f, 4f];

    public override string Name => "airsteeringstudy";

    public override IReadOnlyList<string> RunsIn => [];

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        int[] cups = game.Setup.Seed is >= 2 and <= 7 ? [game.Setup.Seed] : [2, 3, 4, 5, 6, 7];
        foreach (var turn in Turns)
        {
            var (jets, rims) = (new Tally(), new Tally());
            foreach (var cup in cups)
            foreach (var seed in Enumerable.Range(1, Tracks))
            {
                jets += Race(game, cup, seed, turn, pilot => pilot.MeetAJet());
                rims += Race(game, cup, seed, turn, pilot => pilot.FallOverTheRim());
            }
            Console.WriteLine($"AIRSTEER turn {turn}: jets {jets}; rim falls {rims}");
        }
    }

    private static Tally Race(Playtest game, int cup, int seed, float turn, Func<Autopilot, bool?> takeOff)
    {
        game.RelaunchAtCup(cup, seed);
        game.WithoutBoxes();
        game.StartRace();
        typeof(CharRigidController)
            .GetProperty(nameof(CharRigidController.AirControlSensitivity))!
            .SetValue(Racer.charRigidController, turn);
        var (pilot, tally) = (new Autopilot(game), new Tally());
        while (IsRacing && takeOff(pilot) is { } isBack)
            tally = isBack
                ? tally with
                {
                    Flights = tally.Flights + 1,
                    Back = tally.Back + 1,
                }
                : tally with
                {
                    Flights = tally.Flights + 1,
                    LostBlind = tally.LostBlind + pilot.BlindShare,
                };
        return tally;
    }

    private readonly record struct Tally(int Flights = 0, int Back = 0, float LostBlind = 0)
    {
        public static Tally operator +(Tally a, Tally b) =>
            new(a.Flights + b.Flights, a.Back + b.Back, a.LostBlind + b.LostBlind);

        public override string ToString() =>
            $"back {Back}/{Flights} = {100f * Back / Math.Max(Flights, 1):0}%, "
            + $"lost ones blind {100 * LostBlind / Math.Max(Flights - Back, 1):0}% of their flight";
    }
}
