namespace DariVor.Playtesting;

// Waiting on the camera behind a glider in hand.
public sealed partial class Autopilot
{
    /// <summary>Turned from behind the glider so far, and further each frame, the camera is turning out.</summary>
    private const float TurningOut = 5;

    /// <summary>The camera's own swing as the glider is taken is over by then, in seconds.</summary>
    private const float SettledUnderTheGlider = 0.5f;

    /// <summary>
    /// Holds a glider just taken still until the camera behind it, measured from its pose, turns out for the next tube.
    /// Gives the side it turns to, a positive one to the right, or 0 if the glide is over first.
    /// </summary>
    public float HoldStillUntilTheCameraTurnsOut()
    {
        var (opened, turned, isTurningOut) = (Time.Now, TurnFromBehind(), false);
        Watch = () =>
        {
            var was = turned;
            turned = TurnFromBehind();
            isTurningOut =
                Time.Now > opened + SettledUnderTheGlider
                && MathF.Abs(turned) > TurningOut
                && MathF.Abs(turned) > MathF.Abs(was);
        };
        HoldStill(() => isTurningOut || Racer.IsOnTube || !IsRacing);
        Watch = null;
        return isTurningOut ? MathF.Sign(turned) : 0;
    }

    /// <summary>Which way round the camera looks, in degrees about the upright.</summary>
    public static float Looking() =>
        Maths.Heading(Vector3.Transform(Vector3.UnitZ, CameraController.Instance.MainCamera.Node.DrawRotation));

    /// <summary>How far round from behind the racer the camera looks, in degrees about the upright.</summary>
    public static float TurnFromBehind() =>
        Maths.DeltaAngle(Maths.Heading(Racer.charRigidContainer.Forward), Looking());
}
