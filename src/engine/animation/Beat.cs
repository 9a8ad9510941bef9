namespace DariVor.Engine;

/// <summary>Shapes of time for writing clips, meant for <c>using static</c>; t runs from 0 to 1 over a clip.</summary>
public static class Beat
{
    /// <summary>Swings between -1 and 1, a whole number of times for a seamless loop.</summary>
    public static float Wave(float t, float cycles = 1, float lag = 0) => MathF.Sin((t * cycles - lag) * MathF.Tau);

    /// <summary>Bounces from 0 up to 1 and back.</summary>
    public static float Hop(float t, float hops = 1) => MathF.Abs(MathF.Sin(t * hops * MathF.PI));

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    public static float Ramp(float t, float from, float to) => Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, t));

    /// <summary>One arch from 0 up to 1 and back between two moments, and 0 outside them.</summary>
    public static float Arch(float t, float from, float to) => float.SinPi(Maths.InverseLerp(from, to, t));

    /// <summary>1 between two moments, easing in after the first and out before the second.</summary>
    public static float Hold(float t, float from, float to, float ease = 0.1f) =>
        Ramp(t, from, from + ease) - Ramp(t, to - ease, to);
}
