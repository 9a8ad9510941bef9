/*
 * Builds the glider that racers collect in mid-air, set before a turning sun. Two looks are built
 * together, a first glider with a plain sun and a stunt wing with a radiant one, and the second
 * look starts inactive along with the glow. The controller holds both sets, so it can change the
 * look without building anything. The burst hangs beside the visual container, not in it, so that
 * hiding the container leaves the burst visible.
 */
using DariVor.Content.Cards;
using DariVor.Content.Racers;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class GliderPickUpModel
{
    private const float GliderScale = 2.6f;

    private static readonly Material Sunlight = Material.Unlit with { DoubleSided = true };

    private static readonly Shape Wing = StuntWing.Model.Turn(x: -55);
    private static readonly Shape PlainSun = Sticker(Outline.Star(5, points: 12, inner: 0.72f)).Paint(Yellow);
    /// <summary>
    /// Disc and ring lie 0.2 and 0.3 in front of the star, so the flat layers do not fight for the
    /// same depth. The disc is painted before it is moved, so its fade runs from the centre out to
    /// radius 4.
    /// </summary>
    private static readonly Shape RadiantSun =
        Sticker(Outline.Star(6.5f, points: 12, inner: 0.66f)).Paint(Yellow)
        + Sticker(Outline.Oval(4, 4, 28)).Paint(p => Color.Lerp(Sky, Blue, p.Length() / 4)).At(0, 0, 0.2f)
        + Torus(4f, 0.2f, 28, 4).Turn(x: 90).At(0, 0, 0.3f).Paint(Orange);

    public static readonly Template<MidAirCollectableController> Template = new(Build);

    private static MidAirCollectableController Build() =>
        new Node("Glider pick-up")
            .With(
                Trigger(Tags.MidAirCollectable, Layers.Item, size: new(9), centre: Vector3.Zero, out _)
                    .As(out var visual)
                    .With(
                        Glider(Gliders.All[0].Build()).As(out var oldGlider),
                        Glider(Landmark(Wing)).Inactive().As(out var newGlider),
                        Effects.Sparkles(Yellow, 1.4f).Magnified(3).Inactive().As(out var glow),
                        new Node("Sun")
                            .As(out var sun)
                            .With(Rays(PlainSun).As(out var oldRays), Rays(RadiantSun).Inactive().As(out var newRays))
                    ),
                Effects.PickUpBurst(Yellow).Magnified(2).Inactive().As(out var effects)
            )
            .Add(
                new MidAirCollectableController
                {
                    visualContainer = visual,
                    OldGlider = oldGlider,
                    NewGlider = newGlider,
                    GlowFX = glow,
                    OldSunWrapper = oldRays,
                    NewSunWrapper = newRays,
                    BackgroundSun = sun,
                    CollectEffects = effects,
                }
            );

    /// <summary>
    /// The scale sits on the spinning wrapper, so it also stretches the model's lift: 0.3 becomes
    /// 0.78.
    /// </summary>
    private static Node Glider(Node model) =>
        Spinning(new Node("Glider") { LocalScale = new(GliderScale) }.With(model.At(Vector3.Up * 0.3f)), new(0, 70, 0));

    // The sun turns its front to the camera, so this keeps the rays behind the glider.
    private static Node Rays(Shape sun) => Spinning(Landmark(sun, Sunlight).At(new(0, 0, -3)), new(0, 0, 20));
}
