/*
 * Models the floating crate that gives a power-up when a racer runs into it. Build puts a follower
 * and a standing trigger on one node, hangs the animated crate inside the trigger, and passes
 * these parts to the PowerupController. The controller gets the crate's own animator, which hovers
 * until it is sent to the Boost state. The burst is a separate template, so it can outlive the
 * box.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Opponents;

public static class PowerUpBoxModel
{
    /// <summary>
    /// Measured before the crate's scale of 1.2, so the finished body is 1.26 wide. Face and corner
    /// offsets are in the same unscaled measure.
    /// </summary>
    private const float Side = 1.05f;
    /// <summary>
    /// Shared by the crate and the pick-up flash, so that both are set to the same height.
    /// </summary>
    private const float Hover = 1.3f;

    private static readonly Shape Bolt = Extrude(
            Outline.Polygon(
                (0.14f, 0.37f),
                (-0.24f, -0.06f),
                (-0.03f, -0.06f),
                (-0.14f, -0.37f),
                (0.24f, 0.08f),
                (0.03f, 0.08f)
            ),
            0.1f
        )
        .Paint(Yellow);
    /// <summary>
    /// Moved out by half a side, the panel's middle lies on the crate's surface, and half its 0.08
    /// thickness stands proud. The offset comes last so that turning the face carries it round to
    /// another side.
    /// </summary>
    private static readonly Shape Face = (
        Box(0.82f, 0.82f, 0.08f, 0).Paint(Violet.Darker(0.15f)) + Bolt.At(0, 0, 0.04f)
    ).At(0, 0, Side / 2);
    /// <summary>
    /// Four faces go round the sides and one turns up to the top; the underside has none. One
    /// corner ball becomes four, then eight by a copy 0.92 lower, from 0.46 to -0.46.
    /// </summary>
    private static readonly Shape Crate = Group(
            Box(Side, Side, Side, 0.14f).Fade(Gold, Yellow.Lighter()),
            Face.Around(4),
            Face.Turn(x: -90),
            Sphere(0.15f, 6).Paint(White).At(0.46f, 0.46f, 0.46f).Around(4).Repeat(2, Vector3.Down * 0.92f)
        )
        .Scale(1.2f);

    /// <summary>
    /// The spin covers a full 360 degrees in each loop, so the end meets the start without a jump.
    /// Boost plays once and goes back by name, so renaming Hover means changing the transition too.
    /// </summary>
    private static readonly AnimatorController Tumbling = new(
        new(
            "Hover",
            AnimationClip.Loop(
                2.4f,
                (pose, t) => pose.Turn(0, x: 14 * Wave(t, 2), y: 360 * t).Move(0, y: 0.15f * Wave(t, 3))
            )
        ),
        new(
            "Boost",
            new AnimationClip(0.3f, (pose, t) => pose.Stretch(0, 0.4f * Arch(t, 0, 1))),
            Transition.To("Hover").After()
        )
    );

    // A row of boxes bursts at once as the pack goes through it, so each burst is kept small.
    private static readonly Template<Node> Burst = new(() =>
        Effects
            .Debris(Violet, Yellow, Lilac, Gold)
            .With(Effects.PickUpBurst(Yellow).At(Vector3.Up * Hover))
            .Magnified(0.7f)
            .Once()
    );

    public static readonly Template<PowerupController> Template = new(Build);

    /// <summary>
    /// The trigger is 2.1 wide against the crate's 1.26, so a near miss of about 0.4 on either side
    /// still counts.
    /// </summary>
    private static PowerupController Build() =>
        new Node("Power-up box")
            .With(
                Follower(out var follower),
                StandingTrigger(Tags.Powerup, Layers.Item, new(2.1f, 2.2f, 1.4f))
                    .As(out var visual)
                    .With(
                        Animated(Prop(Crate, Shining), Tumbling)
                            .As(out var box)
                            .At(Vector3.Up * Hover)
                            .With(Effects.Sparkles(White, 1.2f))
                    )
            )
            .Add(
                new PowerupController
                {
                    Parts = new(follower, visual),
                    animator = box.Require<Animator>(),
                    PowerUpCollectFX = Burst,
                    SpawnDistanceFromPlayer = 40,
                    SpawnDistanceFromEachother = 15,
                    SpeedLessFromPlayer = 7,
                    MaxAngle = 40,
                }
            );
}
