namespace DariVor.Features.Cards;

// One card's way: out of the pack, face up in the middle of the screen, into its slot.
public sealed partial class CardPackScreen
{
    // The face begins to show this long before the flight ends.
    private const float FaceLead = 0.5f;
    private const float LandingPunch = 0.25f;
    private const float LandingDuration = 0.25f;

    private Tween? _sequence;
    private Tween? _revealTween;

    public required RectNode cardHolder { get; init; }
    public required RectNode cardRevealStartPosition { get; init; }
    public required RectNode cardRevealEndPosition { get; init; }

    /// <summary>True only while a card is in flight, so a tap never meets one that is still in the pack.</summary>
    public bool CanSkip { get; private set; }

    private static CardPackConfiguration Config => CardPackManager.Instance.Config;
    private CardData CurrentCard => cards[cardViews.Count - 1];
    private RarityCardView CurrentView => cardViews[^1];

    /// <summary>Turns the flying card face up at once and hurries it to its slot.</summary>
    public void Skip()
    {
        if (!CanSkip || SingleCard)
            return;
        CanSkip = false;
        StopCard();
        pack.SkipCardReveal();
        CurrentView.Reveal();
        PlaceCard(Config.CardPlaceFastTransition);
    }

    private void RevealCards()
    {
        if (!pack.HasCards)
            return;
        InitCard(cards[cardViews.Count]);
        var next = cards.ElementAtOrDefault(cardViews.Count)?.Settings.Rarity ?? CardRarity.None;
        pack.RevealCard(RevealCard, CurrentCard.Settings.Rarity, next);
    }

    private void InitCard(CardData cardData)
    {
        var view = cardView.Instantiate(cardHolder);
        cardViews.Add(view);
        view.SetCard(cardData);
        view.SetMaskMode();
        view.Node.SetActive(false);
        // An item is granted as its face shows; a currency as it lands, with its coins flying from it.
        if (cardData.DataType == CardDataType.Item)
        {
            var opening = ledger;
            view.Revealed = () => opening.Grant(cardData);
        }
        MissionsReportController.ReportCardMission(MissionsType.Collect_Cards, cardData);
    }

    private void RevealCard()
    {
        var settings = Config.SettingsOf(CurrentCard.Settings.Rarity);
        var (flight, end) = (settings.CardRevealTransition, cardRevealEndPosition);
        CurrentView.Node.SetActive(true);
        RevealOverlayVisibility(true);
        CanSkip = true;
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.CardReveal);
        _revealTween = Tween.DelayedCall(flight.Duration - FaceLead, CurrentView.Reveal);
        _sequence = flight
            .Fly(CurrentView.RectNode, cardRevealStartPosition, end, end.LocalScale)
            .OnComplete(() => PlaceCard(settings.CardPlaceTransition));
    }

    private void PlaceCard(UICardRevealTransition placeTransition)
    {
        var (card, slot) = (CurrentView.RectNode, cardPackGridView.GetCardPositionRectTransform());
        RevealOverlayVisibility(false);
        // A skip may catch the card in the middle of its spin.
        card.LocalRotation = Quaternion.Identity;
        _sequence = placeTransition
            .Fly(card, card, slot, slot.LocalScale)
            .Append(card.PunchScale(new Vector3(LandingPunch), LandingDuration))
            .OnComplete(OnCardPlaced);
    }

    private void OnCardPlaced()
    {
        var card = CurrentView.RectNode;
        CanSkip = false;
        AudioLibrary.Instance.PlaySFX(SFXAudioType.buttonClick);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.CardReveal);
        cardPackGridView.IncreaseIndex(card);
        card.SetParent(cardPackGridView.Node);
        if (CurrentCard.DataType == CardDataType.Currency)
            ledger.Grant(CurrentCard, origin: card);
        if (SingleCard)
            ShowPackBuyButton();
        else
            RevealCards();
    }

    private void StopCard()
    {
        _sequence?.Kill();
        _revealTween?.Kill();
    }
}
