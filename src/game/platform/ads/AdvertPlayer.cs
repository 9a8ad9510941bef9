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

    /// <summary>How long the game plays on beneath an interstitial that is coming in, before it stands still.</summary>
    public float StillAfter { get; init; }

    /// <summary>Asked as an advert begins: whether what it comes over must stand still at once rather than play on.</summary>
    public required Func<bool> MustStandStill { get; init; }

    private float _playsOnFor;

    /// <param name="closed">Told whether the advert was watched to its end.</param>
    internal void Play(AdvertKind kind, Action<bool> closed)
    {
        (_closed, Kind, Elapsed) = (closed, kind, 0f);
        // What an interstitial comes over plays on until it is covered. A video the player asked for stops the game at
        // once, and so does whatever the game says may not run on unseen.
        _playsOnFor = kind == AdvertKind.Interstitial && !MustStandStill() ? StillAfter : 0;
        if (_playsOnFor <= 0)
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
        if (Elapsed >= _playsOnFor)
            _pause ??= GameSpeed.Pause();
        if (Kind == AdvertKind.Rewarded && Elapsed >= Duration)
            Close();
    }
}
