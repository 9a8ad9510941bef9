namespace DariVor.Content.Track;

/// <summary>What the things on a track are put together from.</summary>
public static class ItemParts
{
    /// <summary>A box that racers touch and recognise by its tag.</summary>
    public static Node Trigger(string tag, int layer, Vector3 size, Vector3 centre, out BoxCollider collider) =>
        new Node(tag) { Tag = tag, Layer = layer }.With(
            new BoxCollider
            {
                Size = size,
                Center = centre,
                IsTrigger = true,
            },
            out collider
        );

    /// <summary>A trigger whose base lies on its node's origin.</summary>
    public static Node StandingTrigger(string tag, int layer, Vector3 size) =>
        Trigger(tag, layer, size, Vector3.Up * size.Y / 2, out _);

    /// <summary>The node that carries a rider along the track.</summary>
    public static Node Follower(out PathFollower follower)
    {
        var mover = new SplineFollower();
        return new Node("SplineFollowerGO").With(mover).With(new PathFollower { splineFollower = mover }, out follower);
    }
}
