using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class AirRingModel
{
    private const float Radius = 3f;

    // Out of reach from the rim: it is for those whom a jetstream has thrown.
    private const float Height = 15f;

    private static readonly Shape Ring = (
        Torus(Radius, 0.4f, 24, 6).Wedges(8, Violet, White)
        + Puff(Outline.Leaf(1.5f, 1, 8), 0.3f).Turn(x: 90, y: 60).At(Radius, 0, 0).Around(4).Paint(Yellow)
    ).Turn(x: 90);

    public static readonly Template<AirRingController> Template = new(() =>
        Trigger(Tags.AirRing, Layers.Item, size: new(2 * Radius - 1, 2 * Radius - 1, 0.4f), centre: Vector3.Zero, out _)
            .With(Spinning(Landmark(Ring), new(0, 0, 60)))
            .Add(new AirRingController { BoostAmount = 0.2f })
    );

    /// <summary>A level ring high over a point of a piece that runs along +Z.</summary>
    public static Node Over(Frame at) => Template.BuildTree().At(at.Position + Vector3.Up * Height);
}
