namespace DariVor.Features.EliminationRace;

// Where the racer's name and face show on the screen, for what the screen lays over the scene to keep off them.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>
    /// In the racer's own space, the middle and the size of a box around its face, which whatever rides in the spot
    /// shares; none when the racers have no face to keep clear.
    /// </summary>
    public (Vector3 Middle, Vector2 Size)? Face { get; init; }

    /// <summary>Adds the screen's boxes, as a camera shows them, around the name, its outline included, and the face.</summary>
    public void AddSeen(Camera camera, List<Rect> boxes)
    {
        if (nameText.Node.ActiveInHierarchy && nameText.Alpha > 0)
        {
            var middle = nameText.RectNode.TransformPoint(new Vector3(nameText.RectNode.Rect.Center, 0));
            var drawn = nameText.RenderedSize + new Vector2(nameText.RenderedFontSize / 2);
            if (camera.ScreenRectAround(middle, drawn * nameText.Node.WorldScale.XY) is { } name)
                boxes.Add(name);
        }
        if (
            avatar is { } racer
            && racer.ActiveInHierarchy
            && Face is var (face, size)
            && camera.ScreenRectAround(racer.TransformPoint(face), size * racer.WorldScale.XY) is { } seen
        )
            boxes.Add(seen);
    }
}
