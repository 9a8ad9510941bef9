using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Track;

/// <summary>What the things on a track are put together from.</summary>
public static class ItemParts
{
    private const float PropLodFrom = 22f;
    private const float PropReach = 140f;
    private const float LandmarkLodFrom = 60f;
    private const float LandmarkReach = 320f;
    private const float ArchHalfWidth = 3.75f;

    /// <summary>Keeps its colours in any world's light.</summary>
    public static readonly Material Bright = new() { Emission = 0.25f };
    public static readonly Material Shining = new() { Emission = 0.6f, Gloss = 0.9f };

    /// <summary>A racer-sized model, which is drawn only as far off as it matters.</summary>
    public static Node Prop(Shape shape, Material? material = null) =>
        Drawn(shape, material ?? Bright, PropLodFrom, PropReach);

    /// <summary>Gives a prop's renderer another shape, with the same levels of detail.</summary>
    public static void Reshape(MeshRenderer renderer, Shape shape) =>
        (renderer.Mesh, renderer.Lods) = (shape.ToMesh(), shape.ToLods(PropLodFrom, PropLodFrom * 2.5f));

    /// <summary>A large model that racers aim for from afar.</summary>
    public static Node Landmark(Shape shape, Material? material = null) =>
        Drawn(shape, material ?? Bright, LandmarkLodFrom, LandmarkReach);

    public static Node Placed(string name, Frame at) =>
        new(name) { LocalPosition = at.Position, LocalRotation = at.Rotation };

    public static Node Animated(Node model, AnimatorController controller) =>
        new Node("Animation").With(
            model,
            new Animator
            {
                Controller = controller,
                Targets = [model],
                PoseOnlyWhenDrawn = true,
            }
        );

    public static Node Spinning(Node model, Vector3 degreesPerSecond) =>
        model.With(new Zuntra.Visual.Rotate { EulerAngles = degreesPerSecond });

    /// <summary>An upright arrowhead that points up, 0.1 thick.</summary>
    public static Shape Chevron(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return Extrude(
            Outline.Polygon((0, y), (-x, -0.1f * y), (-x, -y), (0, 0.1f * y), (x, -y), (x, -0.1f * y)),
            0.1f
        );
    }

    /// <summary>A bow from rim to rim of a tube, about a point of its spline.</summary>
    public static Shape Bow(float height) =>
        Tube(
            t =>
                new(
                    ArchHalfWidth * float.CosPi(t),
                    (height + 0.4f) * MathF.Pow(MathF.Abs(float.SinPi(t)), 0.8f) - 0.4f,
                    0
                ),
            _ => 0.3f,
            rings: 20
        );

    /// <summary>A box that racers touch and recognise by its tag.</summary>
    public static Node Trigger(string tag, int layer, Vector3 size, Vector3 centre, out BoxCollider collider) =>
        new Node(tag) { Tag = tag, Layer = layer }.With(
            new BoxCollider
            {
                Size = size,
                Center = centre,
                IsTrigger = true,
            },
            out collider
        );

    /// <summary>A trigger whose base lies on its node's origin.</summary>
    public static Node StandingTrigger(string tag, int layer, Vector3 size) =>
        Trigger(tag, layer, size, Vector3.Up * size.Y / 2, out _);

    /// <summary>The node that carries a rider along the track.</summary>
    public static Node Follower(out PathFollower follower)
    {
        var mover = new SplineFollower();
        return new Node("SplineFollowerGO").With(mover).With(new PathFollower { splineFollower = mover }, out follower);
    }

    /// <summary>
    /// Something to pick up that rides the track: the node that carries it, and a container that holds the trigger the
    /// racers touch, with the look hovering over it, and the burst that it vanishes in, switched off until then.
    /// </summary>
    public static (Node Node, PickUpParts Parts) PickUpRider(
        string name,
        Node trigger,
        Node look,
        float hover,
        Color burstColour
    )
    {
        var node = new Node(name).With(
            Follower(out var follower),
            new Node("Container")
                .As(out var container)
                .With(
                    trigger.With(look.At(Vector3.Up * hover)),
                    Effects.PickUpBurst(burstColour).At(Vector3.Up * hover).Inactive().As(out var burst)
                )
        );
        return (node, new(follower, container, trigger, burst));
    }

    private static Node Drawn(Shape shape, Material material, float lodFrom, float reach)
    {
        var renderer = shape.ToRenderer(material, lodFrom);
        renderer.MaxDistance = reach;
        return new Node("Model").With(renderer);
    }
}
