namespace DariVor.Features.Cards;

/// <summary>The look of a card: its picture, and the model that racers and stages wear.</summary>
public sealed record ViewSettings(string Id, CardType Type, Sprite Preview, Template<Node> View)
{
    /// <summary>The colour that the model reads as from afar, if one does: what a stand-in for it is painted.</summary>
    public Color? Colour { get; init; }
}
