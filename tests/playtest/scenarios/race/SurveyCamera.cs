namespace DariVor.Playtesting;

/// <summary>A camera over all others, with the UI hidden, for pictures of the track that is laid.</summary>
public sealed class SurveyCamera
{
    private static readonly Vector3 ChaseOffset = new(0, 1.6f, -4.5f);

    private readonly Playtest game;
    private readonly Node camera = new Node("Survey camera")
        .With(
            new Camera
            {
                FieldOfView = 75,
                Depth = 100,
                Far = 4000,
                Atmosphere = Atmosphere.Day with { FogEnd = 4000 },
            }
        )
        .Spawn();

    public SurveyCamera(Playtest game)
    {
        this.game = game;
        Screen.Overlay = null;
    }

    public static Frame At(float distance) => PathFollowerUtils.Locate(distance)!.Value.Frame;

    /// <summary>As a racer at a track distance would see it.</summary>
    public void Chase(string name, float distance)
    {
        var frame = At(distance);
        var eye = frame.Position + frame.Rotation * ChaseOffset;
        Look(name, eye, eye + frame.Rotation * Quaternion.Euler(20, 0, 0) * Vector3.Forward);
    }

    public void Look(string name, Vector3 eye, Vector3 target)
    {
        camera.Position = eye;
        camera.LookAt(target);
        game.Frames(1);
        game.Shot(name);
    }
}
