using static DariVor.Features.CupRoulette.CupRouletteManager;

namespace DariVor.Features.CupRoulette;

/// <summary>A strip of worlds that spins, slows down and stops on the world of the next race.</summary>
public sealed class CupRouletteScreen : UIScreen
{
    private const float CupHudDelay = 0.5f;

    private readonly List<CupRouletteWidget> widgets = [];
    private bool canRoulette;
    private float rouletteTimer;

    public required WorldConfiguration configuration { get; init; }
    public required Node widgetsParent { get; init; }
    public required Template<CupRouletteWidget> WidgetTemplate { get; init; }
    public required CupHUD cupHUD { get; init; }
    public required Node choosingCupTextObject { get; init; }
    public required Node topArrow { get; init; }
    public required Node botArrow { get; init; }
    public required Node finalSelectionFxObject { get; init; }
    public float marginBetweenWidgets { get; init; } = 100f;

    private static CupRouletteManager Roulette => CupRouletteManager.Instance;

    private IEnumerable<WorldSettings> Worlds =>
        configuration.WorldSettings.Where(world => !world.Id.Contains("jurassic") && !world.Id.Contains("mainMenu"));

    /// <summary>The strip's pictures, which it shows all at once.</summary>
    public IEnumerable<Sprite> Pictures => Worlds.Select(world => world.RouletteImage);

    /// <summary>
    /// Spins the strip to the world of the next race and, a second after it has settled, hands over to the race flow
    /// through <paramref name="callback"/>.
    /// </summary>
    public void StartRoulette(Action? callback)
    {
        OnRouletteComplete = callback;
        (canRoulette, rouletteTimer) = (true, 0f);
        cupHUD.Node.SetActive(false);
        choosingCupTextObject.SetActive(true);
        finalSelectionFxObject.SetActive(false);
        topArrow.LocalScale = botArrow.LocalScale = Vector3.One;

        foreach (var (i, widget) in widgets.Index())
            widget.SetPositionX(PitchOf(widget) * (i - widgets.Count / 2));
        foreach (var widget in widgets)
        {
            widget.Initialize();
            widget.SetMove(widgets[^1].Position, ROULETTE_START_SPEED);
        }
    }

    /// <summary>A later round opens the screen and replaces it in the same frame: nothing of that spin may run on.</summary>
    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        canRoulette = false;
        widgets.ForEach(widget => widget.StopMove());
        this.KillTweens();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Its stills, all shown at once as it spins, are made behind the loading cover rather than in its first frame.
        if (CupRouletteManager.IsEnabled)
            PicturesAhead.Make(Pictures);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var world in Worlds)
        {
            var widget = WidgetTemplate.Instantiate(widgetsParent);
            widget.SetId(world.Id);
            widget.SetImage(world.RouletteImage);
            widget.HasReachedTargetPosition += OnWidgetHasReachedTargetPosition;
            widget.HasFinishedFinalMovement += OnFinishingWidgetFinishedFinalMovement;
            widgets.Add(widget);
        }
        Rng.Cosmetic.Shuffle(widgets);
    }

    protected override void OnFrame()
    {
        if (!canRoulette)
            return;
        rouletteTimer += Time.Delta;
        // The strip slows down as one: every tile moves at the speed of the spin's moment.
        var speed = Maths.Lerp(ROULETTE_START_SPEED, ROULETTE_END_SPEED, rouletteTimer / ROULETTE_DURATION_IN_SECONDS);
        widgets.ForEach(widget => widget.Speed = speed);
        if (rouletteTimer <= ROULETTE_DURATION_IN_SECONDS)
            return;
        canRoulette = false;
        PickLandingWidget().IsFinishingWidget = true;
    }

    private float PitchOf(CupRouletteWidget widget) => widget.Width + marginBetweenWidgets;

    private CupRouletteWidget PickLandingWidget()
    {
        if (UseNeutralMainMenu && (Roulette.WasCurrentCupFailedOrLeft || CupManager.Instance.AllCupsCompleted))
            Roulette.SetRandomCupToBePlayed();
        var worldId = UseNeutralMainMenu ? Roulette.GetWorldId() : CupManager.Instance.GetCurrentCupWorldId();
        return widgets.Find(widget => widget.WorldId == worldId) ?? widgets[0];
    }

    private void OnWidgetHasReachedTargetPosition(CupRouletteWidget widget)
    {
        SoundEffect.Instance.Play_WorldsRouletteClick();
        widget.SetPositionX(widgets.Min(other => other.Position.X) - PitchOf(widget));
    }

    private void OnFinishingWidgetFinishedFinalMovement(CupRouletteWidget winner)
    {
        finalSelectionFxObject.SetActive(true);
        choosingCupTextObject.SetActive(false);
        foreach (var arrow in new[] { topArrow, botArrow })
            arrow.TweenScale(0f, WIDGET_SCALE_UP_AND_DOWN_DURATION).SetEase(Ease.OutSine);
        foreach (var widget in widgets.Where(widget => widget != winner))
        {
            widget.StopMove();
            widget.SetNonFinishingFinalAnimation();
        }
        Tween.DelayedCall(CupHudDelay, PunchCupHud).SetTarget(this);
        Tween.DelayedCall(DELAY_BEFORE_PRERUN_IN_SECONDS, () => OnRouletteComplete?.Invoke()).SetTarget(this);
    }

    private void PunchCupHud()
    {
        cupHUD.Node.SetActive(true);
        cupHUD.Pop(CupHUD.PopGrowth);
    }
}
