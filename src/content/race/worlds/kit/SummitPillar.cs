namespace DariVor.Content.Worlds;

/// <summary>
/// The pillar of rock that the start land stands on, down to the ground: seen from the pool of a short track, the land
/// would otherwise hang in the sky. The track may come back under the land, lower down, so the pillar stands, as each
/// track is laid, at the first of its places under the land that no lower stretch passes, and where none is clear the
/// land goes without it.
/// </summary>
internal sealed class SummitPillar : Component
{
    // A racer on the rim, and the camera behind it, beside any stretch that passes the pillar.
    private const float Shoulder = 9f;

    /// <summary>
    /// Where the pillar may stand, under the land: the middle of the big table first, then further along it and under
    /// the smaller table by the start. Each well inside the rock over it, so that the table overhangs it on every side.
    /// </summary>
    public static readonly Vector3[] Places = [new(-28, -5, 30), new(-28, -5, 48), new(-28, -5, 12), new(12.3f, -4, 6)];

    public static Node Build(Shape rock) =>
        rock.ToNode("Pillar", Material.Matte).At(Places[0]).With(new SummitPillar());

    /// <summary>Stands the pillar for the track just laid, which the land has been placed at the start of.</summary>
    public void Stand()
    {
        var land = Node.Parent!;
        var reach = Node.Require<MeshRenderer>().Mesh.Data.Positions.Max(point => float.Hypot(point.X, point.Z));
        var under = LevelManager
            .Instance.Tubes.SelectMany(tube => Enumerable.Range(0, 9).Select(i => tube.FrameAt(i / 8f).Position))
            .Where(point => point.Y < land.Position.Y - 1)
            .ToList();
        foreach (var place in Places)
        {
            var at = land.TransformPoint(place);
            if (under.All(point => TrackRoom.Apart(point, at) > reach + Shoulder))
            {
                Node.LocalPosition = place;
                Node.Teleport();
                Node.SetActive(true);
                return;
            }
        }
        Node.SetActive(false);
    }
}
