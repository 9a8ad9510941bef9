/*
 * Builds a big wheel in a world's colours: still legs, with the turning part as their child. The
 * wheel is modelled lying flat and tipped upright at the hub, so whatever hangs on it is placed in
 * the flat wheel's space and must be turned back to stand level.
 */
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

/// <summary>A fairground wheel, 25 high, that faces along Z.</summary>
internal sealed class BigWheel(WorldTheme theme)
{
    /// <summary>
    /// Also the number of spokes, so that a cabin hangs at the end of each.
    /// </summary>
    private const int Cabins = 8;
    private const float Radius = 10.5f;
    private const float Hub = 14f;

    private static readonly Shape Cabin =
        Cone(1, 1.2f, 1.35f, 7).Up(-2.5f).Paint(Color.White) + Cone(1.55f, 0.9f, 0, 7).Up(-0.7f).Paint("#e6e6f0");

    private readonly Shape legs = Rod(new(6, 0, 1.6f), new(0, Hub, 1.2f), 0.5f).Mirror().Paint(theme.Trim.Second);

    private readonly Shape wheel =
        (Torus(Radius, 0.4f, 20, 4) + Torus(Radius * 0.5f, 0.28f, 14, 4)).Paint(theme.Trim.Main)
        + Rod(Vector3.Zero, Vector3.Forward * Radius, 0.22f, 4).Around(Cabins).Paint(theme.Trim.Second)
        + Sphere(1.4f, 8).Paint(Tone.Gold.Top);

    public Node Build(Vector3 place, float yaw, float scale)
    {
        var turning = wheel.ToNode("Wheel", theme.Props, lodFrom: 150).With(new karusselController { Speed = 9 });
        (turning.LocalPosition, turning.LocalEulerAngles) = (Vector3.Up * Hub, new(90, 0, 0));
        for (var i = 0; i < Cabins; i++)
        {
            // Placed 45 degrees apart, so cabin 2 is at 90; its turn of -90 undoes the wheel's tip
            // of 90.
            var cabin = Cabin.ToNode("Cabin", theme.Props).With(new karuselCapsule());
            cabin.LocalPosition = Quaternion.Euler(0, 360f * i / Cabins, 0) * Vector3.Forward * Radius + Vector3.Down;
            cabin.LocalEulerAngles = new(-90, 0, 0);
            cabin.Require<MeshRenderer>().Tint = Bunting.Colors[i % Bunting.Colors.Count];
            turning.With(cabin.SeenWithin(220));
        }
        return legs.Prop(theme.Props, place, yaw, scale, lodFrom: 200).With(turning);
    }
}
