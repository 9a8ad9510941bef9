using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Shop;

/// <summary>The chest room's key, over a rival's head and on the track.</summary>
public static class KeyModel
{
    private const float Radius = 0.78f;
    private const float TrackHover = 1.2f;

    private static readonly Vector3 Overhead = new(0, 1.85f, 0);

    private static readonly Shape Key = Group(
            Torus(0.22f, 0.1f).Turn(x: 90).Up(0.32f),
            Capsule(0.09f, 0.8f).Up(-0.24f),
            Box(0.32f, 0.13f, 0.18f, 0.04f).At(0.17f, -0.5f, 0),
            Box(0.26f, 0.13f, 0.18f, 0.04f).At(0.14f, -0.29f, 0)
        )
        .Fade(Gold, Yellow)
        .Turn(z: 35);

    // Gold alone is lost against a yellow slide, so the key is set in a dark medallion.
    private static readonly Shape Medallion =
        Key.Scale(0.95f)
        + (
            Cylinder(Radius, 0.06f, sides: 20).Up(-0.03f).Paint(Violet.Darker(0.55f))
            + Torus(Radius, 0.07f).Paint(White)
        ).Turn(x: 90);

    private static readonly AnimatorController Hovering = AnimatorController.Playing(
        AnimationClip.Loop(2, (pose, t) => pose.Turn(0, y: 30 * Wave(t, 1)).Move(0, y: 0.1f * Wave(t, 2)))
    );

    private static readonly Template<Node> Burst = new(() => Effects.PickUpBurst(Yellow));

    public static readonly Template<ChestKeyTrackController> OnTrack = new(BuildRider);

    public static Node Carried(out ChestKey key) =>
        new Node("ChestKey")
            .At(Overhead)
            .With(Floating().At(Vector3.Up * Radius))
            .With(new ChestKey { collectFX = Burst }, out key)
            .Inactive();

    private static Node Floating() => Animated(Prop(Medallion, Shining), Hovering).With(Effects.Sparkles(Yellow, 0.9f));

    private static ChestKeyTrackController BuildRider() =>
        new Node("ChestKey")
            .With(
                Follower(out var follower),
                new Node("Container")
                    .As(out var container)
                    .With(
                        StandingTrigger(Tags.ChestKey, Layers.Item, new(1.8f, 2, 1.2f))
                            .As(out var key)
                            .With(Opponents.MagnetModel.Follower())
                            .With(Floating().At(Vector3.Up * TrackHover)),
                        Effects.PickUpBurst(Yellow).At(Vector3.Up * TrackHover).Inactive().As(out var effect)
                    )
            )
            .Add(
                new ChestKeyTrackController
                {
                    PathFollower = follower,
                    Visual = container,
                    visualObject = key,
                    boxCollider = key.Require<BoxCollider>(),
                    collectFX = effect,
                    SpawnDistanceFromPlayer = 45,
                    SpawnDistanceFromEachother = 20,
                    SpeedLessFromPlayer = 6,
                    MaxAngle = 35,
                }
            );
}
