/*
 * Models the rubber duck that is sent down the slide as a rocket, plain or in a sailor's cap. The
 * shapes are built once and shared, while Build makes a new node with its own follower, effects
 * and controller whenever a template is used. The controller gets the model and the hit effect as
 * separate siblings, so that one can be switched without the other.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Opponents;

/// <summary>
/// The static shapes are initialised from top to bottom, so a shape must stand below those it is
/// made of.
/// </summary>
public static class DuckModel
{
    /// <summary>
    /// Set 0.3 from the centre of a head of radius 0.32, so a little under half of the eyeball
    /// shows.
    /// </summary>
    private static readonly Shape Eye =
        Sphere(0.055f, 8).Paint(Ink) + Sphere(0.02f, 5).Paint(White).At(0.025f, 0.025f, 0.03f);
    private static readonly Shape Duck = Group(
        Ellipsoid(0.48f, 0.38f, 0.6f, 14).Fade(Gold, Yellow).Up(0.12f),
        Tube([(0, 0.16f, -0.25f, 0.3f), (0, 0.34f, -0.55f, 0.19f), (0, 0.62f, -0.72f, 0.05f)]).Paint(Yellow),
        Sphere(0.32f, 14).Paint(Yellow).At(0, 0.68f, 0.3f),
        Ellipsoid(0.21f, 0.075f, 0.22f, 10).Paint(Hex("#ff6a1f")).At(0, 0.62f, 0.64f),
        Eye.At(0.2f, 0.77f, 0.5f).Mirror(),
        Ellipsoid(0.09f, 0.2f, 0.36f, 10).Paint(Gold).Turn(x: 20, y: -22, z: -25).At(0.5f, 0.26f, -0.08f).Mirror(),
        (
            Cylinder(0.12f, 0.5f, 0.03f, 8).Paint(Red).Band(White, 0.2f, 0.32f)
            + Cone(0.12f, 0.2f, sides: 8).Paint(White).Up(0.5f)
        )
            .Turn(x: 90)
            .At(0.42f, 0, -0.75f)
            .Mirror()
    );

    /// <summary>
    /// The head's top is at 0.68 + 0.32 = 1, so a cap whose brim starts at 0.92 sits down over it
    /// and leaves no gap.
    /// </summary>
    private static readonly Shape SailorCap = (
        Lathe([(0.2f, 0), (0.28f, 0.14f), (0.22f, 0.14f), (0, 0.2f)]).Paint(White).Band(Blue, 0, 0.06f)
        + Sphere(0.07f, 6).Paint(Red).Up(0.23f)
    )
        .Turn(x: -15)
        .At(0, 0.92f, 0.24f);

    private static readonly Shape Capped = Duck + SailorCap;

    // It looks over its shoulders, or the player would never see its face.
    private static readonly AnimatorController Waddling = AnimatorController.Playing(
        AnimationClip.Loop(0.8f, (pose, t) => pose.Turn(0, x: -8, y: 38 * Wave(t)).Move(0, y: 0.14f * Hop(t, 2)))
    );

    public static Template<RocketController> Plain { get; } = new(() => Build(Duck));
    public static Template<RocketController> Sailor { get; } = new(() => Build(Capped));

    /// <summary>
    /// The follower, model and hit effect are caught by the first With, so it must run before the
    /// controller that takes them.
    /// </summary>
    private static RocketController Build(Shape duck) =>
        new Node("Duck")
            .With(
                Follower(out var follower),
                Animated(Prop(duck).With(Jet(-1), Jet(1)), Waddling).With(Effects.WaterSpray()).As(out var model),
                Effects
                    .BumpSpark()
                    .Magnified(2.4f)
                    .With(Effects.Debris(Yellow, White, Gold).Magnified(0.45f))
                    .At(Vector3.Up * 0.5f)
                    .Inactive()
                    .As(out var hit)
            )
            .Add(
                new RocketController
                {
                    pathFollower = follower,
                    GO = model,
                    HitVFX = hit,
                    duckStartSpeed = 30,
                    duckMaxSpeed = 45,
                    maxDuration = 4,
                    DistanceAcceleration = 8,
                    hitDistance = 1.3f,
                    // Any wider, and it passes a rival on the other side without coming near enough to home in.
                    xPosFactor = 0.9f,
                    yPosFactor = 0.2f,
                    xRotFactor = 22,
                }
            );

    /// <summary>
    /// Side is -1 or 1. The offsets repeat those of the mirrored tubes in Duck, so move both
    /// together or the flames leave the pipes. The jets hang on the prop and waddle with it.
    /// </summary>
    private static Node Jet(int side) => Effects.FireTail().Magnified(0.55f).At(new(0.42f * side, 0, -0.75f));
}
