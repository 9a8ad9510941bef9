/*
 * Builds a dummy rider with a camera and a canvas page, and measures how much of the view an
 * effect fills. Build adds the component last, because it needs the rider, camera and page made
 * before it. The camera is a child of the rider, so OnFrame moves both together and the dummy
 * keeps its place in the picture.
 */
using DariVor.Content.Kit;
using DariVor.Engine.UI;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Playtesting;

/// <summary>A dummy on a strip of water, seen as the player sees a racer, under an empty canvas.</summary>
public sealed class EffectsStage : Component
{
    private const float StripLength = 2000;

    private static readonly Shape Dummy =
        Torus(0.36f, 0.15f).Wedges(8, Color.Hex("#ffa91f"), Color.White).Up(0.12f)
        + Capsule(0.2f, 0.6f).Paint("#ff5c73").Up(0.35f)
        + Sphere(0.24f).Paint("#6b4226").Up(0.8f);

    private static readonly Shape Rails = Box(1, 0.5f, StripLength, 0.2f).Paint("#ff8fc0").At(2, 0, 0).Mirror();

    public required Node Rider { get; init; }
    public required Camera Camera { get; init; }
    public required RectNode Page { get; init; }
    public float Speed { get; set; }

    public static void Build(Scene scene)
    {
        scene.Add(Disc(StripLength).Paint("#2fbdf2").ToNode("Water", Material.Matte).At(Vector3.Down * 0.04f));
        scene.Add(Rails.ToNode("Rails"));
        scene.Add(new RectNode("Page").With(new Canvas()).As(out var page));
        scene.Add(
            new Node("Rider")
                .With(
                    Dummy.ToNode("Dummy"),
                    new Node("Camera") { Tag = Camera.MainTag }.With(new Camera { FieldOfView = 70 }, out var camera)
                )
                .As(out var rider)
        );
        rider.Add(
            new EffectsStage
            {
                Rider = rider,
                Camera = camera,
                Page = page,
            }
        );
    }

    public void LookFrom(float distance)
    {
        // Farther back means higher and flatter: from 4.5 the camera is 3.425 up and looks down
        // about 25 degrees, from 11 it is 5.05 up and looks down about 10. The distance must not
        // be 0.
        Camera.Node.LocalPosition = new Vector3(0, 2.3f + distance * 0.25f, -distance);
        Camera.Node.LocalEulerAngles = new Vector3(112 / distance, 0, 0);
    }

    /// <summary>How many screenfuls of pixels the camera would fill to draw an effect.</summary>
    public float Coverage(Node effect)
    {
        var list = new DrawList();
        foreach (var renderer in effect.GetAllInChildren<DynamicRenderer>())
            renderer.Fill(list, Camera.DrawView);

        var area = 0f;
        for (var i = 0; i < list.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // Half the cross product is the triangle's area, with the whole viewport as 1; Abs
            // makes the winding irrelevant. Overlapping triangles count each time, so the sum can
            // pass 1.
            area += MathF.Abs(Vector2.Cross(b - a, c - a)) / 2;
        }
        return area;

        // Clamping flattens a triangle that lies wholly past one edge: corners at x 1.2, 1.3 and
        // 1.5 all move to 1, and its area is 0.
        Vector2 Corner(int index) =>
            Vector2.Clamp(
                Camera.WorldToViewportPoint(list.Vertices[list.Indices[index]].Position).XY,
                Vector2.Zero,
                Vector2.One
            );
    }

    protected override void OnFrame() => Rider.Position += Vector3.Forward * Speed * Time.Delta;
}
