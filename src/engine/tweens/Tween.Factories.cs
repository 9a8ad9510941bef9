namespace DariVor.Engine;

public abstract partial class Tween
{
    public static ValueTween<float> To(object? target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, get, set, to, duration, Maths.LerpUnclamped, static (a, b) => a + b);

    public static ValueTween<int> To(object? target, Func<int> get, Action<int> set, int to, float duration) =>
        new(
            target,
            get,
            set,
            to,
            duration,
            static (a, b, t) => (int)Math.Round(a + ((double)b - a) * t),
            static (a, b) => a + b
        );

    public static ValueTween<Vector2> To(
        object? target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float duration
    ) => new(target, get, set, to, duration, Vector2.Lerp, Vector2.Add);

    public static ValueTween<Vector3> To(
        object? target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float duration
    ) => new(target, get, set, to, duration, Vector3.Lerp, Vector3.Add);

    public static ValueTween<Quaternion> To(
        object? target,
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion to,
        float duration
    ) => new(target, get, set, to, duration, Quaternion.Slerp, Quaternion.Multiply);

    public static ValueTween<Color> To(object? target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(target, get, set, to, duration, Color.LerpUnclamped, static (a, b) => a + b);

    /// <summary>Feeds a callback the numbers from one value to another.</summary>
    public static ValueTween<float> Value(object? target, float from, float to, float duration, Action<float> set) =>
        To(target, () => from, set, to, duration);

    public static TweenSequence Sequence(object? target = null) => new(target);

    /// <summary>Calls back once, later; in real seconds unless told otherwise.</summary>
    public static Tween DelayedCall(float seconds, Action callback, bool ignoreTimeScale = true) =>
        new Interval(seconds) { Completed = callback, IsUnscaled = ignoreTimeScale };

    /// <summary>Kicks a value away and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings past its start, from 0 to 1.</param>
    public static Tween Punch(
        object? target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 punch,
        float duration,
        int vibrato = 10,
        float elasticity = 1f
    ) =>
        new WobbleTween(
            target,
            get,
            set,
            duration,
            vibrato,
            (swing, left) => punch * left * (swing % 2 == 0 ? 1f : -Maths.Clamp01(elasticity))
        );

    /// <summary>Throws a value about, by up to a strength on each axis, and ends where it began.</summary>
    /// <param name="randomness">By how many degrees each swing may miss the way straight back.</param>
    public static Tween Shake(
        object? target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 strength,
        float duration,
        int vibrato = 10,
        float randomness = 90f,
        bool fadeOut = true
    )
    {
        var direction = Tweens.Shakes.OnUnitSphere;
        return new WobbleTween(
            target,
            get,
            set,
            duration,
            vibrato,
            (_, left) =>
            {
                direction =
                    Quaternion.AngleAxis(Tweens.Shakes.Range(0f, randomness), Tweens.Shakes.OnUnitSphere) * -direction;
                return direction * strength * (fadeOut ? left : 1f);
            }
        );
    }

    /// <summary>Time in which nothing changes.</summary>
    internal sealed class Interval(float duration) : Tween(null, duration);
}
