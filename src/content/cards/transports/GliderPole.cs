using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Cards;

/// <summary>The striped beach pole that a glider on show is held up by, from the point a racer hangs from.</summary>
public static class GliderPole
{
    /// <summary>An upright pole in world units, hanging down from its top.</summary>
    public static Node Build(float length) =>
        (
            Cylinder(0.07f, length, 0.03f)
                .Stripes(Maths.RoundToInt(length * 1.7f), Palette.White, Hex("#ff5a5f"))
                .Up(-length) + Sphere(0.12f).Paint(Hex("#ffd93b"))
        ).ToNode("Glider pole");
}
