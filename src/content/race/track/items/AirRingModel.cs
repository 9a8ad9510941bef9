using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class AirRingModel
{
    public static readonly Template<AirRingController> Template = new(Build);

    // TODO(models): the ring, facing +Z, and a place for it in a world.
    private static AirRingController Build() =>
        Trigger(Tags.AirRing, Layers.Item, size: new(6, 6, 1), centre: Vector3.Zero, out _)
            .Add(new AirRingController { BoostAmount = 0.2f });
}
