/*
 * Keeps a label and an icon together as one value.
 */
namespace DariVor.Features.Cards;

public sealed record StatView(Label Value, Image Icon);
