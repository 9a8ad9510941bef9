/*
 * Sets hoops at even steps along a path, each turned to the path's frame, for the caller to attach
 * in that path's space.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Track;

/// <summary>The glowing hoops that mark a piece which boosts its riders. They leave room for the camera.</summary>
public static class SpeedArches
{
    private const float Spacing = 8f;

    private static readonly Material Glowing = new() { Emission = 0.55f };

    private static readonly Shape Hoop = Torus(4.1f, 0.24f, sides: 36, tubeSides: 6)
        .Wedges(12, Color.Hex("#ffe45c"), Color.Hex("#ff7a1a"))
        .Turn(x: 90)
        .Up(1.5f);

    public static IEnumerable<Node> Along(SplinePath path)
    {
        // Half a spacing is left before the first hoop: a path of 24 gets them at 4, 12 and 20.
        for (var distance = Spacing / 2; distance < path.Length; distance += Spacing)
        {
            var (hoop, frame) = (Hoop.ToNode("Speed arch", Glowing, lodFrom: 80), path.At(distance));
            (hoop.LocalPosition, hoop.LocalRotation) = (frame.Position, frame.Rotation);
            yield return hoop;
        }
    }
}
