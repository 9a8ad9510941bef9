namespace DariVor.Features.Cards;

/// <summary>Plays a pack when the skin shop is off: card after card flies out of it into a grid.</summary>
public sealed partial class CardPackOpeningScreen : UIScreen
{
    private int cardCount;
    private CardView? cardClone;
    private PackLedger ledger = new();
    private GameSpeed.Request? fastDeal;
    private bool canSkip;

    public required CardPackView pack { get; init; }
    public required GridManager gridManager { get; init; }
    public required RectNode cardHolder { get; init; }
    public required RectNode cardRevealStartPosition { get; init; }
    public required RectNode cardRevealEndPosition { get; init; }

    /// <summary>How much faster the opening runs after a tap.</summary>
    public float speedFactor { get; init; } = 1f;

    /// <summary>The cards of the pack, or of its extra cards once those have been earned.</summary>
    public IReadOnlyList<CardData> Cards => ledger.Drawn;

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        NavigationBar.Instance.Hide(clean: true);
        (cardCount, rvCount) = (0, 1);
        gridManager.Reset();
        pack.Reset();
    }

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        EndOpening();
    }

    public void Skip(bool state)
    {
        fastDeal?.End();
        fastDeal = state ? GameSpeed.Hurry(speedFactor) : null;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        rvCardsCountText.Text = $"+{rvCardsCount}";
        rvButton.Clicked += Callback_OnRvPackButtonClicked;
        continueButton.Clicked += Callback_OnContinueButtonClicked;
    }

    // While it is open, any tap hurries the cards that are coming out.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(() => ref Input.Pressed, HurryOnTap);
    }

    protected override void OnQuit() => ledger.GrantTheRest();

    private void HurryOnTap(Vector2 _)
    {
        if (canSkip)
            Skip(true);
    }

    /// <summary>Whatever cuts an opening short, the player keeps its cards and time its pace.</summary>
    private void EndOpening()
    {
        ledger.GrantTheRest();
        dealing?.Stop();
        gridManager.KillTweens();
        DestroyFlyingCard();
        pack.Stop();
        HideButtons();
        StopSkipping();
    }

    private void StopSkipping()
    {
        canSkip = false;
        Skip(false);
    }

    private void DestroyFlyingCard()
    {
        cardClone?.Node.Destroy();
        cardClone = null;
    }
}
