namespace DariVor.Features.Racers;

public sealed partial class PlayerController
{
    /// <summary>The hardest pull towards the middle, in degrees per second.</summary>
    private const float maxDeltaRot = 400;

    private Routine? pullToMiddle;

    /// <summary>The degrees of roll that a drag across the whole screen gives.</summary>
    public required float Sensitivity { get; init; }
    public required PlayerInputSettings inputSettings { get; init; }
    public required float ControlBringToCenterSpeed { get; init; }
    public required float ControlBringToCenterReaction { get; init; }

    /// <summary>Screen units of drag to the degree.</summary>
    public Vector2 screenK => Screen.Size / Sensitivity;
    public bool ControlEnabled { get; private set; }

    public void EnableControl() => ControlEnabled = true;

    public void DisableControl() => ControlEnabled = false;

    /// <summary>Hands the racer to the player as the race starts.</summary>
    public void TakeTheStart()
    {
        EnableControl();
        PullToMiddleUnlessHeld();
    }

    // A racer that no finger holds rides as one let go of. Neither the tap on the button that started the race nor a
    // finger lifted while the fallen racer waited for its revive was a release to the racer, so neither started the
    // pull to the middle.
    private void PullToMiddleUnlessHeld()
    {
        if (!TouchManager.Instance.IsSteering)
            TouchUp(Vector2.Zero);
    }

    private void ListenToTouches()
    {
        var touches = TouchManager.Instance;
        Listen(() => ref touches.OnTouchDown, TouchDown);
        Listen(() => ref touches.OnTouchUp, TouchUp);
        Listen(() => ref touches.OnTouchDrag, ControlPlayer);
    }

    private void ControlPlayer(Vector2 _DeltaPos)
    {
        if (_DeltaPos.LengthSquared() < 1e-10f || !ControlEnabled || SharkModeEnabled)
            return;
        var (degrees, size) = (_DeltaPos / screenK, Vector2.Abs(_DeltaPos));
        if (!characterController.isGliderOpened || size.X > size.Y)
            characterController.ControlCharacter(characterController.GetCurrentRotation() + degrees.X, degrees.X, 0);
        else if (size.X < size.Y)
            characterController.RotateGlider(degrees.Y);
    }

    private void TouchDown(Vector2 _)
    {
        pullToMiddle?.Stop();
        characterController.charRigidController.propellInAir = true;
    }

    private void TouchUp(Vector2 _)
    {
        characterController.charRigidController.propellInAir = false;
        pullToMiddle?.Stop();
        if (Node.ActiveInHierarchy)
            pullToMiddle = StartRoutine(PullToMiddle());
    }

    private IEnumerator<Wait> PullToMiddle()
    {
        var smoothedRoll = characterController.GetCurrentRotation();
        while (true)
        {
            var roll = RollNearerTheMiddle(ref smoothedRoll);
            if (ControlEnabled)
                characterController.ControlCharacter(roll, 0, 0);
            yield return Wait.PhysicsStep;
        }
    }

    private float RollNearerTheMiddle(ref float smoothedRoll)
    {
        var roll = characterController.GetCurrentRotation();
        smoothedRoll = Maths.Lerp(smoothedRoll, roll, Time.FixedDelta * ControlBringToCenterReaction);
        return roll
            - Maths.Clamp(ControlBringToCenterSpeed * smoothedRoll, -maxDeltaRot, maxDeltaRot) * Time.FixedDelta;
    }
}
