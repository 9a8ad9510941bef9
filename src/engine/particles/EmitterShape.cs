namespace DariVor.Engine;

/// <summary>Where particles are born in the emitter's space, and which way they fly. The axis is +Y unless turned.</summary>
public sealed record EmitterShape
{
    /// <summary>Every way, from one point.</summary>
    public static EmitterShape Sphere { get; } = new() { Angle = (0, 180) };

    /// <summary>Degrees between the axis and a particle's direction, which leans away from the axis.</summary>
    public FloatRange Angle { get; init; }

    /// <summary>How far from the axis a particle is born.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public FloatRange HeadStart { get; init; }

    /// <summary>Moves the whole shape away from the emitter.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The size of a box within which the birthplace is scattered.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Keeps to the XY plane, as on a canvas.</summary>
    public bool IsPlanar { get; init; }

    private Quaternion Turn { get; init; } = Quaternion.Identity;

    public static EmitterShape Cone(float angle, float radius = 0) =>
        new() { Angle = (0, angle), Radius = (0, radius) };

    /// <summary>From a circle round the axis: an angle of 0 makes a tube, 90 a spreading ring.</summary>
    public static EmitterShape Ring(FloatRange radius, FloatRange angle) => new() { Angle = angle, Radius = radius };

    public static EmitterShape Box(Vector3 size) => new() { Scatter = size };

    /// <summary>A flat fan, <paramref name="angle"/> degrees to either side; 180 is a full circle.</summary>
    public static EmitterShape Fan(float angle) => new() { Angle = (0, angle), IsPlanar = true };

    public EmitterShape Along(Vector3 axis) =>
        this with
        {
            Turn = IsPlanar
                ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-axis.X, axis.Y))
                : Quaternion.FromTo(Vector3.UnitY, axis.Normalized),
        };

    /// <param name="round">How far round the axis, or across a fan, from 0 to 1.</param>
    internal (Vector3 Position, Vector3 Direction) Draw(float round)
    {
        var rng = Rng.Cosmetic;
        var (min, max) = Angle * Maths.Deg2Rad;
        var (sin, cos) = MathF.SinCos(round * MathF.Tau);
        var outward = IsPlanar ? new Vector3(Maths.Sign(round - 0.5f), 0, 0) : new Vector3(cos, 0, sin);

        // In space, even steps of the angle would crowd the poles; even steps of its cosine do not.
        var rise = IsPlanar
            ? MathF.Cos(Maths.Lerp(min, max, MathF.Abs(2 * round - 1)))
            : rng.Range(MathF.Cos(min), MathF.Cos(max));
        var direction = Vector3.UnitY * rise + outward * MathF.Sqrt(MathF.Max(0, 1 - rise * rise));

        var position = Offset + Turn * (outward * Radius.Draw() + direction * HeadStart.Draw());
        if (Scatter != Vector3.Zero)
            position += Scatter * (new Vector3(rng.Value, rng.Value, rng.Value) - new Vector3(0.5f));
        return (position, Turn * direction);
    }
}
