namespace DariVor.Platform;

/// <summary>Runs one advert at a time, while game time stands still.</summary>
public sealed class AdvertPlayer : SingletonMB<AdvertPlayer>
{
    private Action<bool>? _closed;
    private GameSpeed.Request? _pause;

    public Action? Started;
    public Action? Ended;

    public bool IsPlaying => _closed is not null;
    public AdvertKind Kind { get; private set; }
    public float Elapsed { get; private set; }
    public float Duration => Palvex.Settings.RewardedVideoSeconds;

    /// <param name="closed">Told whether the advert was watched to its end.</param>
    internal void Play(AdvertKind kind, Action<bool> closed)
    {
        (_closed, Kind, Elapsed) = (closed, kind, 0f);
        _pause ??= GameSpeed.Pause();
        Started?.Invoke();
    }

    public void Close()
    {
        if (_closed is not { } closed)
            return;
        _closed = null;
        _pause?.End();
        _pause = null;
        Ended?.Invoke();
        closed(Elapsed >= Duration);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        Elapsed += Time.UnscaledDelta;
        if (Kind == AdvertKind.Rewarded && Elapsed >= Duration)
            Close();
    }
}
