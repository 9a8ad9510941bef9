using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class CoinModel
{
    public static readonly Template<CoinController> Template = new(Build);

    // TODO(models): the coin in the visual container, and its collectFx.
    private static CoinController Build() =>
        Trigger(Tags.Coin, Layers.Item, size: new(1.4f, 2.8f, 1), centre: Vector3.Zero, out var box)
            .With(new Node("Visual").As(out var visual))
            .Add(
                new CoinController
                {
                    rotationSpeed = 180,
                    visualContainer = visual,
                    boxCollider = box,
                }
            );
}
