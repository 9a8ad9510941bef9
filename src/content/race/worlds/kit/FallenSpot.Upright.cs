namespace DariVor.Content.Worlds;

// The camera that watches the fallen looks down at it, and under a look from above whatever stands upright off the
// middle of the picture seems to lean outwards, the more the further aside it stands, as if falling over. The trees,
// and the larger things afloat, are tall enough for that to show.
public sealed partial class FallenSpot
{
    // Less than this, in degrees, is left as it is: a node that is turned counts as moved, and is filed anew.
    private const float UprightWithin = 0.05f;

    /// <summary>
    /// Tips each tree about its foot, a few degrees towards the middle of the picture, so that it stands upright on the
    /// screen: its axis is kept within the plane that the camera sees as the upright line through the tree's foot.
    /// </summary>
    private void StandUpright(Camera camera)
    {
        var (eye, up) = (camera.Node.Position, camera.Node.Up);
        var things = dressing!.Children;
        for (var i = 0; i < things.Count; i++)
        {
            var thing = things[i];
            if (thing.Name != "Tree" || thing.Children.Count == 0)
                continue;
            var across = Vector3.Cross(thing.Position - eye, up).Normalized;
            var axis = Vector3.Up - across * Vector3.Dot(Vector3.Up, across);
            var standing = Quaternion.FromTo(Vector3.Up, axis) * thing.Rotation;
            var upright = thing.Children[0];
            if (upright.Rotation.AngleTo(standing) > UprightWithin)
                upright.Rotation = standing;
        }
    }
}
