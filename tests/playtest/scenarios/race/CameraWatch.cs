namespace DariVor.Playtesting;

/// <summary>Judges the picture of a race, one drawn frame after another.</summary>
public sealed class CameraWatch
{
    private const float LensRadius = 0.3f;
    private static readonly int Walls = Layers.Mask(Layers.Tube, Layers.TubeOuter);

    private readonly Collider[] touched = new Collider[4];
    private (Vector2 Racer, Vector3 Eye, Vector3 Gaze) last;
    private (Vector2 Racer, Vector3 Eye, Vector3 Gaze) lastSpeed;
    private int frames;

    /// <summary>The worst change from one frame to the next in the racer's speed over the screen, in screens a second.</summary>
    public Worst RacerJolt { get; } = new();

    /// <summary>The same for the camera's speed through the world.</summary>
    public Worst TravelJolt { get; } = new();

    /// <summary>The same for its turning, in degrees a second.</summary>
    public Worst TurnJolt { get; } = new();

    /// <summary>How far from the screen's middle the racer strayed; the edge is at 1.</summary>
    public Worst Stray { get; } = new();
    public int FramesInAWall { get; private set; }

    public void Look()
    {
        var camera = CameraController.Instance.MainCamera;
        var (eye, rotation) = (camera.Node.DrawPosition, camera.Node.DrawRotation);
        var seen = rotation.Inverted * (Autopilot.Racer.CharVisualContainer.DrawPosition - eye);
        var halfHeight = seen.Z * MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad);
        var racer = new Vector2(seen.X / camera.Aspect, seen.Y) / halfHeight;
        var gaze = rotation * Vector3.Forward;

        var speed = (
            Racer: (racer - last.Racer) / 2 / Time.Delta,
            Eye: (eye - last.Eye) / Time.Delta,
            Gaze: (gaze - last.Gaze) / Time.Delta
        );
        if (++frames > 2)
        {
            RacerJolt.Note(Vector2.Distance(speed.Racer, lastSpeed.Racer));
            TravelJolt.Note(Vector3.Distance(speed.Eye, lastSpeed.Eye));
            TurnJolt.Note(Vector3.Distance(speed.Gaze, lastSpeed.Gaze) * Maths.Rad2Deg);
        }
        (last, lastSpeed) = ((racer, eye, gaze), speed);
        Stray.Note(MathF.Max(MathF.Abs(racer.X), MathF.Abs(racer.Y)));
        if (Physics.OverlapSphere(eye, LensRadius, touched, Walls) > 0)
            FramesInAWall++;
    }

    public override string ToString() =>
        $"racer jolt {RacerJolt}, travel jolt {TravelJolt}, turn jolt {TurnJolt}, stray {Stray}, {FramesInAWall} frames in a wall";

    public sealed class Worst
    {
        private float at;

        public float Value { get; private set; }

        public void Note(float value)
        {
            if (value > Value)
                (Value, at) = (value, Autopilot.Distance);
        }

        public override string ToString() => $"{Value:0.00} at {at:0}";
    }
}
