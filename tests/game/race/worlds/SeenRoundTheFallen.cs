namespace DariVor.Tests;

/// <summary>Where the things round a fallen racer, and the revive offer over it, are seen on the screen.</summary>
internal static class SeenRoundTheFallen
{
    /// <summary>What a thing's meshes span on the screen, its shadow left out.</summary>
    public static Rect? Drawn(Camera camera, Node thing) => Span(camera, thing.GetAllInChildren<MeshRenderer>(), null);

    /// <summary>
    /// What the meshes span on the screen, with what is given already, leaving out shadows and skins: a skin's bounds
    /// are those of every pose it may take.
    /// </summary>
    public static Rect? Span(Camera camera, IEnumerable<MeshRenderer> meshes, Rect? from) =>
        meshes
            .Where(mesh => mesh.Node.Name != "Shadow" && mesh.Enabled && mesh is not SkinnedMeshRenderer)
            .Select(mesh => camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)))
            .OfType<Rect>()
            .Aggregate(
                from,
                (all, one) =>
                    all is { } some
                        ? Rect.FromCorners(Vector2.Min(some.Min, one.Min), Vector2.Max(some.Max, one.Max))
                        : one
            );

    /// <summary>
    /// What a screen, such as the revive offer, shows over the scene, each with its name: its words as drawn, and its
    /// buttons, icons and bars; not the dim and the shades that span the screen, nor what draws from a point, such as a
    /// confetti cannon.
    /// </summary>
    public static IEnumerable<(string Name, Rect Box)> Shown(UIScreen screen)
    {
        foreach (var graphic in screen.Node.GetAllInChildren<Graphic>())
        {
            if (!graphic.Enabled || graphic.Color.A <= 0)
                continue;
            if (graphic is Label label)
            {
                foreach (var line in label.DrawnLines())
                    yield return (label.Text, line);
            }
            else if (graphic.RectNode.ScreenRect is { Height: > 0 } box && box.Width is > 0 and < Screen.Width * 0.9f)
                yield return (graphic.Node.Name, box);
        }
    }
}
