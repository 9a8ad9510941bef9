namespace DariVor.Features.Racers;

// The track speed is a sum of terms, and reaches the follower only when one of the setters pushes it.
public sealed partial class CharController
{
    private const float SlowestSpeed = 5f;
    private const float minWaterSpeed = -2f;
    private const float maxWaterSpeed = 7f;

    public float SpeedMultiplier = 1f;
    public float DefaultSpeed;

    /// <summary>The rubber-banding term.</summary>
    public float raceSpeed;

    /// <summary>The term of the running boost, shove or brake.</summary>
    public float deltaIteractionSpeed;

    /// <summary>What the player gains in the water at the bottom, or loses high on a wall.</summary>
    public float CurrentControlWaterSpeed;

    private float m_DifficultySpeed;

    /// <summary>Set while a booster or brake tube is touched.</summary>
    private bool lockSpeed;
    private Routine? SpeedChangingRoutineC;

    public required float FollowSpeed { get; init; }

    /// <summary>The roll at which the water term has fallen to its minimum.</summary>
    public required float MaxControlRotation { get; init; }

    public float GetCurrentTotalSpeed()
    {
        var sum =
            FollowSpeed
            + DefaultSpeed
            + CurrentControlWaterSpeed
            + raceSpeed
            + deltaIteractionSpeed
            + m_DifficultySpeed;
        var speed = MathF.Max(sum, SlowestSpeed);
        if (SharkModeEnabled)
            speed *= ABTestLoader.Instance.generalConfig.SharkBaseSpeed;
        return speed * SpeedMultiplier;
    }

    public void SetSpeed(float speed)
    {
        deltaIteractionSpeed = speed;
        pathFollower.SetSpeed(GetCurrentTotalSpeed());
    }

    public void SetRaceSpeed(float speed)
    {
        raceSpeed = speed;
        pathFollower.SetSpeed(GetCurrentTotalSpeed());
    }

    public void SetDefaultSpeed(float speed)
    {
        DefaultSpeed = speed;
        SetSpeed(0);
    }

    public void SetDifficultySpeed(float speed) => m_DifficultySpeed = speed;

    public void CopySpeed(CharController other) => pathFollower.SetSpeed(other.GetCurrentTotalSpeed());

    private void ResetSpeed()
    {
        SpeedMultiplier = 1;
        m_DifficultySpeed = CurrentControlWaterSpeed = raceSpeed = 0;
        lockSpeed = false;
        SetSpeed(0);
    }

    private void UpdateSpeedWithWater()
    {
        AbsRotation = MathF.Abs(currRot);
        if (!IsPlayer)
            return;
        var term = minWaterSpeed + maxWaterSpeed * (1 - AbsRotation / MaxControlRotation);
        CurrentControlWaterSpeed = IsCharacterOnTube(TubeType.Closed) ? Maths.Clamp(term, 0, maxWaterSpeed) : term;
    }

    /// <summary>Replaces the running curve, whose end then never comes.</summary>
    private void RunSpeedCurve(float duration, float peak, Curve curve, Action? ended)
    {
        SpeedChangingRoutineC?.Stop();
        SpeedChangingRoutineC = StartRoutine(AccelerationRoutine(duration, peak, curve, ended));
    }

    private void StopSpeedCurve()
    {
        SpeedChangingRoutineC?.Stop();
        SetSpeed(0);
    }

    private IEnumerator<Wait> AccelerationRoutine(float duration, float peak, Curve curve, Action? ended)
    {
        var start = Time.Now;
        for (var t = 0f; t < 1; )
        {
            t = duration > 0 ? (Time.Now - start) / duration : 1;
            SetSpeed(curve.Evaluate(t) * peak);
            yield return Wait.NextFrame;
        }
        SetSpeed(0);
        ended?.Invoke();
    }
}
