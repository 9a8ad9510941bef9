namespace DariVor.Engine;

/// <summary>Tweens and callbacks on one time line. What is added belongs to the sequence and no longer plays by itself.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private float lastStart;
    private float shownTime = -1f;

    internal TweenSequence(object? target)
        : base(target, 0f) => Ease = Ease.Linear;

    // An endless sequence with nothing left to move would otherwise tick for good.
    internal override bool IsOrphaned =>
        base.IsOrphaned || Loops < 0 && items.Exists(static item => item.Tween.IsOrphaned);

    public TweenSequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Starts a tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence Prepend(Tween tween) =>
        PrependInterval(tween.StartDelay + tween.TotalDuration).Insert(0f, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    /// <summary>Delays all that is placed so far; the next <see cref="Join"/> starts with the sequence.</summary>
    public TweenSequence PrependInterval(float seconds)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = (items[i].Start + seconds, items[i].Tween);
        lastStart = 0f;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action? callback) => InsertCallback(Duration, callback);

    public TweenSequence InsertCallback(float time, Action? callback) =>
        Insert(time, new Interval(0f) { Completed = callback });

    /// <summary>Starts a tween at a time. One that loops for ever plays once, as a sequence must have an end.</summary>
    public TweenSequence Insert(float time, Tween tween)
    {
        Tweens.Remove(tween);
        tween.Loops = Math.Max(tween.Loops, 1);
        var start = time + tween.StartDelay;
        items.Insert(items.FindLastIndex(item => item.Start <= start + Slack) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float progress, int laps, bool notify)
    {
        var time = Maths.Clamp01(progress) * Duration;
        if (time < shownTime)
        {
            WindBack(time);
            return;
        }
        shownTime = time;
        for (var i = 0; i < items.Count && IsActive && items[i].Start <= time + Slack; i++)
            items[i].Tween.Seek(MathF.Max(time - items[i].Start, 0f), notify);
    }

    private protected override void Rewind() => WindBack(-1f);

    // Later tweens let go first, so that the earliest start value is the one that stays.
    private void WindBack(float time)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Start <= shownTime + Slack)
                items[i].Tween.Seek(time - items[i].Start, notify: false);
        }
        shownTime = time;
    }
}
