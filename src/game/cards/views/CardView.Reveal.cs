/*
 * Takes the tile through a pack opening. SetPackRevealState freezes it and sets its marks and
 * counts, RevealCard flies it in and lifts an overlay off it, and PlaceCard flies it to its slot
 * and hides it. Both flights go through Fly and share _sequence, so a new flight first stops one
 * that is still active.
 */
namespace DariVor.Features.Cards;

// The tile as it comes out of a pack.
public sealed partial class CardView
{
    private const float Beat = 0.25f;
    private const float TagPunch = 1.25f;
    private const float PlacePunch = 0.25f;
    private const float OverlayHoldSeconds = 0.2f;

    private TweenSequence? _sequence;

    public required UITransition RevealTransition { get; init; }
    public required UITransition PlaceTransition { get; init; }
    public required Node NewTag { get; init; }
    public required Node ProgressFull { get; init; }
    public required Image UpgradeIcon { get; init; }
    public required Label CardRevealedCount { get; init; }
    public required Image RevealOverlay { get; init; }
    public required Image CardBgGlow { get; init; }

    public void Show() => Node.Require<CanvasGroup>().Alpha = 1;

    public void Hide() => Node.Require<CanvasGroup>().Alpha = 0;

    public void SetPackRevealState(
        CardData cardData,
        bool showState,
        bool newCard,
        int cardCount,
        int cardCountForLevelUp,
        int duplicate
    )
    {
        // The pack grants cards and coins while the tile is up, which must not turn it back into a live one.
        StopListening();
        CardGrayscale.Revert();
        CardButton.Interactable = false;
        // Upgrade is optional, so a tile without upgrade controls skips these steps.
        Upgrade?.UpgradeButton.Interactable = Upgrade.RVUpgradeButton.Interactable = false;
        Upgrade?.CardStats.SetStats(cardData.Stats, animate: false);
        ShowState(active: showState, locked: false);
        UpgradableState.SetActive(false);
        CardCountParent.SetActive(true);
        NewTag.SetActive(newCard);
        Punch(NewTag);
        // A single copy gets no badge, while a duplicate of 3 reads "+3".
        if (duplicate > 1)
        {
            CardRevealedCount.Text = $"+{duplicate}";
            CardRevealedCount.Node.SetActive(true);
            Punch(CardRevealedCount.Node);
        }
        // With showState false the active block is off, so the bar and the count text are left as
        // they are.
        if (showState)
            FillProgress(cardCount, cardCountForLevelUp);
    }

    public void RevealCard(RectNode startRect, RectNode endRect, Action? callBack)
    {
        Show();
        RevealOverlay.Node.SetActive(true);
        CardBgGlow.Node.SetActive(true);
        Fly(RevealTransition, new(RectNode, startRect, endRect, endRect.LocalScale), TurnUp);

        void TurnUp()
        {
            RevealOverlay.Node.Require<ShineEffect>().Play();
            AudioLibrary.Instance.PlaySFX(SFXAudioType.cardReveal);
            // The overlay holds for 0.2 s and fades for 0.25 s, so the callback runs about 0.45 s
            // after the flight ends.
            RevealOverlay
                .TweenAlpha(0, Beat)
                .SetDelay(OverlayHoldSeconds)
                .OnComplete(() =>
                {
                    RevealOverlay.Node.SetActive(false);
                    // RevealCard only switches the overlay on, so its alpha has to be put back
                    // here for the next reveal to start covered.
                    RevealOverlay.Alpha = 1;
                    callBack?.Invoke();
                });
        }
    }

    public void PlaceCard(RectNode startRect, RectNode endRect, Action? callBack)
    {
        // The slot's parent may be scaled, and the tile has to match it; without a parent the
        // scale is one. The punch uses the same scale to stay in proportion: at 0.8 it is 0.25 *
        // 0.8 = 0.2.
        var scale = endRect.Parent?.LocalScale ?? Vector3.One;
        Fly(
            PlaceTransition,
            new(RectNode, startRect, endRect, scale),
            () => Node.PunchScale(PlacePunch * scale, Beat).OnComplete(Settle)
        );

        void Settle()
        {
            AudioLibrary.Instance.PlaySFX(SFXAudioType.cardPlace);
            CardBgGlow.Node.SetActive(false);
            Hide();
            callBack?.Invoke();
        }
    }

    private static void Punch(Node tag)
    {
        // Completing a punch that still runs brings the tag to its end scale, so that the new
        // punch doesn't start from a half-way size.
        tag.KillTweens(complete: true);
        tag.PunchScale(new(TagPunch), Beat);
    }

    private void Fly(UITransition transition, UICardRevealTransition.UICardTransitionParams flight, Action then)
    {
        if (_sequence is { IsActive: true })
        {
            _sequence.Kill();
            Node.KillTweens();
        }
        _sequence = transition.InTransitionSequence(null, flight)?.OnComplete(then);
    }

    /// <summary>
    /// Fills the bar from empty and only then writes the count. The cast keeps the fraction: 3 of 4
    /// fills to 0.75, where integer division would give 0. At 4 of 4 or more, the bar and the
    /// upgrade icon give way to ProgressFull.
    /// </summary>
    private void FillProgress(int count, int needed)
    {
        Progress.KillTweens();
        Progress.FillAmount = 0;
        Progress
            .TweenFill((float)count / needed, Beat)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                WriteCopies(count, needed);
                ProgressFull.SetActive(count >= needed);
                Progress.Node.SetActive(count < needed);
                UpgradeIcon.Node.SetActive(count < needed);
            });
    }
}
