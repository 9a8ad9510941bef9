/*
 * Shapes the coin and builds its template, in which the trigger box is the root and carries the
 * controller, a magnet follower, the shining coin and a pick-up burst that starts inactive.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class CoinModel
{
    /// <summary>
    /// The profile runs from the edge to the centre, and height picks the colour: the rim at 0.09
    /// is over 0.06 and turns yellow, the sunken middle at 0.04 orange.
    /// </summary>
    private static readonly Shape Face = Lathe(
            [(0.52f, 0), (0.5f, 0.09f), (0.4f, 0.09f), (0.37f, 0.04f), (0, 0.04f)],
            14
        )
        .Paint(p => p.Y > 0.06f ? Yellow : Orange.Lighter(0.1f));
    internal static readonly Shape Coin =
        Face.Turn(x: 90) + Face.Turn(x: -90) + Puff(Outline.Star(0.33f), 0.26f, rings: 1).Paint(Yellow.Lighter());

    public static readonly Template<CoinController> Template = new(Build);

    private static CoinController Build() =>
        Trigger(Tags.Coin, Layers.Item, size: new(1.4f, 2.8f, 1), centre: Vector3.Zero, out var box)
            .With(Opponents.MagnetModel.Follower())
            .With(Prop(Coin, Shining).As(out var visual), Effects.PickUpBurst(Yellow).Inactive().As(out var burst))
            .Add(
                new CoinController
                {
                    rotationSpeed = 180,
                    visualContainer = visual,
                    boxCollider = box,
                    collectFx = burst,
                }
            );
}
