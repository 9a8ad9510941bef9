namespace DariVor.Content.Worlds;

// The ground round a fallen racer is not flat where a knoll of the cover stands on it: what is laid on the ground there
// lies on the knoll's top, not inside it.
public sealed partial class Surroundings
{
    /// <summary>
    /// Whether any of the cover rose, sank or came into view this frame, so that what lies on it is to be laid again.
    /// </summary>
    public bool CoverMoved { get; private set; }

    /// <summary>
    /// The height of the ground at a place: the top of the knoll standing there, at the size it has risen or sunk to by
    /// now, or the plain ground where none shows.
    /// </summary>
    public float GroundAt(Vector3 place)
    {
        var top = GroundLevel;
        if (Knolls.Length == 0 || cover is not { ActiveSelf: true })
            return top;
        foreach (var slot in slots)
        {
            var (knoll, at) = (slot.First, slot.First.Node.Position);
            var size = knoll.Scale * knoll.Risen;
            if (size <= 0 || !knoll.Node.ActiveSelf)
                continue;
            var bounds = knoll.Mesh.Mesh.Bounds;
            var reach = MathF.Max(bounds.Max.X - bounds.Min.X, bounds.Max.Z - bounds.Min.Z) * size;
            if (TrackRoom.Apart(at, place) > reach)
                continue;
            var local = Quaternion.Conjugate(knoll.Node.Rotation) * (place - at) * (1 / size);
            if (knoll.Mesh.Mesh.Data.TopAt(local.X, local.Z) is { } height)
                top = MathF.Max(top, at.Y + height * size);
        }
        return top;
    }
}
