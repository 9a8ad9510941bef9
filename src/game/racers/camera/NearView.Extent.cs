namespace DariVor.Features.Racers;

// Where in the picture a thing lies, as the near view weighs it.
public sealed partial class NearView
{
    /// <summary>A rectangle from -1 to 1 across the picture, and the least depth of what lies in it.</summary>
    private readonly record struct Extent(Vector2 Least, Vector2 Most, float Nearest)
    {
        public static readonly Extent None = new(new(float.MaxValue), new(float.MinValue), float.MaxValue);

        public bool IsEmpty => Least.X >= Most.X || Least.Y >= Most.Y;

        public bool IsFull => Least.X <= -1 && Least.Y <= -1 && Most.X >= 1 && Most.Y >= 1;

        public float Share => IsEmpty ? 0 : (Most.X - Least.X) * (Most.Y - Least.Y) / 4;

        public Extent With(Extent other) =>
            new(Vector2.Min(Least, other.Least), Vector2.Max(Most, other.Most), MathF.Min(Nearest, other.Nearest));

        public Extent Take(Vector3 point, float tanX, float tanY)
        {
            var at = new Vector2(point.X / (point.Z * tanX), point.Y / (point.Z * tanY));
            return new(Vector2.Min(Least, at), Vector2.Max(Most, at), MathF.Min(Nearest, point.Z));
        }

        public Extent Clamped() => new(Vector2.Max(Least, -Vector2.One), Vector2.Min(Most, Vector2.One), Nearest);
    }
}
