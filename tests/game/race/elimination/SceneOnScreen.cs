namespace DariVor.Tests;

/// <summary>Where the parts of the elimination scene show on the screen.</summary>
internal static class SceneOnScreen
{
    /// <summary>What the player's tag shows: its word, or what stands in its place.</summary>
    public static RectNode TagShown(EliminationRacePlayerSpot spot) =>
        (RectNode)spot.youTag.Children.Single(part => part.ActiveSelf);

    /// <summary>
    /// Where a racer standing on its floatie shows on the screen: around every mesh it is made of, the float that stays
    /// on the water when the racer goes under as much as the racer.
    /// </summary>
    public static Rect Drawn(Camera camera, EliminationRacePlayerSpot spot)
    {
        var racer = Drawn(camera, spot.character3Dgroup);
        if (spot.ownFloat is not { } afloat || Drawn(camera, afloat) is not { Width: > 0 } under)
            return racer;
        return racer.Width > 0
            ? Rect.FromCorners(Vector2.Min(racer.Min, under.Min), Vector2.Max(racer.Max, under.Max))
            : under;
    }

    /// <summary>
    /// Where a model shows on the screen: around every vertex it draws, those of a skinned mesh as it is posed; only
    /// those that stand where <paramref name="kept"/> says, when it is given, and none when none of them does.
    /// </summary>
    public static Rect Drawn(Camera camera, Node model, Func<Vector3, bool>? kept = null)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in model.SelfAndDescendants().Where(node => node.ActiveInHierarchy))
        {
            if (mesh.Get<MeshRenderer>() is not { Enabled: true } renderer)
                continue;
            foreach (var local in renderer.PosedPositions())
            {
                var world = mesh.TransformPoint(local);
                if (kept is not null && !kept(world))
                    continue;
                var point = camera.WorldToScreenPoint(world);
                // Behind the camera, nothing shows.
                if (point.Z <= 0)
                    continue;
                (min, max) = (Vector2.Min(min, new(point.X, point.Y)), Vector2.Max(max, new(point.X, point.Y)));
            }
        }
        return min.X <= max.X ? Rect.FromCorners(min, max) : new Rect(float.MinValue, float.MinValue, 0, 0);
    }

    /// <summary>
    /// Where a model shows on the screen more tightly: around every point of its meshes as they stand at rest, rather than
    /// the corners of their boxes, which reach far past a long body seen at a slant, such as the shark's.
    /// </summary>
    public static Rect Outlined(Camera camera, Node model)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in model.SelfAndDescendants().Where(node => node.ActiveInHierarchy))
        {
            if (mesh.Get<MeshRenderer>() is not { Enabled: true } renderer)
                continue;
            foreach (var local in renderer.Mesh.Data.Positions)
            {
                var point = camera.WorldToScreenPoint(mesh.TransformPoint(local));
                if (point.Z > 0)
                    (min, max) = (Vector2.Min(min, new(point.X, point.Y)), Vector2.Max(max, new(point.X, point.Y)));
            }
        }
        return min.X <= max.X ? Rect.FromCorners(min, max) : new Rect(float.MinValue, float.MinValue, 0, 0);
    }

    /// <summary>Where a sign that turns to face the camera shows on the screen: its rectangle, or what it draws.</summary>
    public static Rect OnScreen(Camera camera, RectNode sign, Vector2? drawn = null)
    {
        var (centre, scale, size) = (
            sign.TransformPoint(new Vector3(sign.Rect.Center, 0)),
            sign.WorldScale,
            drawn ?? sign.Rect.Size
        );
        var half = camera.Node.Right * (size.X * scale.X / 2) + camera.Node.Up * (size.Y * scale.Y / 2);
        var (a, b) = (camera.WorldToScreenPoint(centre - half), camera.WorldToScreenPoint(centre + half));
        return Rect.FromCorners(
            new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)),
            new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y))
        );
    }

    /// <summary>What a label draws, its outline of a quarter of its size around it included.</summary>
    public static Vector2 Outlined(Label label) => label.RenderedSize + new Vector2(label.RenderedFontSize / 2);
}
