namespace DariVor.Content.Kit;

public sealed partial class Shape
{
    private const float WarpProbe = 2e-3f;

    /// <summary>Moves the shape by an offset.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(v => v with { Position = v.Position + offset });

    public Shape Up(float y) => At(0, y, 0);

    /// <summary>Turns the shape about the origin, by Euler angles in degrees.</summary>
    public Shape Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion turn) => Map(v => v with { Position = turn * v.Position, Normal = turn * v.Normal });

    /// <summary>Tips the shape so that what pointed up points along <paramref name="direction"/>.</summary>
    public Shape Along(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Turn(
            float.RadiansToDegrees(MathF.Atan2(level, direction.Y)),
            float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z))
        );
    }

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Scales about the origin; a negative factor mirrors.</summary>
    public Shape Scale(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var scaled = Map(v => v with { Position = v.Position * scale, Normal = Vector3.Normalize(v.Normal / scale) });
        return x * y * z < 0 ? scaled.Then(geometry => geometry.ReverseWinding()) : scaled;
    }

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Flip() => Scale(-1, 1, 1);

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Mirror() => this + Flip();

    /// <summary>Copies spread evenly round the vertical axis.</summary>
    public Shape Around(int count) => Shapes.Around(count, _ => this);

    /// <summary>Copies in a row, each one <paramref name="step"/> on from the last.</summary>
    public Shape Repeat(int count, Vector3 step) => Shapes.Many(count, i => At(step * i));

    /// <summary>Moves every point through a smooth function; the shading follows.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) =>
        Map(v =>
        {
            var probe = WarpProbe * MathF.Max(1, v.Position.Length());
            var across = Shapes.Perpendicular(v.Normal);
            var along = Vector3.Cross(v.Normal, across);
            var normal = Vector3.Cross(Slope(across), Slope(along));
            return v with
            {
                Position = move(v.Position),
                Normal = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : v.Normal,
            };

            Vector3 Slope(Vector3 way) => (move(v.Position + way * probe) - move(v.Position - way * probe)) / probe;
        });

    /// <summary>Lowers each point by the square of its distance along x and along z: leaves, wings, canopies.</summary>
    public Shape Droop(float x = 0, float z = 0) => Warp(p => p with { Y = p.Y - x * p.X * p.X - z * p.Z * p.Z });

    /// <summary>Pushes the surface in and out by noise whose bumps are about <paramref name="size"/> wide.</summary>
    public Shape Lumpy(float amount, float size, int seed = 0) =>
        Warp(p => p + amount * new Vector3(Bump(p, size, seed), Bump(p, size, seed + 101), Bump(p, size, seed + 211)));

    /// <summary>Cuts away everything but where <paramref name="field"/> is negative, leaving the cut open.</summary>
    public Shape Keep(Func<Vector3, float> field) => Then(geometry => geometry.Split(field).Inside);

    /// <summary>The surface seen from within: bowls, domes, the inside of a basin.</summary>
    public Shape InsideOut() => Map(v => v with { Normal = -v.Normal }).Then(geometry => geometry.ReverseWinding());

    /// <summary>Makes an open sheet visible from both sides.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Flat shading, for crystals, ice and cut stone.</summary>
    public Shape Faceted() =>
        Then(smooth =>
        {
            var flat = new Geometry();
            foreach (var corners in smooth.Indices.Select(index => smooth.Vertices[index]).Chunk(3))
            {
                var origin = corners[0].Position;
                var facing = Vector3.Cross(corners[1].Position - origin, corners[2].Position - origin);
                if (facing == Vector3.Zero)
                    continue;
                flat.Indices.AddRange(Enumerable.Range(flat.Vertices.Count, 3));
                flat.Vertices.AddRange(corners.Select(v => v with { Normal = Vector3.Normalize(facing) }));
            }
            return flat;
        });

    private static float Bump(Vector3 point, float size, int seed) => SmoothNoise.At(point / size, seed);
}
