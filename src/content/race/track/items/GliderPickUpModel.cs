using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class GliderPickUpModel
{
    public static readonly Template<MidAirCollectableController> Template = new(Build);

    // TODO(models): the glider and its sun in both looks, the glow and the collect effects.
    private static MidAirCollectableController Build() =>
        new Node("Glider pick-up")
            .With(
                Trigger(Tags.MidAirCollectable, Layers.Item, size: new(9), centre: Vector3.Zero, out _)
                    .As(out var visual)
                    .With(
                        new Node("Glider").As(out var glider),
                        new Node("Sun").As(out var sun).With(new Node("Rays").As(out var rays))
                    ),
                new Node("Collect effects").Inactive().As(out var effects)
            )
            .Add(
                new MidAirCollectableController
                {
                    visualContainer = visual,
                    OldGlider = glider,
                    OldSunWrapper = rays,
                    BackgroundSun = sun,
                    CollectEffects = effects,
                }
            );
}
