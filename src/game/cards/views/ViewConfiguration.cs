/*
 * Finds how a card is shown: its look by type and view ID, or its type sprite by type alone.
 * Character IDs go through SwapCharacter first, so callers pass the ordinary ID and get the
 * replacement look while that feature is on. Validate sets the Type of each look from the list
 * that holds it.
 */
namespace DariVor.Features.Cards;

/// <summary>Every look that a card can have.</summary>
public sealed class ViewConfiguration
{
    public required IReadOnlyList<CardTypeSprite> CardTypeSprites { get; init; }
    public required List<ViewSettings> Characters { get; init; }
    public required List<ViewSettings> Floaties { get; init; }
    public required List<ViewSettings> Gliders { get; init; }
    public required List<ViewSettings> Currencies { get; init; }

    public ViewSettings? GetViewSettings(CardType cardType, string viewId)
    {
        var shown = cardType == CardType.Character ? SwapCharacter(viewId) : viewId;
        // Gives null both for a type without a list and for an ID that its list lacks.
        return GetViewSettings(cardType)?.Find(view => view.Id == shown);
    }

    public List<ViewSettings>? GetViewSettings(CardType cardType) =>
        cardType switch
        {
            CardType.Character => Characters,
            CardType.Floatie => Floaties,
            CardType.Glider => Gliders,
            CardType.Currency => Currencies,
            _ => null,
        };

    /// <summary>
    /// The first matching entry wins, and a type without one gives null, for which RarityCardView
    /// keeps its old sprite.
    /// </summary>
    public Sprite? GetCardTypeSprite(CardType cardType) =>
        CardTypeSprites.FirstOrDefault(entry => entry.CardType == cardType)?.CardTypeImageSprite;

    /// <summary>Gives every look the type of the list that it stands in.</summary>
    public void Validate()
    {
        foreach (var type in Enum.GetValues<CardType>())
        {
            var views = GetViewSettings(type) ?? [];
            // Each entry is replaced by a changed copy, which takes an index, as a foreach
            // variable can't be assigned.
            for (var i = 0; i < views.Count; i++)
                views[i] = views[i] with { Type = type };
        }
    }

    private static string SwapCharacter(string viewId)
    {
        if (!FeatureManager.Configuration.TavroCharacters)
            return viewId;
        var swap = FeatureManager.Configuration.TavroCharacters.Config;
        // Only the two configured original IDs are swapped; other characters pass through
        // unchanged.
        return viewId == swap.OriginalBoyViewID ? swap.TavroBoyViewID
            : viewId == swap.OriginalGirlViewID ? swap.TavroGirlViewID
            : viewId;
    }
}
