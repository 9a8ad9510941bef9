namespace DariVor.Features.Cards;

// The cards' way from the collection to the grid: drawn and owed, then out of the pack one after another, each flying
// up face down, turning over and dropping into its cell, where it is granted.
public sealed partial class CardPackOpeningScreen
{
    private Routine? dealing;

    /// <param name="wayOn">Where the continue button leads, which the pack's placement has chosen.</param>
    public void StartCardPackSequence(CardPack cardPack, Action? wayOn)
    {
        EndOpening();
        (this.wayOn, ledger) = (wayOn, new());
        if (Draw(cardPack.Quantity))
            pack.Show(cardPack with { Quantity = Cards.Count }, Deal, ShowRvButton);
        MissionsReportController.ReportMission(MissionsType.Collect_Cardpack);
    }

    /// <summary>Draws the next cards; when there are none, lets the player leave and answers false.</summary>
    private bool Draw(int count)
    {
        ledger.Owe(CardManager.Instance.DropCards(count));
        gridManager.SetTotalCards(cardCount + Cards.Count);
        if (Cards.Count == 0)
            ShowContinueAfter(0);
        return Cards.Count > 0;
    }

    /// <summary>Takes the cards out of the pack until it is empty.</summary>
    private void Deal()
    {
        // Extra cards may be ready while the last one is still out; the deal under way then goes on with them.
        if (dealing is not { IsRunning: true })
            dealing = StartRoutine(DealCards());
    }

    private IEnumerator<Wait> DealCards()
    {
        while (pack.HasCards)
        {
            canSkip = true;
            var card = ledger.TakeOut();
            // A new card is unlocked as it is taken out; any other is owed its copy until it lands.
            if (!card.IsUnlocked)
                ledger.Unlock(card);
            cardCount++;
            var clone = cardClone = gridManager.CreateView(card, cardHolder);
            clone.SetPackRevealState(card, false, false, 0, 0, 0);
            CardView? madeCell = null;
            gridManager.AddCardToGrid(card, made => madeCell = made);
            yield return Wait.Until(() => madeCell is not null);
            var cell = madeCell!;
            // By then the grid has given the new cell its place.
            yield return Wait.EndOfFrame;

            var isTurned = false;
            clone.RevealCard(cardRevealStartPosition, cardRevealEndPosition, () => isTurned = true);
            pack.RevealCard();
            yield return Wait.Until(() => isTurned);
            var isPlaced = false;
            clone.PlaceCard(cardRevealEndPosition, cell.RectNode, () => isPlaced = true);
            yield return Wait.Until(() => isPlaced);

            // Landed: the card leaves what is owed, and its cell shows it face up with its copies.
            MissionsReportController.ReportCardMission(MissionsType.Collect_Cards, card);
            DestroyFlyingCard();
            ledger.Grant(card);
            var copies = card.CardCount.Value;
            cell.Show();
            cell.SetPackRevealState(
                card,
                true,
                copies == 1,
                copies,
                card.CardCountForLevelUp,
                gridManager.GetLastCardDuplicateCount()
            );
            pack.packState = CardPackView.PackState.readyToReveal;
        }
        canSkip = false;
    }
}
