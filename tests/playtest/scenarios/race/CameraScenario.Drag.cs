using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

// A drag begun while the camera behind a glider in hand is turning out for the next tube.
public sealed partial class CameraScenario
{
    /// <summary>A thumb that swings the glider round away from the tube that the camera turns for, degrees a second.</summary>
    private const float DragPace = 45;

    private const float DragSeconds = 1;

    /// <summary>
    /// The layouts whose camera turns out at its full pace as the glider is taken, where a turn left to run on against
    /// the finger shows most. The others leave no tube to turn out for, or turn too slowly for it to show.
    /// </summary>
    private static readonly string[] MustTurnOut = ["volcano, further on", "volcano, on the right"];

    /// <summary>
    /// How far the picture may go on round against a drag, in degrees. A turn under way stops where it stands in the
    /// first frame the glider swings, and the picture then moves only as the finger swings it; a turn out at its full
    /// pace goes on by about a degree a frame, so a stop one frame late shows.
    /// </summary>
    private const float MostAgainstTheDrag = 0.5f;

    /// <summary>
    /// Takes the glider and holds the finger still on it until the camera, measured from its pose, turns out for the
    /// next tube; then drags the glider round the other way. The picture, measured from the camera's pose too, never goes
    /// on round against the finger. Some layouts leave no tube for the camera to turn out for; those named must turn out.
    /// </summary>
    private static List<string> GlidesDraggedMidTurn(Playtest game)
    {
        var (faults, dragged) = (new List<string>(), new List<string>());
        foreach (var (world, cup, seed) in LeftAlone)
        {
            var name = $"{world} glide dragged as the camera turns out";
            game.RelaunchAtCup(cup, seed);
            game.WithoutBoxes();
            game.StartRace();
            var pilot = new Autopilot(game);
            pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
            var side = pilot.HoldStillUntilTheCameraTurnsOut();
            if (side != 0)
            {
                dragged.Add(world);
                var (turnedThen, picture, heading, start) = (TurnFromBehind(), Looking(), Heading(), Time.Now);
                var against = 0f;
                pilot.Watch = () => against = MathF.Max(against, side * Maths.DeltaAngle(picture, Looking()));
                pilot.Swing(-side * DragPace, () => Time.Now > start + DragSeconds || Racer.IsOnTube || !IsRacing);
                var swung = -side * Maths.DeltaAngle(heading, Heading());
                Console.WriteLine(
                    $"{name}: dragged {swung:0} degrees away from a turn out of {MathF.Abs(turnedThen):0} degrees; the picture went on {against:0.00} against it."
                );
                if (swung < DragPace * DragSeconds / 2)
                    faults.Add($"{name}: a drag swung the glider only {swung:0} degrees away.");
                if (against > MostAgainstTheDrag)
                    faults.Add($"{name}: the picture went on {against:0.0} degrees round against the drag.");
            }
            else
                Console.WriteLine($"{name}: the camera did not turn out.");
            pilot.Watch = null;
            pilot.LetGo();
        }
        foreach (var world in MustTurnOut.Except(dragged))
            faults.Add($"{world}: the camera behind a glider in hand did not turn out, so no drag began as it did.");
        return faults;
    }

    private static float Heading() => Maths.Heading(Racer.charRigidContainer.Forward);
}
