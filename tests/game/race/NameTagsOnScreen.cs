namespace DariVor.Tests;

/// <summary>Whether the name tags over the racers show, and where on the screen they and what they keep clear of stand.</summary>
internal static class NameTagsOnScreen
{
    public static bool Shows(Node tag) =>
        tag.ActiveInHierarchy && tag.Require<CanvasGroup>().Alpha > 0 && tag.LocalScale.Y != 0;

    /// <summary>
    /// The nearest rival whose name shows whole, off the line to the player's racer: a thing raised across the line to
    /// it would fade to show the player.
    /// </summary>
    public static CharController? NearestShownAside(IEnumerable<CharController> rivals, Camera camera)
    {
        var (eye, player) = (camera.Node.Position, PlayerController.Instance.characterController.Middle);
        return rivals
            .Where(rival => Shows(rival.charPositionIndicatorController!.profileContainer))
            .Where(rival => rival.charPositionIndicatorController!.Room >= 1)
            .Where(rival => Angle(rival.Middle - eye, player - eye) > 0.1f)
            .MinBy(rival => rival.DistanceFromCamera.GetDistanceFromCamera());

        static float Angle(Vector3 a, Vector3 b) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1, 1));
    }

    public static float TextHeight(RectNode tag, Camera camera) =>
        tag.GetInChildren<Label>()!.FontSize * OnScreen(tag, camera).Height / tag.Size.Y;

    /// <summary>What the boxes around a model's meshes span on the screen.</summary>
    public static Rect MeshesOnScreen(Node model, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in model.GetAllInChildren<MeshRenderer>())
        {
            var box = mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z
                );
                var onScreen = camera.WorldToScreenPoint(point).XY;
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            }
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>What a model's triangles span on the screen, closer than the boxes around them.</summary>
    public static Rect DrawnOnScreen(Node model, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in model.GetAllInChildren<MeshRenderer>())
        {
            foreach (var point in mesh.Mesh.Data.Positions)
            {
                var onScreen = camera.WorldToScreenPoint(mesh.Node.TransformPoint(point)).XY;
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            }
        }
        return Rect.FromCorners(min, max);
    }

    public static Rect OnScreen(Node node, Camera camera)
    {
        var tag = (RectNode)node;
        var (a, b) = (
            camera.WorldToScreenPoint(tag.TransformPoint(tag.Rect.Min.WithZ(0))).XY,
            camera.WorldToScreenPoint(tag.TransformPoint(tag.Rect.Max.WithZ(0))).XY
        );
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
