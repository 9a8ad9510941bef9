namespace DariVor.Content.Worlds;

// A racer come down on the pool's island stands on its deck, a flat sheet of one colour that fills the lower half of
// the picture: it has its shadow there and soft patches of the deck's own tones, as one fallen on land has, laid at the
// deck's height and only where the deck's level top is under them. A patch run past its edge would hang in the air
// over the sea beyond.
public sealed partial class FallenSpot
{
    // How far out from its middle, in its own size, a patch is looked at to tell whether it lies whole on the deck: its
    // outline reaches about 1 out.
    private const float PatchReach = 0.9f;

    private Node? onTheDeck;
    private Node? deckShadow;

    private Node Deck() =>
        new Node("Fallen on the deck").With(
            deckShadow = BlobShadow.Create(0.6f, Theme.Deck),
            Patches(TonesOf(Theme.Deck), onLiquid: false, soft: false)
        );

    /// <summary>Lays the shadow and the patches under a racer standing on the deck at this height.</summary>
    private void DressTheDeck(Vector3 body, float deck, float heading)
    {
        if (onTheDeck is null)
            return;
        onTheDeck.SetActive(false);
        (onTheDeck.Position, onTheDeck.Rotation) = (body with { Y = deck }, Quaternion.Euler(0, heading, 0));
        var cover = onTheDeck.Find("Ground cover")!;
        SpreadPatches(cover, AfterThePlace(body));
        foreach (var patch in cover.Children)
            patch.SetActive(LiesOnTheDeck(patch, deck));
        onTheDeck.Teleport();
        onTheDeck.SetActive(true);
    }

    private bool LiesOnTheDeck(Node patch, float deck)
    {
        Vector3[] rim = [Vector3.Zero, Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back];
        return rim.All(offset =>
            DeckAt(Node.InverseTransformPoint(patch.TransformPoint(offset * PatchReach))) + Node.Position.Y is { } top
            && top >= deck - 0.01f
        );
    }
}
