namespace DariVor.Features.Cards;

// The cards' way: each out of the pack, face up in the middle of the screen, and into its slot.
public sealed partial class CardPackScreen
{
    // The face begins to show this long before the flight ends.
    private const float FaceLead = 0.5f;
    private const float LandingPunch = 0.25f;
    private const float LandingDuration = 0.25f;

    private Routine? revealing;
    private Tween? _sequence;
    private Tween? _revealTween;

    // A tap has hurried the card in flight, which then drops into its slot at once.
    private bool isHurried;

    public required RectNode cardHolder { get; init; }
    public required RectNode cardRevealStartPosition { get; init; }
    public required RectNode cardRevealEndPosition { get; init; }

    /// <summary>True only while a card is in flight, so a tap never meets one that is still in the pack.</summary>
    public bool CanSkip { get; private set; }

    private static CardPackConfiguration Config => CardPackManager.Instance.Config;
    private RarityCardView CurrentView => cardViews[^1];

    /// <summary>Turns the flying card face up at once and hurries it to its slot.</summary>
    public void Skip()
    {
        if (!CanSkip || SingleCard)
            return;
        (CanSkip, isHurried) = (false, true);
        StopCard();
        pack.SkipCardReveal();
        CurrentView.Reveal();
    }

    /// <summary>Draws the cards out of the pack one after another, until it is empty.</summary>
    private IEnumerator<Wait> RevealPack()
    {
        while (pack.HasCards)
        {
            var card = ledger.TakeOut();
            var view = InitCard(card);
            var next = ledger.Next?.Settings.Rarity ?? CardRarity.None;
            var isOut = false;
            pack.RevealCard(() => isOut = true, card.Settings.Rarity, next);
            yield return Wait.Until(() => isOut);
            yield return Wait.For(RevealCard(card, view));
        }
    }

    private IEnumerator<Wait> RevealSingleCard()
    {
        var card = ledger.TakeOut();
        yield return Wait.For(RevealCard(card, InitCard(card)));
        ShowPackBuyButton();
    }

    private RarityCardView InitCard(CardData cardData)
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
        return view;
    }

    private IEnumerator<Wait> RevealCard(CardData card, RarityCardView view)
    {
        var settings = Config.SettingsOf(card.Settings.Rarity);
        var (flight, end) = (settings.CardRevealTransition, cardRevealEndPosition);
        view.Node.SetActive(true);
        RevealOverlayVisibility(true);
        (CanSkip, isHurried) = (true, false);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.CardReveal);
        _revealTween = Tween.DelayedCall(flight.Duration - FaceLead, view.Reveal);
        yield return Fly(flight.Fly(view.RectNode, cardRevealStartPosition, end, end.LocalScale));
        if (!isHurried)
            yield return Place(view, settings.CardPlaceTransition);
        if (isHurried)
            yield return Place(view, Config.CardPlaceFastTransition);
        Land(card, view);
    }

    private Wait Place(RarityCardView view, UICardRevealTransition placeTransition)
    {
        var (card, slot) = (view.RectNode, cardPackGridView.GetCardPositionRectTransform());
        RevealOverlayVisibility(false);
        // A tap may catch the card in the middle of its spin.
        card.LocalRotation = Quaternion.Identity;
        return Fly(
            placeTransition
                .Fly(card, card, slot, slot.LocalScale)
                .Append(card.PunchScale(new Vector3(LandingPunch), LandingDuration))
        );
    }

    // Until the move is over, or a tap has cut it short.
    private Wait Fly(Tween move)
    {
        var wasHurried = isHurried;
        var isOver = false;
        _sequence = move.OnComplete(() => isOver = true);
        return Wait.Until(() => isOver || isHurried != wasHurried);
    }

    private void Land(CardData cardData, RarityCardView view)
    {
        var card = view.RectNode;
        CanSkip = false;
        AudioLibrary.Instance.PlaySFX(SFXAudioType.buttonClick);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.CardReveal);
        cardPackGridView.IncreaseIndex(card);
        card.SetParent(cardPackGridView.Node);
        if (cardData.DataType == CardDataType.Currency)
            ledger.Grant(cardData, origin: card);
    }

    private void StopCard()
    {
        _sequence?.Kill();
        _revealTween?.Kill();
    }
}
