/*
 * Switches on the frame and title whose rarity matches the card and switches the others off, so
 * the same view can go from one card to another. DisableTitle hides the titles alone, and the
 * frame stays until SetRarity runs again.
 */
namespace DariVor.Features.Cards;

public sealed record RarityState(CardRarity Rarity, Image Frame, Label Title);

/// <summary>Shows the frame and title that go with a card's rarity.</summary>
public sealed class RarityStateView : UIComponent
{
    public required IReadOnlyList<RarityState> RarityStates { get; init; }

    public void SetRarity(CardData cardData)
    {
        var card = cardData.Settings;
        foreach (var (rarity, frame, title) in RarityStates)
        {
            frame.Node.SetActive(rarity == card.Rarity);
            title.Node.SetActive(rarity == card.Rarity);
            // A currency card shows its amount as the title instead of a name, so a Value of 50
            // reads "50".
            if (rarity == card.Rarity)
                title.Text = card is CurrencyCardSettings payout ? $"{payout.Value}" : card.DisplayName;
        }
    }

    public void DisableTitle()
    {
        foreach (var state in RarityStates)
            state.Title.Node.SetActive(false);
    }
}
