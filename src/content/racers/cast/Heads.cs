using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Racers;

/// <summary>Skulls, hair and hoods, modelled round the centre of the head.</summary>
internal static class Heads
{
    private static readonly Vector3 Radii = new(0.365f, 0.325f, 0.335f);

    /// <summary>A head under hair or a hood; from afar, one ball in their two colours stands in for both.</summary>
    public static Shape Round(Face face, Shape cover, Color coverColor)
    {
        var skull = Ellipsoid(Radii.X, Radii.Y, Radii.Z, 26);
        var distant = skull.Scale(1.14f).Paint(p => p is { Z: > 0.1f, Y: < 0.1f } ? face.Skin : coverColor);
        return (skull.Paint(face.Skin) + face.Draw() + cover.Fade(coverColor, coverColor.Lighter(0.14f))).NotFar(
            distant
        );
    }

    /// <summary>A bird's head, with the face on two patches that meet over the beak.</summary>
    public static Shape Masked(Face face, Color feathers)
    {
        var skull = Ellipsoid(Radii.X, Radii.Y, Radii.Z, 32).Paint(feathers);
        return skull.Mark(face.Skin, p => Patch(p, Rig.Left)).Mark(face.Skin, p => Patch(p, Rig.Right)) + face.Draw();

        static float Patch(Vector3 p, int side) => Vector3.Distance(p, Over(side * 20, -12)) - 0.225f;
    }

    /// <summary>A head with ears and hair; <paramref name="locks"/> take the hair's colour.</summary>
    public static Shape Human(Face face, Color hair, Shape locks, float nape = 128) =>
        Round(face with { Brows = hair.Darker(0.15f) }, Hair(nape) + locks + Ears(face.Skin), hair);

    /// <summary>A head that looks out of a hood.</summary>
    public static Shape Hooded(Face face, Color hood, Color rim, float opening = 52)
    {
        var (radius, depth) = float.SinCosPi(opening / 180);
        var edge = Torus(radius * 1.04f, 0.075f, 24, 6).Paint(rim).Up(-depth * 1.04f);
        var shell = Sphere(1.12f, 22).Keep(p => -depth * 1.08f - p.Y);
        return Round(face, (shell + edge).Turn(x: -84).Scale(Radii.X, Radii.Y, Radii.Z), hood);
    }

    public static Shape Cube(Color skin) => Box(0.68f, 0.6f, 2 * Face.FlatFront, 0.07f, 2).Paint(skin);

    /// <summary>A point over the skull, in degrees round from the nose and up from the eye line.</summary>
    public static Vector3 Over(float round, float up, float height = 1) =>
        Quaternion.Euler(-up, round, 0) * Vector3.UnitZ * Radii * height;

    /// <summary>A tapering lock that lies on the skull and ends at a given height over it.</summary>
    public static Shape Lock(
        (float Round, float Up) from,
        (float Round, float Up) to,
        float width,
        float flick = 1.05f
    ) =>
        Tube(
            t =>
                Over(
                    float.Lerp(from.Round, to.Round, t),
                    float.Lerp(from.Up, to.Up, t),
                    float.Lerp(1.04f, flick, t * t) + 0.04f * float.SinPi(t)
                ),
            t => width * (0.75f + 1.1f * t - 1.65f * t * t),
            rings: 5,
            sides: 8
        );

    public static Shape OnFace(Shape flat) =>
        flat.Warp(p =>
            p with
            {
                Z = p.Z + Radii.Z * MathF.Sqrt(MathF.Max(0.01f, 1 - (p.XY / Radii.XY).LengthSquared())),
            }
        );

    private static Shape Ears(Color skin) =>
        Ellipsoid(0.05f, 0.068f, 0.04f, 9).Paint(skin).At(Radii.X + 0.008f, -0.05f, 0.02f).Mirror();

    // Reaches down from the crown to the hairline, and curls in there to meet the skull.
    private static Shape Hair(float nape) =>
        Sheet(
            (u, v) =>
            {
                var round = 180 - 360 * u;
                var behind = MathF.Abs(round);
                var hairline = 56 + 36 * Beat.Ramp(behind, 42, 78) + (nape - 92) * Beat.Ramp(behind, 92, 135);
                var thickness = 0.14f * MathF.Sqrt(MathF.Min(1, 5 * v)) - 0.02f;
                return Over(round, 90 - hairline * (1 - MathF.Pow(v, 1.35f)), 1 + thickness);
            },
            columns: 28,
            rows: 10
        );
}
