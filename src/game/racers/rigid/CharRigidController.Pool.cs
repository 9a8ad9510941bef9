/*
 * Takes a racer through the pool. PoolWaterEntered switches off the gravity that OnPhysicsStep
 * adds and, if the racer is to float and a pool exists, starts one routine that dives, waits at
 * the bottom, rises and then reports the exit to the racer. That routine moves the node itself, so
 * it first makes the body kinematic through Stop. Its handle is shared: EndPoolWaterRoutine stops
 * it, both for a new entry and for Init.
 */
namespace DariVor.Features.Racers;

public sealed partial class CharRigidController
{
    private const float DiveSeconds = 2f;
    private const int ShallowestDive = 13;
    private const float SecondsAtTheBottom = 0.3f;
    private const float RiseSeconds = 3f;
    private const float RisePitch = -30f;
    private const float SwimDistance = 10f;
    private const float FloatingDepth = 0.1f;

    private Routine? PoolWaterEnteredRoutineC;

    /// <summary>Eases the rise to the surface.</summary>
    public required Curve PoolExitCurve { get; init; }
    public required Node PoolWaterEffects { get; init; }

    /// <summary>The splash of a player who flies straight into the pool.</summary>
    public required Node NewPoolWaterEffects { get; init; }
    public required Node PoolWaterExitEffects { get; init; }

    public void PoolWaterEntered(bool shouldFloat)
    {
        useGravity = false;
        // A second entry must end the first routine, or two of them would move the node at once.
        EndPoolWaterRoutine();
        if (shouldFloat && GameManager.Instance.Pool is { } pool)
            PoolWaterEnteredRoutineC = StartRoutine(
                PoolWaterEnteredRoutine(pool.PoolWater.Position.Y, PlayerController.Instance.isFinishedWithCollider)
            );
    }

    public void EndPoolWaterRoutine()
    {
        PoolWaterEnteredRoutineC?.Stop();
        _StopFlyingRoutineC();
    }

    private IEnumerator<Wait> PoolWaterEnteredRoutine(float surface, bool isFinishedWithCollider)
    {
        var splash = isFinishedWithCollider && charController.IsPlayer ? NewPoolWaterEffects : PoolWaterEffects;
        ShowAt(splash, Node.Position with { Y = surface });
        Stop();
        // The depth counts from the water: with the surface at 0 the bottom lies at -13 or lower.
        yield return Wait.For(Dive(surface - Rng.Cosmetic.Range(ShallowestDive, ShallowestDive + 2)));
        charController.charVisualController.CharacterAnimationSwim();
        yield return Wait.Seconds(SecondsAtTheBottom);

        var afloat = Node.Position with { Y = surface - FloatingDepth };
        if (!isFinishedWithCollider)
            afloat += Node.Forward * SwimDistance;
        yield return Wait.For(Rise(afloat));
        // Lands exactly on the target, whatever the curve gives at its last step.
        Node.Position = afloat;
        charController.PoolWaterExit();
        splash.SetActive(false);
        ShowAt(PoolWaterExitEffects, afloat with { Y = surface });
    }

    private IEnumerator<Wait> Dive(float bottom)
    {
        var (start, angles) = (Node.Position, Node.EulerAngles);
        // Y is replaced after Forward is added, so pitch alters only how far ahead the dive goes:
        // a level racer moves one unit on, one pointing straight down none.
        var end = (start + Node.Forward) with { Y = bottom };
        return Steps.Over(
            DiveSeconds,
            t =>
            {
                Node.Position = start.LerpTo(end, t);
                Node.EulerAngles = angles with { X = Maths.LerpAngle(angles.X, 0, t) };
            }
        );
    }

    private IEnumerator<Wait> Rise(Vector3 end)
    {
        var (start, angles) = (Node.Position, Node.EulerAngles);
        return Steps.Over(
            RiseSeconds,
            t =>
            {
                Node.Position = start.LerpTo(end, PoolExitCurve.Evaluate(t));
                // The factor 3 brings the nose up early: the pitch reaches -30 at t = 1/3, one
                // second into the rise.
                Node.EulerAngles = angles with { X = Maths.LerpAngle(0, RisePitch, 3 * t) };
            }
        );
    }
}
