/*
 * Turns linear progress into eased progress. Only the ease-in curve of a family is written out, in
 * In; Evaluate mirrors it to get the out form and joins two half-size copies for in-out. This
 * relies on the numeric order of Ease: Linear is 0, then triples follow, so a new family needs a
 * whole triple in that order and its own arm in In, or it falls through to the bounce.
 */
namespace DariVor.Engine;

/// <summary>The usual easing curves. After <see cref="Linear"/>, each family comes as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    /// <summary>Makes the back curves overshoot by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased value of a progress from 0 to 1, exact at both ends.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // The ends skip the curves because some miss them: InExpo at 0 would give 2^-10, not 0.
        if (ease == Ease.Linear || t is <= 0f or >= 1f)
            return Maths.Clamp01(t);
        // OutCubic is 8: form is 7 % 3 = 1, and family is 8 - 1 = 7, InCubic.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1f - In(family, 1f - t, overshoot),
            _ => t < 0.5f ? In(family, 2f * t, overshoot) / 2f : 1f - In(family, 2f - 2f * t, overshoot) / 2f,
        };
    }

    private static float In(Ease family, float t, float overshoot) =>
        family switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
            Ease.InBack => t * t * ((overshoot + 1f) * t - overshoot),
            _ => 1f - Bounce(1f - t),
        };

    private static float Bounce(float t)
    {
        // Four parabolas that meet at 1: at x = 2 the second gives 3/4 + 1/4, the third 15/16 +
        // 1/16.
        var x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return 1f - height + (x - middle) * (x - middle);
    }
}
