namespace DariVor.Features.Cards;

/// <summary>Plays a pack when the skin shop is off: card after card flies out of it into a grid.</summary>
public sealed partial class CardPackOpeningScreen : UIScreen
{
    private List<CardData> cards = [];
    private int cardIndex;
    private int cardCount;
    private CardView? cardClone;
    private PackLedger ledger = new();
    private GameSpeed.Request? fastDeal;
    private bool isOpen;
    private bool canSkip;

    public required CardPackView pack { get; init; }
    public required GridManager gridManager { get; init; }
    public required RectNode cardHolder { get; init; }
    public required RectNode cardRevealStartPosition { get; init; }
    public required RectNode cardRevealEndPosition { get; init; }

    /// <summary>How much faster the opening runs after a tap.</summary>
    public float speedFactor { get; init; } = 1f;

    /// <summary>The cards of the pack, or of its extra cards once those have been earned.</summary>
    public IReadOnlyList<CardData> Cards => cards;

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        NavigationBar.Instance.Hide(clean: true);
        (isOpen, cardCount, rvCount) = (true, 0, 1);
        gridManager.Reset();
        pack.Reset();
    }

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        EndOpening();
        isOpen = false;
    }

    /// <param name="callback">Runs on continue, as the placement has it.</param>
    public void StartCardPackSequence(CardPack cardPack, ScreenPlacement placement, Action? callback)
    {
        EndOpening();
        (screenPlacement, screenSourceCallback, ledger) = (placement, callback, new());
        if (Draw(cardPack.Quantity))
            pack.Show(cardPack with { Quantity = cards.Count }, () => pack.PlacePack(Deal), ShowRvButton);
        MissionsReportController.ReportMission(MissionsType.Collect_Cardpack);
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

    protected override void OnFrame()
    {
        if (isOpen && canSkip && Input.PointerDown)
            Skip(true);
    }

    protected override void OnQuit() => ledger.GrantTheRest();

    /// <summary>Draws the next cards; when there are none, lets the player leave and answers false.</summary>
    private bool Draw(int count)
    {
        (cards, cardIndex) = (CardManager.Instance.DropCards(count), 0);
        ledger.Owe(cards);
        gridManager.SetTotalCards(cardCount + cards.Count);
        if (cards.Count == 0)
            ShowContinueAfter(0);
        return cards.Count > 0;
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
