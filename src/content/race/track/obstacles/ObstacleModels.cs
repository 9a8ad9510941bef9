/*
 * Turns hurdle models into obstacle templates, grouped by lane in sets and as a flat list for
 * closed tubes. Obstacle builds each one as two matching branches, a standing model with its
 * trigger and an inactive break effect, and hands both to an ObstacleController. Mount stands a
 * copy on the wall at each roll, and KnockedAway takes that mount's rotation to animate the copy
 * that flies off.
 */
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;
using static DariVor.Features.Track.ObstacleController;

namespace DariVor.Content.Track;

public static class ObstacleModels
{
    private const float SideRoll = 52f;

    // A pivot lies just over the floor, so a wide roll about it would lift an obstacle off the wall.
    private const float Jitter = 3f;

    private static readonly Vector3 BlockSize = new(1.7f, 1.3f, 0.8f);

    // Knocked ahead and off the slide over the nearer rim. Straight ahead it would fly through the camera whenever a
    // racer behind the player hit it, and fill the view with a spinning slab.
    private static readonly Vector3 KnockedAcross = new(15, 0, 30);

    private static AnimatorController KnockedAway(Quaternion mount, float side)
    {
        // The clip moves the model inside its tilted mount, so the flight is laid out in the
        // obstacle's axes and turned back by the mount's inverse. Without that, a hurdle on a side
        // wall would rise along the wall's normal instead of upward.
        var (across, fromMount) = (KnockedAcross with { X = KnockedAcross.X * side }, Quaternion.Inverse(mount));
        return AnimatorController.Playing(
            new AnimationClip(
                0.9f,
                (pose, t) =>
                {
                    // The rise peaks at t = 0.75 with 6.75 - 3.375 = 3.375. By t = 0.9, where the
                    // clip ends, the model is 27 ahead, 13.5 to the side and shrunk to nothing.
                    var flight = fromMount * (across * t + Vector3.Up * (9 * t - 6 * t * t));
                    pose.Move(0, flight.X, flight.Y, flight.Z)
                        .Turn(0, x: 620 * t, z: -150 * side * t)
                        .Scale(0, 1 - Ramp(t, 0.55f, 0.9f));
                }
            )
        );
    }

    public static readonly ObstacleSet Walls = Set([Hurdles.Wall], [Hurdles.Wall], [Hurdles.Wall]);
    public static readonly ObstacleSet Arrows = Set([Hurdles.ArrowRight], [Hurdles.ArrowsApart], [Hurdles.ArrowLeft]);
    public static readonly ObstacleSet Standard = Set(
        left: [Hurdles.Wall, Hurdles.ArrowRight, Hurdles.Blocks, Hurdles.Buoys],
        centre: [Hurdles.Duck, Hurdles.ArrowsApart, Hurdles.Blocks, Hurdles.Wall],
        right: [Hurdles.Wall, Hurdles.ArrowLeft, Hurdles.Buoys, Hurdles.Duck]
    );

    /// <summary>
    /// A second roll adds a copy overhead to the same obstacle: 128 is 180 - 52, the side roll
    /// mirrored above level.
    /// </summary>
    public static readonly Template<Node>[] ForClosedTubes =
    [
        Obstacle(Hurdles.Buoys, ObstaclePos.Left_Right, -65, 65),
        Obstacle(Hurdles.ArrowsApart, ObstaclePos.Center, 0, 180),
        Obstacle(Hurdles.Wall, ObstaclePos.Left, -SideRoll, -128),
        Obstacle(Hurdles.Wall, ObstaclePos.Right, SideRoll, 128),
    ];

    /// <summary>A node under an obstacle's pivot that stands on the wall at a racer's roll, with +Y off the wall.</summary>
    public static Node Mount(float roll)
    {
        var section = TubeForms.WideSection;
        var point = section.PointAt(roll);
        var outward = section.OutwardNormal(point);
        // Scales the sink to the deeper section, by 1.8525 / 1.425 = 1.3.
        var sink = ObstacleTrampManager.Sink * section.Depth / TubeForms.OpenSection.Depth;
        // The Z angle points +Y against the outward normal: (0, -1) on the floor gives 0 degrees,
        // and (1, 0) on a right wall gives 90.
        return new Node("Mount")
        {
            LocalPosition = new(point.X, point.Y + sink, 0),
            LocalEulerAngles = new(0, 0, MathF.Atan2(outward.X, -outward.Y) * Maths.Rad2Deg),
        };
    }

    private static ObstacleSet Set(Hurdle[] left, Hurdle[] centre, Hurdle[] right) =>
        new(
            [.. left.Select(hurdle => Obstacle(hurdle, ObstaclePos.Left, -SideRoll))],
            [.. centre.Select(hurdle => Obstacle(hurdle, ObstaclePos.Center, 0))],
            [.. right.Select(hurdle => Obstacle(hurdle, ObstaclePos.Right, SideRoll))]
        );

    private static Template<Node> Obstacle(Hurdle hurdle, ObstaclePos place, params float[] rolls) =>
        new(() =>
        {
            var visual = new Node("Visual").With(
                rolls.Select(roll =>
                    Mount(roll).With(Prop(hurdle.Model), StandingTrigger(Tags.Obstacle, Layers.Obstacle, BlockSize))
                )
            );
            var effects = new Node("Break effects")
                .Inactive()
                .With(
                    rolls.Select(roll =>
                    {
                        var mount = Mount(roll);
                        // Near the middle neither rim is closer, so chance picks the side, once as
                        // the node is built and separately for each roll.
                        var side = mount.LocalPosition.X switch
                        {
                            > 0.5f => 1,
                            < -0.5f => -1,
                            _ => Rng.Cosmetic.Value < 0.5f ? -1 : 1,
                        };
                        return mount.With(
                            Effects.Debris(hurdle.Bits),
                            Animated(Prop(hurdle.Model), KnockedAway(mount.LocalRotation, side))
                        );
                    })
                );
            // The colliders are gathered from the visual branch, so its mounts must be attached
            // before this.
            return new Node("Obstacle").With(
                visual,
                effects,
                new ObstacleController
                {
                    obstaclePos = place,
                    minMaxAngle = (-Jitter, Jitter),
                    VisualContainer = visual,
                    BreakParticles = effects,
                    boxColliders = visual.GetAllInChildren<BoxCollider>(),
                }
            );
        });
}
