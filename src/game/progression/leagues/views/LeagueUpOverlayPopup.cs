/*
 * Shows a rank reached in the leagues through a timed reveal. Open hides the pieces and schedules
 * their return, while SetLeague separately fills in the badge and the rays. The climb waits for as
 * long as this is the current popup, so closing it lets the climb go on.
 */
namespace DariVor.Features.Leagues;

/// <summary>Celebrates a new rank, one piece after another.</summary>
public sealed class LeagueUpOverlayPopup : UIPopup
{
    private Tween? reveal;

    public required LeaguesRankView _leaguesRankView { get; init; }
    public required Image _raysImage { get; init; }
    public required Node _confettiTop { get; init; }
    public required Node _confettiBottom { get; init; }
    public required Node _leagueIcon { get; init; }
    public required Node _title { get; init; }
    public required Node _description { get; init; }
    public required Button _continueButton { get; init; }

    public void SetLeague(LeaguesRankData rank)
    {
        // Without a 3D view the badge keeps its flat sprite, even for a rank that has a model.
        _leaguesRankView.SetData(rank, enableShiny: true, canHave3DView: false);
        _raysImage.Color = rank.Color.WithAlpha(0.5f);
    }

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        foreach (
            var part in new[] { _confettiTop, _confettiBottom, _leagueIcon, _title, _description, _continueButton.Node }
        )
            part.SetActive(false);
        // A reveal left from an earlier opening would otherwise bring back pieces that were just
        // hidden.
        reveal?.Kill();
        // Times count from the start of the sequence, not from the previous entry. The badge grows
        // from 0.75 to 1.25, just when the title begins, and the button appears last, at 2.25.
        reveal = Tween
            .Sequence(this)
            .InsertCallback(0.5f, () => _confettiTop.SetActive(true))
            .InsertCallback(0.75f, ShowBadge)
            .InsertCallback(1.25f, () => Pop(_title, 0.25f))
            .InsertCallback(1.75f, () => Pop(_description, 0.25f))
            .InsertCallback(2.25f, () => _continueButton.Node.SetActive(true));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _continueButton.Clicked += Close;
    }

    private static void Pop(Node part, float seconds)
    {
        part.SetActive(true);
        // Set to zero before the tween, so that the piece grows from nothing; the easing carries
        // it a little past full size and back.
        part.LocalScale = Vector3.Zero;
        part.TweenScale(1f, seconds).SetEase(Ease.OutBack);
        AudioLibrary.Instance.PlaySFX(SFXAudioType.pop);
    }

    private void ShowBadge()
    {
        _confettiBottom.SetActive(true);
        Pop(_leagueIcon, 0.5f);
        SoundEffect.Instance.Play_Win();
    }
}
