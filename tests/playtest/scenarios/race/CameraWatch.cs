namespace DariVor.Playtesting;

/// <summary>Judges the picture of a race, one drawn frame after another.</summary>
public sealed class CameraWatch
{
    private const float LensRadius = 0.3f;

    /// <summary>A landing from a great height is meant to be felt.</summary>
    private const float LandingSeconds = 0.2f;
    private static readonly int Walls = Layers.Mask(Layers.Tube, Layers.TubeOuter);

    private readonly Collider[] touched = new Collider[1];
    private Vector3? lastEye;
    private Vector3? lastVelocity;
    private float lastFlight;
    private int lastFrame = -1;

    /// <summary>The worst change in the camera's velocity from one frame to the next.</summary>
    public float Jolt { get; private set; }

    /// <summary>How far from the screen's middle the racer strayed; the edge is at 1.</summary>
    public float Stray { get; private set; }
    public int FramesInAWall { get; private set; }

    public void Look()
    {
        var (camera, racer) = (CameraController.Instance.MainCamera, Autopilot.Racer);
        var eye = camera.Node.DrawPosition;
        // A change is read between one drawn frame and the next: over frames not looked at, the camera's whole travel
        // meanwhile would read as one leap.
        if (Time.Frame != lastFrame + 1)
            (lastEye, lastVelocity) = (null, null);
        lastFrame = Time.Frame;
        var velocity = (eye - lastEye) / Time.Delta;
        if (!racer.IsOnTube)
            lastFlight = Time.Now;
        if (!racer.IsOnTube || Time.Now > lastFlight + LandingSeconds)
            Jolt = MathF.Max(Jolt, (velocity - lastVelocity)?.Length() ?? 0);
        (lastEye, lastVelocity) = (eye, velocity);

        var seen = camera.Node.DrawRotation.Inverted * (racer.CharVisualContainer.DrawPosition - eye);
        var halfHeight = MathF.Max(seen.Z, camera.Near) * MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad);
        Stray = MathF.Max(Stray, MathF.Max(MathF.Abs(seen.X) / camera.Aspect, MathF.Abs(seen.Y)) / halfHeight);
        if (Physics.OverlapSphere(eye, LensRadius, touched, Walls) > 0)
            FramesInAWall++;
    }

    public override string ToString() => $"jolt {Jolt:0.0}, stray {Stray:0.00}, {FramesInAWall} frames in a wall";
}
