/*
 * Builds a water jet on an obstacle mount: a nozzle, a pulsing see-through jet with its spray, and
 * a trigger at the foot.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Track;

public static class JetstreamModel
{
    private const float Height = 2.6f;

    private static readonly Material Gushing = Material.Transparent with { Emission = 0.7f };

    private static readonly Shape Nozzle =
        Torus(0.62f, 0.2f, 16, 6).Wedges(8, Yellow, Navy).Up(0.16f)
        + Cone(0.5f, 0.36f, top: 0.3f, sides: 10).Paint(White);

    /// <summary>
    /// The jet starts at 0.3, inside the 0.36 tall nozzle, so no gap shows. Its crown rises to 2.7
    /// at radius 0.45 and closes at 2.6, which leaves a dip in the top.
    /// </summary>
    private static readonly Shape Jet = Vase(
            [
                (0.26f, 0.3f),
                (0.2f, 1.1f),
                (0.3f, Height - 0.5f),
                (0.7f, Height - 0.15f),
                (0.45f, Height + 0.1f),
                (0, Height),
            ],
            10
        )
        .Fade(Sky.WithAlpha(0.85f), White.WithAlpha(0.8f));

    /// <summary>
    /// Index 0 is the jet, the only target that Animated sets, so the nozzle and trigger keep
    /// still.
    /// </summary>
    private static readonly AnimatorController Pulsing = AnimatorController.Playing(
        AnimationClip.Loop(0.5f, (pose, t) => pose.Stretch(0, 0.09f * Wave(t) + 0.03f * Wave(t, 3)))
    );

    /// <summary>
    /// The trigger is 1.2 tall, so only the lower part of the 2.6 jet can be touched.
    /// </summary>
    public static readonly Template<Node> Template = new(() =>
        new Node("Jetstream").With(
            ObstacleModels
                .Mount(0)
                .With(
                    Prop(Nozzle),
                    // The spray is part of the jet, so that a camera that sees through the one sees through both.
                    Animated(Prop(Jet, Gushing).With(Effects.Fountain(Height + 0.5f)), Pulsing),
                    StandingTrigger(Tags.Jetstream, Layers.Item, new(1.4f, 1.2f, 1.4f))
                )
        )
    );
}
