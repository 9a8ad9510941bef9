namespace DariVor.Features.Revive;

// The offer comes in over the race by itself, the screen having no transition: faded as a whole over the world, its
// gold button took on the colours beneath and passed for a greyed one that cannot be pressed. Only the backdrop fades
// in; the title, the offer, its countdown and the way out pop in at full colour from the first frame.
public sealed partial class ReviveScreen
{
    private const float EntranceSeconds = 0.2f;

    /// <summary>How large the panel comes in, of its size.</summary>
    private const float PanelFromScale = 0.6f;

    private TweenSequence? entrance;

    /// <summary>The title, the offer, its countdown and the way out.</summary>
    public required RectNode Panel { get; init; }

    /// <summary>Fades all of the screen but the panel.</summary>
    public required CanvasGroup Backdrop { get; init; }

    private void ComeIn(bool useTransition)
    {
        StopComingIn();
        if (!useTransition)
            return;
        HasOpened = false;
        (Backdrop.Alpha, Panel.LocalScale) = (0, new Vector3(PanelFromScale));
        entrance = Tween
            .Sequence()
            .Append(Backdrop.TweenAlpha(1, EntranceSeconds))
            .Join(Panel.TweenScale(1, EntranceSeconds).SetEase(Ease.OutBack))
            .OnComplete(() => HasOpened = true);
    }

    // Left on its way in, it comes in whole the next time.
    private void StopComingIn()
    {
        entrance?.Kill();
        entrance = null;
        (Backdrop.Alpha, Panel.LocalScale) = (1, Vector3.One);
    }
}
