using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class BoostPadModel
{
    // TODO(models): the pad, and the clips of its two states.
    private static readonly AnimatorController States = new(
        new AnimatorState("Idle", AnimationClip.Still),
        new AnimatorState(BoosterController.BoostState, AnimationClip.Still, Transition.To("Idle").After())
    );

    public static readonly Template<BoosterController> Template = new(Build);

    private static BoosterController Build() =>
        new Node("Boost pad")
            .With(
                Follower(out var follower),
                new Node("Visual")
                    .As(out var visual)
                    .With(new Animator { Controller = States }, out var animator)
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
