/*
 * Pairs a card type with a sprite, for ViewConfiguration.GetCardTypeSprite to search.
 */
namespace DariVor.Features.Cards;

public sealed record CardTypeSprite(CardType CardType, Sprite CardTypeImageSprite);
