using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Track;

public static class BoostPadModel
{
    private const int Arrows = 3;
    private const int Whole = Arrows;

    // Bent up at the sides, to lie snug on the wall and clear of the water.
    private static readonly Shape Mat = (
        Box(1.9f, 0.2f, 2.9f, 0.1f).Paint(Lime) + Box(1.55f, 0.2f, 2.55f, 0.1f).Up(0.04f).Paint(Navy)
    )
        .Droop(x: -0.1f)
        .Up(0.12f);

    // The arrows rear up from the mat, because a racer sees it almost edge on.
    private static readonly Shape Arrow = Chevron(1.35f, 0.95f)
        .Scale(1, 1, 1.6f)
        .Fade(Lime, Yellow)
        .Up(0.48f)
        .Turn(x: 42);

    private static readonly AnimatorController States = new(
        new AnimatorState("Idle", AnimationClip.Loop(0.55f, Chase)),
        new AnimatorState(BoosterController.BoostState, new AnimationClip(1.2f, Fire), Transition.To("Idle").After())
    );

    public static readonly Template<BoosterController> Template = new(Build);

    private static BoosterController Build()
    {
        Node[] arrows =
        [
            .. Enumerable.Range(0, Arrows).Select(i => Prop(Arrow, Shining).At(new(0, 0.25f, 0.8f * i - 1.1f))),
        ];
        var pad = Prop(Mat, Shining).With(arrows);
        return new Node("Boost pad")
            .With(
                Follower(out var follower),
                new Node("Visual")
                    .As(out var visual)
                    .With(pad)
                    .With(new Animator { Controller = States, Targets = [.. arrows, pad] }, out var animator)
                    .With(StandingTrigger(Tags.Booster, Layers.Item, new(1.7f, 1, 2.4f)))
            )
            .Add(
                new BoosterController
                {
                    PathFollower = follower,
                    Visual = visual,
                    animator = animator,
                    SpawnDistanceFromPlayer = 40,
                    SpeedLessFromPlayer = 8,
                    MaxAngle = 40,
                }
            );
    }

    private static void Chase(Pose pose, float t)
    {
        for (var i = 0; i < Arrows; i++)
            pose.Scale(i, 1 + 0.2f * Wave(t, lag: (float)i / Arrows));
    }

    // The arrows spring up and are gone within a fifth of a second, and grow back as the pad falls behind the camera:
    // left standing, or sent flying after the racer, they would hang in the foreground as the racer pulls away.
    private static void Fire(Pose pose, float t)
    {
        pose.Scale(Whole, 1 + 0.3f * Arch(t, 0, 0.2f));
        var gone = Ramp(t, 0.03f, 0.16f) - Ramp(t, 0.65f, 1);
        for (var i = 0; i < Arrows; i++)
            pose.Move(i, y: 0.4f * Arch(t, 0, 0.3f)).Scale(i, 1 - gone);
    }
}
