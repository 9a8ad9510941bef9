using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

public static class JetstreamModel
{
    // TODO(models): the nozzle and its fountain.
    public static readonly Template<Node> Template = new(() =>
        new Node("Jetstream").With(
            ObstacleModels.Mount(0).With(StandingTrigger(Tags.Jetstream, Layers.Item, new(1.4f, 1.2f, 1.4f)))
        )
    );
}
