namespace DariVor.Features.EliminationRace;

// The points of a racer, its name and its tag that a close-up must show whole.
internal static partial class CloseUpFraming
{
    /// <summary>
    /// The corners of a box around points in the camera's axes: seen from wherever the camera moves, it covers all that
    /// the points do and little more, and eight corners are quick to look at from each place that is tried.
    /// </summary>
    private static Vector3[] Box(Vector3[] points)
    {
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return [.. Enumerable.Range(0, 8).Select(new Bounds(min, max).Corner)];
    }

    /// <summary>The corners of every mesh of a racer on its floatie, as it stands at rest.</summary>
    private static Vector3[] Racer(EliminationRacePlayerSpot spot)
    {
        List<Vector3> corners = [];
        foreach (var renderer in spot.character3Dgroup.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled)
                continue;
            var (box, matrix) = (renderer.Mesh.Bounds, renderer.Node.WorldMatrix);
            for (var corner = 0; corner < 8; corner++)
                corners.Add(Vector3.Transform(box.Corner(corner), matrix));
        }
        return [.. corners];
    }

    /// <summary>The corners of the player's name as the close-up shows it, narrowed, its outline included.</summary>
    private static Vector3[] Name(EliminationRacePlayerSpot player, Node view)
    {
        var name = player.nameText;
        var outline = new Vector2(name.RenderedFontSize / 2);
        var size = new Vector2(Math.Min(name.RenderedSize.X, player.PlayerNameWidth), name.RenderedSize.Y) + outline;
        var sign = name.RectNode;
        return Board(sign.TransformPoint(new Vector3(sign.Rect.Center, 0)), size * sign.WorldScale.XY, view);
    }

    /// <summary>The corners of the player's tag at the size it shrinks to as the camera closes in, about its corner.</summary>
    private static Vector3[] Tag(EliminationRacePlayerSpot player, Node view)
    {
        var (holder, tag) = (player.youTag, (RectNode)player.youTag.Children[0]);
        var shrink = player.CloseUpTagScale > 0 ? player.CloseUpTagScale / holder.LocalScale.X : 1;
        var centre = holder.Position + (tag.TransformPoint(new Vector3(tag.Rect.Center, 0)) - holder.Position) * shrink;
        return Board(centre, tag.Rect.Size * tag.WorldScale.XY * shrink, view);
    }

    /// <summary>The corners of a board that faces the camera.</summary>
    private static Vector3[] Board(Vector3 centre, Vector2 size, Node view)
    {
        var (across, up) = (view.Right * size.X / 2, view.Up * size.Y / 2);
        return [centre - across - up, centre + across - up, centre - across + up, centre + across + up];
    }
}
