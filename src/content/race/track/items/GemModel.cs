using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class GemModel
{
    public static readonly Template<RaceGemController> Template = new(Build);

    // TODO(models): the gem beside its trigger, and the collect effect.
    private static RaceGemController Build() =>
        new Node("Gem")
            .With(
                Follower(out var follower),
                new Node("Container")
                    .As(out var container)
                    .With(
                        StandingTrigger(Tags.Gem, Layers.Item, new(1.6f, 1.8f, 1.2f)).As(out var gem),
                        new Node("Collect effect").Inactive().As(out var effect)
                    )
            )
            .Add(
                new RaceGemController
                {
                    PathFollower = follower,
                    Visual = container,
                    visualObject = gem,
                    collectFX = effect,
                    SpawnDistanceFromPlayer = 40,
                    SpawnDistanceFromEachother = 15,
                    SpeedLessFromPlayer = 6,
                    MaxAngle = 40,
                }
            );
}
