namespace DariVor.Platform;

/// <summary>Shows the running advert over everything else. Its posters take turns.</summary>
public sealed class AdvertCard : Component
{
    private int _turn;
    private int _shownSeconds;
    private Action? _frontShows;

    public required AdvertPlayer Player { get; init; }
    public required Node Sheet { get; init; }

    /// <summary>Fades the sheet, so that an advert comes over the game and leaves it rather than cut in and out.</summary>
    public required CanvasGroup Veil { get; init; }

    /// <summary>
    /// Fades all but the backdrop. It shows only once the backdrop covers the screen, and goes before the backdrop
    /// does, so that the advert's words never cross those of the screen beneath.
    /// </summary>
    public required CanvasGroup Front { get; init; }

    public float FadeInSeconds { get; init; } = 0.4f;
    public float FadeOutSeconds { get; init; } = 0.3f;
    public float FrontSeconds { get; init; } = 0.15f;

    /// <summary>The plain ground of each poster, in the order of <see cref="Posters"/>.</summary>
    public required IReadOnlyList<Node> Backdrops { get; init; }

    public required IReadOnlyList<Node> Posters { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>Holds the bar and the countdown, which only a rewarded video has.</summary>
    public required Node RewardPanel { get; init; }
    public required Slider Progress { get; init; }
    public required Label Countdown { get; init; }

    protected override void OnCreated()
    {
        // An advert covers the whole screen at once, so a picture that is painted as it first shows would leave it
        // bare in that frame; made ahead, behind the loading cover, each is ready by the first advert.
        PicturesAhead.Make(
            Sheet.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>()
        );
        var player = Player;
        Listen(() => ref player.Started, Show);
        Listen(() => ref player.Ended, FadeOut);
        CloseButton.Clicked += Player.Close;
        _frontShows = () => Front.BlocksRaycasts = true;
    }

    protected override void OnLateFrame()
    {
        if (!Player.IsPlaying || Player.Kind != AdvertKind.Rewarded)
            return;
        Progress.Value = Player.Elapsed / Player.Duration;
        var seconds = (int)MathF.Ceiling(Player.Duration - Player.Elapsed);
        if (seconds != _shownSeconds)
            Countdown.Text = Localization.Format("ADVERT_REWARD_IN", ("x", _shownSeconds = seconds));
    }

    private void Show()
    {
        foreach (var (i, poster) in Posters.Index())
        {
            poster.SetActive(i == _turn);
            Backdrops[i].SetActive(i == _turn);
        }
        _turn = (_turn + 1) % Posters.Count;
        _shownSeconds = 0;
        RewardPanel.SetActive(Player.Kind == AdvertKind.Rewarded);
        // One that follows an advert still fading out comes back from where that one stands, rather than blink.
        if (!Sheet.ActiveSelf)
            Veil.Alpha = Front.Alpha = 0;
        Sheet.SetActive(true);
        // The game stands still beneath it, so the fades run on the clock that does not stop.
        Veil.KillTweens();
        Front.KillTweens();
        Veil.BlocksRaycasts = true;
        // Its close button takes no tap before it can be seen, so that a finger on the screen beneath closes nothing.
        Front.BlocksRaycasts = false;
        var covering = FadeInSeconds * (1 - Veil.Alpha);
        Veil.TweenAlpha(1, covering).SetUnscaled();
        Front.TweenAlpha(1, FrontSeconds * (1 - Front.Alpha)).SetDelay(covering).SetUnscaled().OnStart(_frontShows);
    }

    private void FadeOut()
    {
        // What it covered takes taps again at once, while it fades.
        Veil.BlocksRaycasts = false;
        Veil.KillTweens();
        Front.KillTweens();
        var clearing = FrontSeconds * Front.Alpha;
        Front.TweenAlpha(0, clearing).SetUnscaled();
        Veil.TweenAlpha(0, FadeOutSeconds * Veil.Alpha)
            .SetDelay(clearing)
            .SetUnscaled()
            .OnComplete(() => Sheet.SetActive(false));
    }
}
