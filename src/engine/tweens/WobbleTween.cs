namespace DariVor.Engine;

/// <summary>Swings a value through a row of offsets and back to its start: a punch or a shake.</summary>
internal sealed class WobbleTween : Tween
{
    private readonly Func<Vector3> get;
    private readonly Action<Vector3> set;
    private readonly Vector3[] offsets;
    private Vector3 start;

    /// <param name="offset">Gives a swing's offset from its number and from the share of the swings still to come.</param>
    public WobbleTween(
        object? target,
        Func<Vector3> get,
        Action<Vector3> set,
        float duration,
        int vibrato,
        Func<int, float, Vector3> offset
    )
        : base(target, duration)
    {
        (this.get, this.set) = (get, set);
        var swings = Math.Max(2, (int)(vibrato * duration));
        offsets = new Vector3[swings + 1];
        for (var swing = 0; swing < swings - 1; swing++)
            offsets[swing + 1] = offset(swing, 1f - swing / (float)swings);
    }

    private protected override void Begin() => start = get();

    private protected override void Show(float progress, int laps, bool notify)
    {
        var place = Maths.Clamp01(progress) * (offsets.Length - 1);
        var swing = Math.Min((int)place, offsets.Length - 2);
        set(start + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Evaluate(place - swing)));
    }
}
