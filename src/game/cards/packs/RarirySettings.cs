namespace DariVor.Features.Cards;

/// <summary>The show that goes with one rarity: part of it is for a pack of that rarity, part for a card.</summary>
public sealed class RarirySettings
{
    public required CardRarity CardPackRarity { get; init; }

    public required int PackRevealRotationsCount { get; init; }
    public required Template<Node> PackRevealFX { get; init; }
    public required Template<Node> PackSparklesFX { get; init; }
    public required Template<Node> PackDisappearVFX { get; init; }

    /// <summary>The burst as the first card leaves a pack of this rarity.</summary>
    public required Template<Node> CardOpenRevealFX { get; init; }

    /// <summary>The burst as any later card leaves it.</summary>
    public required Template<Node> CardRevealFX { get; init; }

    /// <summary>The card that sticks out of the pack before it is drawn.</summary>
    public required Sprite CardRaritySprite { get; init; }
    public required float CardRevealSuspenseDuration { get; init; }

    /// <summary>Only an epic card shows it.</summary>
    public required Template<Node> CardRevealSuspenseFX { get; init; }

    /// <summary>Its duration also times the turning of the card's face.</summary>
    public required UICardRevealTransition CardRevealTransition { get; init; }
    public required UICardRevealTransition CardPlaceTransition { get; init; }
    public required Template<Node> CardViewSparklesFX { get; init; }
}
