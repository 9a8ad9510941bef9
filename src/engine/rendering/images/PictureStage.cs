/*
 * Settles, once in its constructor, what is drawn and from where. The model's enabled renderers
 * are collected first, since the framing reads their meshes. Their vertices, measured along the
 * camera's axes, give the middle and the distance where the shot names none, and from those come
 * the view and its depth range.
 */
namespace DariVor.Engine;

/// <summary>A <see cref="ModelPicture"/>'s model, framed and lit for its one shot.</summary>
public sealed class PictureStage
{
    /// <summary>
    /// With no distance given, the outermost vertex lands at most 1/1.06, about 94%, of the way
    /// from the middle to the edge.
    /// </summary>
    private const float Margin = 1.06f;
    private const float Reach = 60;

    private static readonly Vector3 KeyLight = new(-0.45f, 0.65f, -0.6f);

    public PictureStage(ModelPicture picture)
    {
        var shot = picture.Shot;
        Collect(picture.BuildModel());

        var rotation = Quaternion.Euler(shot.Pitch, shot.Yaw, 0);
        float aspect = picture.Size.X / picture.Size.Y;
        var points = PointsSeenFrom(rotation);
        // Either way it is in the camera's axes, like the points; the view turns it back into the
        // world's.
        var middle = shot.Focus is { } given
            ? rotation.Inverted * given
            : points.Aggregate(Bounds.Empty, (box, point) => box.Including(point)).Center;
        var slope = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(shot.FieldOfView / 2)) / Margin;
        // The 0.1 keeps the distance above zero, and gives Max a value when there are no vertices.
        float distance =
            shot.Distance ?? points.Select(point => DistanceToSee(point - middle, slope)).Append(0.1f).Max();

        Atmosphere = shot.Atmosphere ?? Atmosphere.Day with { SunDirection = rotation * KeyLight };
        Far = distance * Reach;
        View = new CameraView(
            rotation * (middle - Vector3.UnitZ * distance),
            rotation,
            CameraView.Perspective(shot.FieldOfView, aspect, distance / Reach, Far)
        );
    }

    public List<Renderer> Renderers { get; } = [];
    public CameraView View { get; }
    public float Far { get; }
    public Atmosphere Atmosphere { get; }

    /// <summary>
    /// At depth distance + z the view reaches slope times that depth, solved here for distance: x =
    /// 1, z = -0.5 and slope 0.25 need 4.5.
    /// </summary>
    private static float DistanceToSee(Vector3 point, Vector2 slope) =>
        MathF.Max(MathF.Abs(point.X) / slope.X, MathF.Abs(point.Y) / slope.Y) - point.Z;

    private void Collect(Node node)
    {
        // An inactive node leaves out its whole subtree.
        if (!node.ActiveSelf)
            return;
        Renderers.AddRange(node.Components.OfType<Renderer>().Where(renderer => renderer.Enabled));
        foreach (var child in node.Children)
            Collect(child);
    }

    /// <summary>Every posed vertex, along the axes of a camera turned this way.</summary>
    private List<Vector3> PointsSeenFrom(Quaternion rotation)
    {
        List<Vector3> points = [];
        foreach (var renderer in Renderers.OfType<MeshRenderer>())
        {
            var data = renderer.Mesh.Data;
            var toCamera = renderer.Node.WorldMatrix * Matrix4x4.CreateFromQuaternion(rotation.Inverted);
            var bones = renderer is SkinnedMeshRenderer skinned ? skinned.PoseBones() : [];
            for (int i = 0; i < data.Positions.Length; i++)
            {
                var position = data.Positions[i];
                // A vertex follows one bone here, with no blending.
                if (!bones.IsEmpty && data.Skin is { } skin)
                    position = Vector3.Transform(position, bones[skin[i].First]);
                points.Add(Vector3.Transform(position, toCamera));
            }
        }
        return points;
    }
}
