/*
 * Runs one opening at a time, from the drop to the callback. OpenCardPack and OpenCard first Reset
 * what is left of the last opening, then Begin a new ledger that owes the drop, and a routine
 * takes the cards out of it one by one. Continuing closes the screen, and closing goes through
 * EndOpening, which grants what the ledger still owes.
 */
namespace DariVor.Features.Cards;

/// <summary>Plays a pack, or one bought card, when the skin shop is on. <see cref="CardPackManager"/> opens it.</summary>
public sealed partial class CardPackScreen : UIScreen
{
    private const float OverlayAlpha = 0.5f;
    private const float OverlayFade = 0.5f;

    private readonly List<RarityCardView> cardViews = [];
    private PackLedger ledger = new();
    private Action? OnCompleteCallBack;

    public required CardPackV2View pack { get; init; }
    public required CardPackGridView cardPackGridView { get; init; }
    public required Template<RarityCardView> cardView { get; init; }
    public required Image revealOverlay { get; init; }
    public required Button continueButton { get; init; }

    public IReadOnlyList<CardData> Cards => ledger.Drawn;

    /// <summary>Whether it shows one bought card instead of a pack.</summary>
    public bool SingleCard { get; private set; }

    /// <summary>
    /// An empty drop starts no reveal, and so never gets the pack to raise Emptied. The continue
    /// button is then shown at once as the way out.
    /// </summary>
    public void OpenCardPack(RarirySettings cardPackSettings, Action? onCompleteCallBack, ScreenPlacement placement)
    {
        // The last pack's cards are granted before the drop, which offers only what the player lacks.
        Reset();
        var rarity = cardPackSettings.CardPackRarity;
        Begin(CardManager.Instance.DropCards(rarity), onCompleteCallBack, singleCard: false);
        // Built after Begin, because Cards reads the ledger that Begin has just replaced.
        var cardPack = new CardPack("", Cards.Count, rarity);
        if (ledger.Next is { } first)
            pack.Show(cardPack, () => revealing = StartRoutine(RevealPack()), first.Settings.Rarity);
        else
            continueButton.Node.SetActive(true);
        AnalyticsController.TrackRarityCardPack(cardPack, Cards, placement);
    }

    public void OpenCard(CardData cardData, Action? onCompleteCallBack)
    {
        // Begin swaps the ledger for a new one, so cards still owed by the old one must be granted
        // before it.
        Reset();
        Begin([cardData], onCompleteCallBack, singleCard: true);
        revealing = StartRoutine(RevealSingleCard());
    }

    public void Show()
    {
        Open();
        NavigationBar.Instance.Hide(clean: true);
    }

    public void Hide() => Close(useTransition: true);

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        EndOpening();
    }

    public void RevealOverlayVisibility(bool state)
    {
        // Stops a fade still running, or two fades would pull the alpha in opposite directions.
        revealOverlay.KillTweens();
        revealOverlay.TweenAlpha(state ? OverlayAlpha : 0, OverlayFade);
    }

    /// <summary>
    /// The callback is taken out of its field before it runs, so a second click finds null, and a
    /// callback that starts another opening can store a new one there.
    /// </summary>
    public void Callback_OnContinueButtonClicked()
    {
        (var callback, OnCompleteCallBack) = (OnCompleteCallBack, null);
        Hide();
        callback?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        buyButton.Clicked += Callback_OnPackBuyButtonClicked;
        continueButton.Clicked += Callback_OnContinueButtonClicked;
        pack.Emptied += ShowPackBuyButton;
    }

    // While it is open, a tap hurries the card in flight.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(() => ref Input.Pressed, _ => Skip());
    }

    protected override void OnQuit() => ledger.GrantTheRest();

    private void Begin(List<CardData> drop, Action? onCompleteCallBack, bool singleCard)
    {
        (OnCompleteCallBack, SingleCard, ledger) = (onCompleteCallBack, singleCard, new());
        // From here on the cards are owed, so an interruption at any later step still grants them.
        ledger.Owe(drop);
        cardPackGridView.Initialize(drop.Count);
        Show();
    }

    private void Reset()
    {
        // Must come before the views are destroyed, since the routine and the tweens work on them.
        EndOpening();
        cardViews.ForEach(view => view.Node.Destroy());
        cardViews.Clear();
        pack.Reset();
    }

    /// <summary>Whatever cuts an opening short, the player keeps its cards.</summary>
    private void EndOpening()
    {
        ledger.GrantTheRest();
        // Stopped along with the tweens, so that it does not go on to draw the next card.
        revealing?.Stop();
        StopCard();
        CanSkip = false;
        pack.Stop();
        RevealOverlayVisibility(false);
        HideButtons();
    }
}
