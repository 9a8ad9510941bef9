namespace DariVor.Content.Worlds;

// The camera that watches the fallen looks down at it, and under a look from above whatever stands upright off the
// middle of the picture seems to lean outwards, the more the further aside it stands, as if falling over. The trees,
// and the larger things afloat, are tall enough for that to show.
public sealed partial class FallenSpot
{
    // A turn of less than this, in degrees, of the set with the camera or of a tree to stand upright, is not made: a
    // node that is turned counts as moved, and is filed anew.
    private const float TurnsWithin = 0.05f;

    // Each tall thing round the spot, with the holder in it that is tipped to stand it upright in the picture.
    private readonly List<(Node Thing, Node Upright)> uprights = [];

    /// <summary>
    /// Tips each tree about its foot, a few degrees towards the middle of the picture, so that it stands upright on the
    /// screen: its axis is kept within the plane that the camera sees as the upright line through the tree's foot.
    /// </summary>
    private void StandUpright(Camera camera)
    {
        var (eye, up) = (camera.Node.Position, camera.Node.Up);
        foreach (var (thing, upright) in uprights)
        {
            if (!thing.ActiveSelf)
                continue;
            var across = Vector3.Cross(thing.Position - eye, up).Normalized;
            var axis = Vector3.Up - across * Vector3.Dot(Vector3.Up, across);
            var standing = Quaternion.FromTo(Vector3.Up, axis) * thing.Rotation;
            if (upright.Rotation.AngleTo(standing) > TurnsWithin)
                upright.Rotation = standing;
        }
    }
}
