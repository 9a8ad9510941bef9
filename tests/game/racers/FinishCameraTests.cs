using DariVor.Content.Track;

namespace DariVor.Tests;

/// <summary>
/// The camera that circles a finished racer in the pool: where it looks while the racer is under the water and as it
/// surfaces, and what it passes by. The racer is put in the pool by hand, so that where it floats and when it goes
/// under or surfaces is the test's to choose.
/// </summary>
public sealed class FinishCameraTests
{
    /// <summary>Deep enough that nothing of the racer shows above the water.</summary>
    private const float Deep = 5;

    /// <summary>How far under a racer floats once it has surfaced.</summary>
    private const float Afloat = 0.1f;

    /// <summary>Long enough for the circling camera to have come round to the racer and settled its look.</summary>
    private const float Settle = 4;

    /// <summary>In degrees: the least the whole rise turns the view, and how near to level it comes back.</summary>
    internal const float Rise = 30;
    private const float Level = 1;

    /// <summary>In degrees a second: a gaze still rising as the racer surfaces mid-rise turns at least this fast.</summary>
    private const float StillRising = 30;

    /// <summary>
    /// In degrees, over the first seconds under: the most the gaze turns as it sets off. Eased from rest it turns a
    /// tenth of its rise by then; set off at full speed, or eased over a much shorter move, it turns a fifth or more.
    /// </summary>
    private const float EaseInTurn = 6;
    private const float EaseIn = 0.15f;

    /// <summary>
    /// In degrees a second, each second: the most the speed of the view's turn changes. An eased rise from rest needs a
    /// fifth of it; a turn reversed at full speed takes several times it.
    /// </summary>
    private const float MostTurnChange = 1250;

    /// <summary>When a racer gone under surfaces again, against the gaze's rise of most of a second.</summary>
    public enum Surfacing
    {
        /// <summary>Once the gaze has risen all the way.</summary>
        AfterTheRise,

        /// <summary>While the gaze is setting off.</summary>
        EarlyInTheRise,

        /// <summary>Halfway up, where the gaze rises at its fastest.</summary>
        MidRise,
    }

    /// <summary>In seconds: how long the racer stays under before it surfaces.</summary>
    private static float UnderFor(Surfacing surfacing) =>
        surfacing switch
        {
            Surfacing.AfterTheRise => 1.2f,
            Surfacing.EarlyInTheRise => 0.3f,
            Surfacing.MidRise => 0.5f,
            _ => throw new ArgumentOutOfRangeException(nameof(surfacing)),
        };

    /// <summary>
    /// A racer that goes under and stays there has the gaze rise off the water; one that surfaces again has it come
    /// back down to the racer, both eased, and one that surfaces while the gaze still rises has it turn round without a
    /// jolt. The gaze rises only off a racer that has come into the pool as a finisher does, so the racer is let in as
    /// one, in the dinosaurs' race, whose ending leaves the pool and its camera standing until the winner has surfaced.
    /// </summary>
    [Theory]
    [InlineData(Surfacing.AfterTheRise)]
    [InlineData(Surfacing.EarlyInTheRise)]
    [InlineData(Surfacing.MidRise)]
    public void The_gaze_eases_up_off_a_racer_gone_under_and_back_down_when_it_surfaces(Surfacing surfacing)
    {
        var underFor = UnderFor(surfacing);
        using var game = DinosaurRace.OnSaturday();
        game.WithoutBoxes();
        DinosaurRace.Event.LoadAndPlay();
        game.WaitForRaceStart();
        game.FrameTime = Time.FixedDelta;
        var surface = GameManager.Instance.poolController!.PoolWater.Position;
        var (rig, body) = CircleARacerAt(surface - Vector3.UnitY * Afloat, asAFinisher: true);
        game.Seconds(Settle);

        float Pitch() => Maths.Elevation(rig.MainCamera.Node.Forward);
        var level = Pitch();
        List<float> pitches = [level];
        void Watch(float seconds)
        {
            for (var step = 0; step < Maths.RoundToInt(seconds / Time.FixedDelta); step++)
            {
                game.Frames();
                pitches.Add(Pitch());
            }
        }
        body.Position = surface - Vector3.UnitY * Deep;
        Watch(underFor);
        var (surfacingRise, surfacingTurn) = (pitches[^1] - level, (pitches[^1] - pitches[^2]) / Time.FixedDelta);
        body.Position = surface - Vector3.UnitY * Afloat;
        Watch(1.5f);

        var eased = pitches[Maths.RoundToInt(EaseIn / Time.FixedDelta)] - level;
        var turns = pitches.Zip(pitches.Skip(1), (a, b) => (b - a) / Time.FixedDelta).ToList();
        var jolt = turns.Zip(turns.Skip(1), (a, b) => MathF.Abs(b - a) / Time.FixedDelta).Max();
        var highest = pitches.Max() - level;
        var said =
            $"In its first {EaseIn} s under the gaze turned {eased:0.0} degrees. Under for {underFor} s, it rose "
            + $"{surfacingRise:0.0} degrees, turning {surfacingTurn:0} a second as the racer surfaced, and {highest:0.0} "
            + $"in all; its turn changed by up to {jolt:0} degrees a second each second, and it ended "
            + $"{pitches[^1] - level:0.0} from level.";
        Assert.True(eased < EaseInTurn, said);
        Assert.True(jolt < MostTurnChange, said);
        Assert.True(MathF.Abs(pitches[^1] - level) < Level, said);
        Assert.True(surfacing is Surfacing.AfterTheRise ? highest > Rise : surfacingTurn > StillRising, said);
    }

