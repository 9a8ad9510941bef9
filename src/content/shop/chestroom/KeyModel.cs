using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Shop;

/// <summary>The chest room's key, over a rival's head and on the track.</summary>
public static class KeyModel
{
    private const float Radius = 0.66f;
    private const float TrackHover = 1.2f;

    private static readonly Vector3 Overhead = new(0, 1.85f, 0);

    private static readonly Shape Key = Group(
            Torus(0.22f, 0.11f).Turn(x: 90).Up(0.32f),
            Capsule(0.1f, 0.8f).Up(-0.24f),
            Box(0.32f, 0.15f, 0.2f, 0.05f).At(0.17f, -0.5f, 0),
            Box(0.26f, 0.15f, 0.2f, 0.05f).At(0.14f, -0.29f, 0)
        )
        .Fade(Gold, Yellow)
        .Turn(z: 35)
        .Scale(0.85f);

    // Gold alone is lost against a yellow slide, so the key is set in a dark token: a thick puck with a rolled white
    // rim, like a big coin, and the key standing out of both faces. It spins as it hovers, showing its edge, so that it
    // reads as a thing to grab rather than a sign hung in the air.
    private static readonly Shape Face = Lathe(
            [(Radius, 0), (Radius - 0.02f, 0.12f), (Radius - 0.12f, 0.15f), (Radius - 0.19f, 0.08f), (0, 0.08f)],
            20
        )
        .Paint(point => point.Y > 0.1f ? White : Violet.Darker(0.55f));

    private static readonly Shape Medallion =
        Face.Turn(x: 90) + Face.Turn(x: -90) + Key.At(0, 0, 0.1f) + Key.Turn(y: 180).At(0, 0, -0.1f);

    private static readonly AnimatorController Hovering = AnimatorController.Playing(
        AnimationClip.Loop(2.4f, (pose, t) => pose.Turn(0, y: 360 * t).Move(0, y: 0.1f * Wave(t, 2)))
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

    private static ChestKeyTrackController BuildRider()
    {
        var (node, parts) = PickUpRider(
            "ChestKey",
            StandingTrigger(Tags.ChestKey, Layers.Item, new(1.8f, 2, 1.2f)).With(Opponents.MagnetModel.Follower()),
            Floating(),
            TrackHover,
            burstColour: Yellow
        );
        return node.Add(
            new ChestKeyTrackController
            {
                Parts = parts,
                boxCollider = parts.Trigger.Require<BoxCollider>(),
                SpawnDistanceFromPlayer = 45,
                SpawnDistanceFromEachother = 20,
                SpeedLessFromPlayer = 6,
                MaxAngle = 35,
            }
        );
    }
}
