/*
 * Works out a racer's vertical speed, model pose and effects for each physics step of the
 * alternate flight. FlightVelocity calls PedalOrPlummet once a step when that flight is on, and
 * finger and gas decide between Pedal and Plummet. Both may turn the model away from its heading,
 * and Realign eases it back. StartFlightControl stops a realignment still running, which would
 * fight over the yaw, and clears autoYaw and hasPedalled.
 */
using DariVor.Engine.UI;

namespace DariVor.Features.Racers;

// The alternate flight: a racer holds its height by pedalling while a finger is down and its gas lasts.
public sealed partial class CharRigidController
{
    private const float PedalCycle = 8f;
    private const float PedalPhase = 2f;
    private const float PedalSpin = 100f;
    public const float PlummetGravity = 11f;
    private const float PlummetTurnRate = 3f;
    private const float AlignedWithin = 0.1f;

    /// <summary>A finger is down.</summary>
    public bool propellInAir;

    /// <summary>
    /// Seconds of pedalling left, spent only by steps that pedal.
    /// </summary>
    private float _inAirGas;
    private float autoYaw;
    private bool hasPedalled;
    private Routine? realigning;

    public required Node flyFallFX { get; init; }
    public required Node flyPedalFX { get; init; }
    public required Image flyPedalGauge { get; init; }

    private static MiscImprovementsConfig Tuning => ABTestLoader.Instance.miscImprovementsConfig;
    private Node Model => charController.CharVisualContainer;

    /// <summary>Takes a step of the flight, and gives the vertical velocity.</summary>
    private float PedalOrPlummet()
    {
        var pedals = propellInAir && _inAirGas > 0;
        flyPedalFX.SetActive(pedals);
        flyFallFX.SetActive(!pedals);
        return pedals ? Pedal() : Plummet();
    }

    private float Pedal()
    {
        // Swings between 0 and 1, repeating about every 0.39 seconds. With 2 seconds of gas it is
        // 0; with 1.9 it is the sine of 0.8, about 0.72, which pitches the model to about -28
        // degrees.
        var stroke = MathF.Abs(MathF.Sin((PedalPhase - _inAirGas) * PedalCycle));
        _inAirGas -= Time.FixedDelta;
        hasPedalled = true;
        SetLegSpeed(3 + 2 * stroke);
        var angles = Model.LocalEulerAngles;
        var yaw = Tuning.AlternateFlightRotation ? autoYaw += PedalSpin * Time.FixedDelta : angles.Y;
        Model.LocalEulerAngles = new Vector3(-25 * stroke - 10, yaw, angles.Z);
        flyPedalGauge.FillAmount = _inAirGas / Tuning.AlternateFlightGasTime;
        // A fall is wiped out first, so sinking cannot build up from step to step, while a rise is
        // kept.
        return MathF.Max(rb.Velocity.Y, 0) - stroke * (GliderGravity + GlideControlGravity) * Time.FixedDelta;
    }

    private float Plummet()
    {
        SetLegSpeed(1);
        // A racer that has not pedalled in this flight keeps its pose.
        if (hasPedalled)
        {
            var angles = Model.LocalEulerAngles;
            var turn = Tuning.AlternateFlightRotation ? PlummetTurnRate * Time.FixedDelta : 0;
            Model.LocalEulerAngles = new Vector3(0, Maths.Lerp(angles.Y, 180, turn), angles.Z);
        }
        // Here the fall does build up, by 11 times a plain flight's sink each step.
        return rb.Velocity.Y + Sink * PlummetGravity;
    }

    private void SetLegSpeed(float speed) =>
        charController.charVisualController.humanoidController?.SetFallSpeedMult(speed);

    private void RealignCharacterIfNeeded()
    {
        if (!Tuning.AlternateFlightRotation || !Node.ActiveInHierarchy)
            return;
        realigning?.Stop();
        realigning = StartRoutine(Realign());
    }

    private IEnumerator<Wait> Realign()
    {
        var angles = Model.LocalEulerAngles with { X = 0 };
        while (MathF.Abs(angles.Y) > AlignedWithin)
        {
            // Covers a share of the remaining turn, so it slows as it nears: at 0.02 seconds a
            // frame, 90 degrees become 88.2.
            angles.Y = Maths.Lerp(angles.Y, 0, Time.Delta);
            Model.LocalEulerAngles = angles;
            yield return Wait.NextFrame;
        }
    }
}
