namespace DariVor.Platform;

/// <summary>
/// Runs one advert at a time, while game time stands still. The game is stopped from when the advert stops it until
/// the advert no longer hides it, so nothing moves that the player has not seen: whoever asked for the advert is told
/// as it closes, and what it sets going waits for the game beneath to come back into sight.
/// </summary>
public sealed class AdvertPlayer : SingletonMB<AdvertPlayer>
{
    private Action<bool>? _closed;
    private GameSpeed.Request? _pause;

    public Action? Started;
    public Action? Ended;

    public bool IsPlaying => _closed is not null;

    /// <summary>
    /// Whether the game stands still for an advert: from when the advert stops it until the advert no longer hides it.
    /// The player's finger steers nothing meanwhile, since the racer it would move cannot be seen.
    /// </summary>
    public bool HoldsTheGame => _pause is not null;
    public AdvertKind Kind { get; private set; }
    public float Elapsed { get; private set; }
    public float Duration => Palvex.Settings.RewardedVideoSeconds;

    /// <summary>How long the game plays on beneath an interstitial that is coming in, before it stands still.</summary>
    public float StillAfter { get; init; }

    /// <summary>Asked as an advert begins: whether what it comes over must stand still at once rather than play on.</summary>
    public required Func<bool> MustStandStill { get; init; }

    /// <summary>
    /// Asked each frame once an advert that stopped the game has closed: whether the advert still hides all of the game.
    /// </summary>
    public required Func<bool> HidesTheGame { get; init; }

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
        Ended?.Invoke();
        closed(Elapsed >= Duration);
        // Whoever was told may have asked for the next advert at once, and that one holds the game in its turn.
        if (!IsPlaying && !HidesTheGame())
            Release();
    }

    private void Release()
    {
        _pause?.End();
        _pause = null;
    }

    /// <summary>
    /// After the frame's tweens, so that the game goes on from the next frame once this one shows it through the fading
    /// cover, as it was left.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!IsPlaying && _pause is not null && !HidesTheGame())
            Release();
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
