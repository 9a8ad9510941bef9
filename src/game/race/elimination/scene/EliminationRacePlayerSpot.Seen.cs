namespace DariVor.Features.EliminationRace;

// Where the racer's name, tag, medal and face show on the screen, for what the screen lays over the scene to keep off
// them.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>
    /// In the racer's own space, the middle and the size of a box around its face, which whatever rides in the spot
    /// shares; none when the racers have no face to keep clear.
    /// </summary>
    public (Vector3 Middle, Vector2 Size)? Face { get; init; }

    /// <summary>
    /// Adds the screen's boxes, as a camera shows them, around the name, its outline included, the tag and the medal
    /// while they show, and the face.
    /// </summary>
    public void AddSeen(Camera camera, List<Rect> boxes)
    {
        void AddSign(RectNode sign, Vector2 drawn)
        {
            var middle = sign.TransformPoint(new Vector3(sign.Rect.Center, 0));
            if (camera.ScreenRectAround(middle, drawn * sign.WorldScale.XY) is { } box)
                boxes.Add(box);
        }
        if (nameText.Node.ActiveInHierarchy && nameText.Alpha > 0)
            AddSign(nameText.RectNode, nameText.RenderedSize + new Vector2(nameText.RenderedFontSize / 2));
        if (youTag.ActiveInHierarchy && (youTagFade?.Alpha ?? 1) > 0 && youTag.GetInChildren<Image>() is { } plate)
            AddSign(plate.RectNode, plate.RectNode.Rect.Size);
        if (badgeImage.Node.ActiveInHierarchy)
            AddSign(badgeImage.RectNode, badgeImage.RectNode.Rect.Size);
        if (
            avatar is { } racer
            && racer.ActiveInHierarchy
            && Face is var (face, size)
            && camera.ScreenRectAround(racer.TransformPoint(face), size * racer.WorldScale.XY) is { } seen
        )
            boxes.Add(seen);
    }
}
