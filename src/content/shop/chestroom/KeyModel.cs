using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Shop;

/// <summary>The chest room's key, over a rival's head and on the track.</summary>
public static class KeyModel
{
    private const float TrackHover = 1.2f;

    private static readonly Vector3 Overhead = new(0, 2.3f, 0);

    private static readonly Shape Key = (
        Group(
                Torus(0.3f, 0.11f).Turn(x: 90).Up(0.45f),
                Capsule(0.1f, 1.05f).Up(-0.3f),
                Box(0.36f, 0.15f, 0.15f, 0.05f).At(0.2f, -0.66f, 0),
                Box(0.28f, 0.15f, 0.15f, 0.05f).At(0.16f, -0.42f, 0)
            )
            .Fade(Orange, Yellow) + Torus(0.12f, 0.06f).Up(0.04f).Paint(Pink)
    ).Turn(z: 25);

    private static readonly AnimatorController Hovering = AnimatorController.Playing(
        AnimationClip.Loop(2, (pose, t) => pose.Turn(0, y: 50 * Wave(t, 1)).Move(0, y: 0.1f * Wave(t, 2)))
    );

    private static readonly Template<Node> Burst = new(() => Effects.PickUpBurst(Yellow));

    public static readonly Template<ChestKeyTrackController> OnTrack = new(BuildRider);

    public static Node Carried(out ChestKey key) =>
        new Node("ChestKey").At(Overhead).With(Floating()).With(new ChestKey { collectFX = Burst }, out key).Inactive();

    private static Node Floating() => Animated(Prop(Key, Shining), Hovering).With(Effects.Sparkles(Yellow, 0.9f));

    private static ChestKeyTrackController BuildRider() =>
        new Node("ChestKey")
            .With(
                Follower(out var follower),
                new Node("Container")
                    .As(out var container)
                    .With(
                        StandingTrigger(Tags.ChestKey, Layers.Item, new(1.8f, 2, 1.2f))
                            .As(out var key)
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
