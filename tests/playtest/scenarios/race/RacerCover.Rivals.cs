namespace DariVor.Playtesting;

// Rivals in the way: in a pack one now and again stands between the camera and the racer, whole or faded.
public sealed partial class RacerCover
{
    /// <summary>
    /// A rival across the line to one of the racer's points in the frame last looked at, drawn whole or faded. Called
    /// after <see cref="Look"/>.
    /// </summary>
    public string? RivalAcross()
    {
        var (own, count) = (Autopilot.Racer.Node, queue.Items.Length);
        foreach (var point in points)
        {
            var rival = (
                Across(point, own, 0, queue.OpaqueCount, OnlyRacers)
                ?? Across(point, own, queue.OpaqueCount, count, OnlyRacers)
            )
                ?.Node
                .Path;
            if (rival is not null)
                return rival;
        }
        return null;
    }

    private static float OnlyRacers(Renderer renderer) =>
        renderer.Node.GetInParents<CharController>() is not null ? OwnRoom : Aside;
}
