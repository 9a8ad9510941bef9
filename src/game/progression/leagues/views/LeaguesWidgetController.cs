/*
 * Keeps two widgets in step: the one on the home screen and a floating one for every other screen.
 * OnStateUpdated decides what a change calls for: a plain refresh of both, an animation on the
 * home widget, or a flight of the floating one. Whichever the player cannot see is updated without
 * animation, so it is current when it next appears.
 */
namespace DariVor.Features.Leagues;

/// <summary>Keeps the home widget up to date, and flies its twin in when experience is earned anywhere else.</summary>
public sealed class LeaguesWidgetController : SingletonMB<LeaguesWidgetController>
{
    private const float FlightSeconds = 0.5f;

    private Tween? _sequence;

    public required CanvasGroup _canvasGroup { get; init; }
    public required LeaguesWidgetView _view { get; init; }

    /// <summary>Where the floating widget comes to rest.</summary>
    public required Node _initialPosition { get; init; }

    /// <summary>Off the screen: where it comes from and goes back to.</summary>
    public required Node _anchor { get; init; }

    /// <summary>Where its experience icon is when it rests.</summary>
    public required Node _staticXpIconTransform { get; init; }

    private static bool IsAtHome => UIManager.Instance.CurrentScreen is MainMenuScreen;
    private static LeaguesWidgetView? HomeWidget => UIManager.Instance.GetScreen<MainMenuScreen>()?.LeaguesWidget;

    public void Initialize()
    {
        _view.UpdateProgress();
        HomeWidget?.UpdateProgress();
    }

    public Node GetStaticXpIconTransform() => _staticXpIconTransform;

    protected override void OnCreated()
    {
        base.OnCreated();
        _view.Node.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        var leagues = LeaguesManager.Instance;
        Listen(() => ref leagues.StateUpdated, OnStateUpdated);
    }

    /// <summary>
    /// Checked each frame, so a flight still running when the player comes home turns invisible at
    /// once.
    /// </summary>
    protected override void OnFrame() => _canvasGroup.Alpha = IsAtHome ? 0f : 1f;

    private void OnStateUpdated(bool onXpBalanceChanged)
    {
        // Until the leagues are unlocked, changes are ignored and no widget flies in.
        if (!LeaguesHelper.IsUnlocked)
            return;
        if (!onXpBalanceChanged)
            Initialize();
        else if (IsAtHome)
            Animate(HomeWidget, _view);
        else
            FlyIn();
    }

    private static void Animate(LeaguesWidgetView? seen, LeaguesWidgetView? unseen)
    {
        seen?.UpdateProgressAnimated();
        unseen?.UpdateProgress();
    }

    private void FlyIn()
    {
        var widget = _view.Node;
        // Experience earned during a flight restarts it from where the widget is now; only a fresh
        // flight starts at the anchor, so there is no jump.
        if (_sequence is { IsActive: true })
            _sequence.Kill();
        else
            widget.Position = _anchor.Position;
        widget.SetActive(true);
        // Lasts 2.75 seconds in all. The progress animates at 1.25, after the widget has come to
        // rest, and the home widget is updated at that same moment.
        _sequence = Tween
            .Sequence(this)
            .Append(widget.TweenPosition(_initialPosition.Position, FlightSeconds).SetEase(Ease.OutCubic))
            .AppendInterval(0.75f)
            .AppendCallback(() => Animate(_view, HomeWidget))
            .AppendInterval(1f)
            .Append(widget.TweenPosition(_anchor.Position, FlightSeconds).SetEase(Ease.InCubic))
            .AppendCallback(() => widget.SetActive(false));
    }
}
