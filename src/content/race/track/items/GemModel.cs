/*
 * Shapes a faceted gem and builds it as a pick-up that rides the track, with the shared rider
 * parts supplying the follower, container and burst that its controller receives.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Track;

public static class GemModel
{
    /// <summary>
    /// The stone reaches 0.7 below its middle, which leaves 0.35 under it at rest, and its top at
    /// 1.57 stays within the 1.8 tall trigger.
    /// </summary>
    private const float Hover = 1.05f;

    private static readonly Material Crystal = new() { Emission = 0.35f, Gloss = 1 };

    /// <summary>
    /// Both halves share the ring of radius 0.72 at height 0.15, so they meet without a gap.
    /// </summary>
    internal static readonly Shape Gem = (
        Lathe([(0, -0.7f), (0.72f, 0.15f)], 8).Wedges(8, Pink, Hex("#e0287f"))
        + Lathe([(0.72f, 0.15f), (0.42f, 0.52f), (0, 0.52f)], 8).Wedges(8, Rose, Rose.Lighter(0.6f))
    ).Faceted();

    /// <summary>
    /// A whole turn per loop ends where it began, so the repeat does not jump.
    /// </summary>
    private static readonly AnimatorController Hovering = AnimatorController.Playing(
        AnimationClip.Loop(2.4f, (pose, t) => pose.Turn(0, y: 360 * t).Move(0, y: 0.14f * Wave(t, 2)))
    );

    public static readonly Template<RaceGemController> Template = new(Build);

    private static RaceGemController Build()
    {
        var (node, parts) = PickUpRider(
            "Gem",
            StandingTrigger(Tags.Gem, Layers.Item, new(1.6f, 1.8f, 1.2f)).With(Opponents.MagnetModel.Follower()),
            Animated(Gem.ToNode("Stone", Crystal), Hovering).With(Effects.Sparkles(White, 1)),
            Hover,
            burstColour: Pink
        );
        return node.Add(
            new RaceGemController
            {
                Parts = parts,
                SpawnDistanceFromPlayer = 40,
                SpawnDistanceFromEachother = 15,
                SpeedLessFromPlayer = 6,
                MaxAngle = 40,
            }
        );
    }
}
