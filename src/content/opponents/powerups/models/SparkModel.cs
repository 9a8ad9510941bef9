/*
 * Builds the electric spark in a given colour: a white ball with three lightning trails, moved by
 * a follower. The line renderer goes on the spark's own node and is handed to ElectricSpark with
 * the follower.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Opponents;

public static class SparkModel
{
    private static readonly Shape Ball = Sphere(0.3f).Paint(White);

    /// <summary>
    /// Makes a new template at each call, with the colour kept inside it, so hold on to the result
    /// for repeated use.
    /// </summary>
    public static Template<ElectricSpark> Of(Color glow) => new(() => Build(glow));

    private static ElectricSpark Build(Color glow) =>
        new Node("Spark")
            .With(Effects.Line(glow.WithAlpha(0.55f), 1.1f), out var line)
            .With(
                Follower(out var follower),
                Ball.ToNode("Ball", Material.Unlit),
                Effects.Electric().Magnified(1.7f),
                Fork(glow, 0.3f),
                Fork(White, 0.16f),
                Fork(glow, 0.2f)
            )
            .Add(new ElectricSpark { pathFollower = follower, lineRenderer = line });

    private static Node Fork(Color color, float width) => Effects.Trail(color, width, 1.6f).With(new Jitter());

    /// <summary>Breaks a trail into lightning.</summary>
    private sealed class Jitter : Component
    {
        private const float Reach = 0.45f;

        /// <summary>
        /// Sets the position afresh instead of adding to it, so the fork can't drift off the ball.
        /// An offset given to a Fork would be lost at the first frame. Height starts at 0, which
        /// keeps the tips from dipping below the ball's centre.
        /// </summary>
        protected override void OnFrame() =>
            Node.LocalPosition = new(
                Rng.Cosmetic.Range(-Reach, Reach),
                Rng.Cosmetic.Range(0, Reach),
                Rng.Cosmetic.Range(-Reach, Reach)
            );
    }
}
