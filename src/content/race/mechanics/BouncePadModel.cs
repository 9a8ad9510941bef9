/*
 * Describes the floating bounce pad: its shape, its idle and bounce animations, and two spawn
 * configurations that share one template. Build joins them: the BouncePad component raises
 * Bounced, and the handler plays the bounce on the model's animator. When that clip is over, the
 * pad goes back to idling by itself.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Mechanics;

/// <summary>A trampoline that floats on balloons.</summary>
public static class BouncePadModel
{
    private const float Radius = 4.5f;
    /// <summary>
    /// Names the state and is also what Build plays, so the two cannot drift apart.
    /// </summary>
    private const string Bounce = "Bounce";

    private static readonly Shape Trampoline = Group(
        Torus(Radius, 0.6f, 24, 6).Wedges(12, Pink, White),
        Disc(Radius, 20).Up(0.2f).Paint(Navy).TwoSided(),
        Torus(2.8f, 0.16f, 20, 4).Up(0.2f).Paint(White),
        Puff(Outline.Star(2.1f), 0.3f, rings: 1).Turn(x: 90).Up(0.3f).Paint(Yellow),
        Around(4, i => Ellipsoid(1.1f, 1.25f, 1.1f, 10).At(2.6f, -1.4f, 2.6f).Paint(i % 2 == 0 ? Violet : Yellow))
    );

    /// <summary>
    /// The factor 1 - t damps the bounce: halfway through, the dip can be at most half as deep as
    /// at full swing, and at the end both the move and the stretch are zero, so the clip closes at
    /// the rest pose.
    /// </summary>
    private static readonly AnimatorController States = new(
        new AnimatorState(
            "Idle",
            AnimationClip.Loop(3, (pose, t) => pose.Move(0, y: 0.25f * Wave(t)).Turn(0, z: 2 * Wave(t, lag: 0.25f)))
        ),
        new AnimatorState(
            Bounce,
            new AnimationClip(
                0.7f,
                (pose, t) => pose.Move(0, y: -1.4f * Wave(t, 2) * (1 - t)).Stretch(0, -0.3f * Wave(t, 2) * (1 - t))
            ),
            Transition.To("Idle").After()
        )
    );

    /// <summary>
    /// Must stay above MixedConfig, whose initializer copies it; in the other order it would still
    /// be null there.
    /// </summary>
    public static AirBoosterConfiguration Config { get; } =
        new()
        {
            NearTubeShortcutConfiguration = AirBoosterParts.Corners,
            NearTubeSpawnConfiguration = new()
            {
                ObjectLookAtNextObject = true,
                YOffset = -3,
                SpawnPositionOffset = new(1.5f),
            },
            Template = new(Build),
            BoostYForce = 0.8f,
        };

    /// <summary>Fewer and lower, to catch those who drop short of the rings.</summary>
    public static AirBoosterConfiguration MixedConfig { get; } =
        Config with
        {
            NearTubeSpawnConfiguration = Config.NearTubeSpawnConfiguration with
            {
                MaxDistanceBetweenObjects = 34,
                YOffset = -7,
            },
        };

    /// <summary>
    /// The trigger is the root and the animated model its child, so the pad can bob and squash
    /// without moving the area that is hit. That area is 9 wide and spans -2.5 to 1.1 in height,
    /// from down among the balloons to just above the cloth.
    /// </summary>
    private static Node Build()
    {
        var model = Animated(Landmark(Trampoline), States);
        var ring = Effects.PickUpBurst(Pink).Magnified(2).At(Vector3.Up).OnDemand(out var particles);
        var pad = new BouncePad { Config = Config, CollectEffect = particles };
        pad.Bounced += () => model.Require<Animator>().Play(Bounce);
        return Trigger(
                "Bounce pad",
                Layers.Item,
                size: new(2 * Radius, 3.6f, 2 * Radius),
                centre: Vector3.Down * 0.7f,
                out _
            )
            .With(pad, model, ring, AirBoosterParts.KeepClearOfTubes(Radius + 2));
    }
}
