namespace DariVor.Engine;

/// <summary>The engine's clocks, in seconds since launch.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float FixedDelta = (float)StepLength;

    /// <summary>A longer frame slows the game down instead of asking for ever more steps.</summary>
    public const float LongestFrame = 0.1f;

    // The clocks count steps in doubles, so that hours of play add up without drift; the step handed to the game is
    // the same length in a float.
    private const double StepLength = 0.02;
    private const double Slack = 1e-6;

    private static double now;
    private static double unscaledNow;
    private static float delta;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    /// <summary>Game time since the last frame; inside a physics step, the length of the step.</summary>
    public static float Delta => InPhysicsStep ? FixedDelta : delta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time; inside a physics step, the time of the step.</summary>
    public static float Now => (float)ExactNow;

    public static float UnscaledNow => (float)unscaledNow;
    public static int Frame { get; private set; }

    /// <summary>The number of physics steps begun.</summary>
    public static long Step { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(now / StepLength - Step));

    /// <summary>The device's date and time of day.</summary>
    public static TimeProvider Clock { get; internal set; } = TimeProvider.System;

    private static double ExactNow => InPhysicsStep ? Step * StepLength : now;

    /// <summary>The moment that lies some seconds ahead, for <see cref="HasReached"/>.</summary>
    internal static double After(float seconds, bool unscaled) => (unscaled ? unscaledNow : ExactNow) + seconds;

    internal static bool HasReached(double moment, bool unscaled) =>
        (unscaled ? unscaledNow : ExactNow) + Slack >= moment;

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        UnscaledDelta = elapsed;
        unscaledNow += elapsed;
        delta = MathF.Min(elapsed, LongestFrame) * Scale;
        now += delta;
    }

    /// <summary>Moves on to the next physics step; false when none is due.</summary>
    internal static bool NextStep()
    {
        InPhysicsStep = (Step + 1) * StepLength <= now + Slack;
        if (InPhysicsStep)
            Step++;
        return InPhysicsStep;
    }
}
