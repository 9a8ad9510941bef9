namespace DariVor.Content.Worlds;

// The ground round a fallen racer is not flat where a knoll of the cover stands on it: what is laid on the ground there
// lies on the knoll's top, not inside it.
public sealed partial class Surroundings
{
    /// <summary>
    /// The height of the ground at a place: the top of the knoll standing there, at the size it stands at once risen,
    /// or the plain ground; whether or not the cover shows yet.
    /// </summary>
    public float GroundAt(Vector3 place)
    {
        var top = GroundLevel;
        if (Knolls.Length == 0 || cover is null)
            return top;
        foreach (var slot in slots)
        {
            var (knoll, at) = (slot.First, slot.First.Node.Position);
            if (!knoll.Stands)
                continue;
            var bounds = knoll.Mesh.Mesh.Bounds;
            var reach = MathF.Max(bounds.Max.X - bounds.Min.X, bounds.Max.Z - bounds.Min.Z) * knoll.Scale;
            if (TrackRoom.Apart(at, place) > reach)
                continue;
            var local = Quaternion.Conjugate(knoll.Node.Rotation) * (place - at) * (1 / knoll.Scale);
            if (knoll.Mesh.Mesh.Data.TopAt(local.X, local.Z) is { } height)
                top = MathF.Max(top, at.Y + height * knoll.Scale);
        }
        return top;
    }
}
