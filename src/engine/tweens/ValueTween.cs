namespace DariVor.Engine;

/// <summary>Takes a value from what it is when the tween begins to an end value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> lerp;
    private readonly Func<T, T, T> add;
    private T? givenStart;
    private T start;
    private T end;
    private bool isRelative;

    internal ValueTween(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float duration,
        Func<T, T, float, T> lerp,
        Func<T, T, T> add
    )
        : base(target, duration) => (this.get, this.set, end, this.lerp, this.add) = (get, set, to, lerp, add);

    /// <summary>Starts from this value, and sets it at once.</summary>
    public ValueTween<T> From(T value)
    {
        givenStart = value;
        set(value);
        return this;
    }

    /// <summary>Takes the end value as a change to the start value.</summary>
    public ValueTween<T> SetRelative()
    {
        isRelative = true;
        return this;
    }

    private protected override void Begin()
    {
        start = givenStart ?? get();
        if (isRelative)
            end = add(start, end);
    }

    private protected override void Show(float progress, int laps, bool notify) =>
        set(progress + laps == 1f ? end : lerp(start, end, progress + laps));
}