    /// <summary>
    /// The flags round the pool stand clear of the camera as it circles a racer floating anywhere in the water, by its
    /// sides and ends too: none fades, as what the camera passes right by does, to a see-through veil over the view,
    /// and none stands between them. Half a turn is watched, as far as the circle goes from every spot, and mirrored
    /// spots stand for the rest.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    public void No_flag_by_the_pool_fades_as_the_camera_circles_a_racer_floating_anywhere_in_it(int across, int along)
    {
        using var game = Launch.Booted();
        game.StartRace();
        CircleARacerAt(Spot(across, along) - Vector3.UnitY * Afloat);
        game.Seconds(Settle);
        var scenery = game.Find<SeeThroughScenery>();
        var flags = PoolSide("Flags");
        Assert.NotEmpty(flags);

        var turned = 0f;
        var yaw = CameraController.Instance.Node.EulerAngles.Y;
        game.WaitUntil(
            () =>
            {
                foreach (var flag in flags)
                {
                    var (goal, why) = scenery.FadeOf(flag);
                    var eye = CameraController.Instance.MainCamera.Node.Position;
                    Assert.True(
                        why == SeeThroughScenery.Reason.None,
                        $"{flag.Node.Path} fades to {goal} for {why}, the camera at {eye}."
                    );
                }
                var now = CameraController.Instance.Node.EulerAngles.Y;
                turned += MathF.Abs(Maths.DeltaAngle(yaw, now));
                yaw = now;
                return turned >= 180;
            },
            seconds: 40
        );
    }

    /// <summary>A spot on the pool's surface, by a share of the way from its middle to a side and to an end.</summary>
    private static Vector3 Spot(float across, float along)
    {
        var water = GameManager.Instance.poolController!.PoolWater;
        var reach = PoolModel.Size / 2 - new Vector3(1);
        return water.Position + water.Right * across * reach.X + water.Forward * along * reach.Z;
    }

    /// <summary>What is drawn round the pool, or of a part of it.</summary>
    internal static List<MeshRenderer> PoolSide(string part = "") =>
        Scenes
            .Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetAllInChildren<MeshRenderer>())
            .Where(mesh => mesh.Node.Path.Contains($"Pool side/{part}"))
            .ToList();

    /// <summary>
    /// The player's racer floating at a spot, let into the pool as a finisher if asked and held there, and the finish
    /// camera set circling it.
    /// </summary>
    private static (CameraController Rig, Node Body) CircleARacerAt(Vector3 spot, bool asAFinisher = false)
    {
        var (rig, racer) = (CameraController.Instance, PlayerController.Instance.characterController);
        var body = racer.charRigidController.Node;
        rig.StopFollow();
        racer.StopCharacter();
        body.Position = spot;
        if (asAFinisher)
        {
            racer.PoolWaterEntered();
            racer.charRigidController.EndPoolWaterRoutine();
        }
        rig.FinishJump();
        return (rig, body);
    }
}
