using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>
/// A study of what a flight over the rim shows, not a check: over the first cup's opening round, from take-offs along
/// it on both sides, for each pilot, the share of flight frames with the landing ring in the picture, with the way on,
/// and with both, and how many flights came down on the track.
/// </summary>
public sealed class FlightSightStudy : Scenario
{
    private static readonly float[] TakeOffs = [175, 335, 495, 655, 815, 975];

    public override string Name => "flightsightstudy";

    public override IReadOnlyList<string> RunsIn => [];

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        foreach (var pilot in Enum.GetValues<AirPilot>())
        {
            var (frames, ring, tube, both, flights, landed) = (0, 0, 0, 0, 0, 0);
            foreach (var at in TakeOffs)
            foreach (var side in new[] { -1f, 1f })
            {
                game.RelaunchAtCup(1, game.Setup.Seed);
                game.WithoutBoxes();
                game.StartRace();
                var sight = new FlightSight();
                var (airborne, taken) = (default(float?), 0);
                var autopilot = new Autopilot(game)
                {
                    Watch = () =>
                    {
                        sight.Look();
                        // Pictures of the first take-off's flight, a second apart, as long as a fall lasts.
                        if (Racer.IsOnTube || !IsRacing || at != TakeOffs[0])
                            return;
                        airborne ??= Time.Now;
                        if (Time.Now >= airborne + taken && taken < 7)
                            game.Shot($"{pilot}-{(side < 0 ? "left" : "right")}-{taken++}s");
                    },
                };
                if (autopilot.LeaveOverTheRim(at, side, pilot) is not { } isBack)
                    continue;
                var seen = sight.Judge();
                (flights, landed) = (flights + 1, landed + (isBack ? 1 : 0));
                (frames, ring, tube, both) = (
                    frames + seen.Frames,
                    ring + seen.Ring,
                    tube + seen.Tube,
                    both + seen.Both
                );
                Console.WriteLine(
                    $"FLIGHTSIGHT seed {game.Setup.Seed} {pilot} at {at} side {side}: back {isBack}, ring {seen.Ring}, tube {seen.Tube}, both {seen.Both} of {seen.Frames}"
                );
            }
            float Share(int n) => 100f * n / Math.Max(frames, 1);
            Console.WriteLine(
                $"FLIGHTSIGHT seed {game.Setup.Seed} {pilot}: landed {landed}/{flights}; ring {Share(ring):0}%, "
                    + $"tube {Share(tube):0}%, both {Share(both):0}% of {frames} frames"
            );
        }
    }
}
