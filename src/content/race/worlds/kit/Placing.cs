namespace DariVor.Content.Worlds;

internal static class Placing
{
    /// <summary>
    /// How fliers hang in the sky: rising and sinking a metre or so over nine seconds, each in its own time. The worlds'
    /// fliers and those the endless run brings along drift alike.
    /// </summary>
    public static readonly AnimatorController Drifting = Bobbing(9, t => 1.2f * Beat.Wave(t));

    /// <summary>A copy of the shape as a prop; all copies of one shape are drawn together.</summary>
    public static Node Prop(
        this Shape shape,
        Material material,
        Vector3 place,
        float yaw = 0,
        float scale = 1,
        float lodFrom = 45
    )
    {
        var prop = shape.ToNode("Prop", material, lodFrom);
        (prop.LocalPosition, prop.LocalEulerAngles, prop.LocalScale) = (place, new(0, yaw, 0), new(scale));
        return prop;
    }

    /// <summary>How far a shape reaches from its foot across the ground, whichever way it is turned.</summary>
    public static float Reach(this Shape shape)
    {
        var (low, high) = (shape.ToMesh().Bounds.Min, shape.ToMesh().Bounds.Max);
        return float.Hypot(MathF.Max(-low.X, high.X), MathF.Max(-low.Z, high.Z));
    }

    /// <summary>Leaves a whole tree undrawn from further away, where it would be a few pixels for many triangles.</summary>
    public static Node SeenWithin(this Node tree, float distance)
    {
        foreach (var renderer in tree.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.MaxDistance = MathF.Min(renderer.MaxDistance, distance);
        return tree;
    }

    /// <summary>
    /// Keeps a part's outline at every distance: for large things that have few sides to begin with. Wedges cut into
    /// it still fall on its edges.
    /// </summary>
    public static Shape Steady(this Shape shape) =>
        new(detail => shape.Build(new Detail(Detail.Near, 1, detail.LeastAround)));

    /// <summary>Lets the children of a node rise and sink, each in its own time, in frames that are drawn.</summary>
    public static Node Afloat(this Node group, AnimatorController motion) =>
        group.With(
            new Animator
            {
                Controller = motion,
                Targets = [.. group.Children],
                PoseOnlyWhenDrawn = true,
            }
        );

    /// <summary>Lets a prop that is an animal turn slowly to and fro about its upright, in frames where it is drawn.</summary>
    public static Node LookingAbout(this Node prop, float degrees) =>
        degrees == 0
            ? prop
            : new Node(prop.Name)
                .With(prop)
                .Afloat(
                    AnimatorController.Playing(
                        AnimationClip.Loop(7, (pose, t) => pose.Turn(0, y: degrees * Beat.Wave(t)))
                    )
                );

    public static AnimatorController Bobbing(float seconds, Func<float, float> height) =>
        AnimatorController.Playing(
            AnimationClip.Loop(
                seconds,
                (pose, t) =>
                {
                    for (var i = 0; i < pose.Count; i++)
                        pose.Move(i, y: height(t + i * 0.37f));
                }
            )
        );
}
