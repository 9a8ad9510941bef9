/*
 * Supplies the three pieces of the magnet power-up: the humming horseshoe seen at the racer, the
 * invisible field that detects things, and the component that draws a thing in. They are separate
 * because each goes on a different node. The two templates build new nodes at each use, and
 * Follower makes a new component at each call, though all followers share one trail template.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Opponents;

public static class MagnetModel
{
    /// <summary>
    /// The radius of the field's trigger, and so how far off a thing can be and still be noticed.
    /// The attraction effect doesn't follow it.
    /// </summary>
    private const float Reach = 16;

    // Upright and leaning forwards, so that the camera behind the racer sees a horseshoe.
    private static readonly Shape Horseshoe =
        Tube(
                [
                    (-0.3f, 0.42f, 0, 0.14f),
                    (-0.33f, 0, 0, 0.14f),
                    (-0.22f, -0.26f, 0, 0.14f),
                    (0, -0.34f, 0, 0.14f),
                    (0.22f, -0.26f, 0, 0.14f),
                    (0.33f, 0, 0, 0.14f),
                    (0.3f, 0.42f, 0, 0.14f),
                ],
                10
            )
            .Paint(Red) + Cylinder(0.16f, 0.28f, 0.04f).Fade(Steel, White).At(0.3f, 0.32f, 0).Mirror();

    /// <summary>
    /// The sparks are children of the prop, so they lean, sway and pulse with the horseshoe and
    /// stay between its tips.
    /// </summary>
    private static readonly AnimatorController Humming = AnimatorController.Playing(
        AnimationClip.Loop(0.9f, (pose, t) => pose.Turn(0, x: 30, z: 9 * Wave(t)).Scale(0, 1 + 0.06f * Wave(t, 3)))
    );

    /// <summary>
    /// A template and not a node, since each thing being pulled needs a trail of its own.
    /// </summary>
    private static readonly Template<Node> Trail = new(() =>
        Effects.Trail(Yellow, 0.6f, 0.35f).With(Effects.Sparkles(Yellow, 0.7f))
    );

    public static Template<Node> Template { get; } =
        new(() =>
            new Node("Magnet").With(
                Animated(
                        Prop(Horseshoe, Shining).With(Effects.Electric().Magnified(0.35f).At(Vector3.Up * 0.55f)),
                        Humming
                    )
                    .At(new(0, 1.6f, 0.3f)),
                Effects.Attraction().At(new(0, 0.4f, 0.4f))
            )
        );

    /// <summary>
    /// Draws nothing. As a trigger it reports what enters without pushing it, and its layer decides
    /// what it can meet.
    /// </summary>
    public static Template<PowerUpMagnetCollider> Field { get; } =
        new(() =>
            new Node("Magnetic field") { Layer = Layers.Magnet }
                .With(new SphereCollider { Radius = Reach, IsTrigger = true })
                .Add(new PowerUpMagnetCollider())
        );

    /// <summary>Goes on the trigger of whatever the magnet pulls.</summary>
    public static PowerUpMagnetFollower Follower() =>
        new()
        {
            trailPrefab = Trail,
            followingSpeed = 3.5f,
            followingMinDistanceThreshold = 1.8f,
        };
}
