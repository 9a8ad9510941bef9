namespace DariVor.Features.EliminationRace;

internal static partial class CloseUpFraming
{
    /// <summary>
    /// The scene's camera as it stands, in its own axes: a point there is right, up and ahead of the camera. Seen from
    /// a place the camera may move to, without turning, it is the point less that place.
    /// </summary>
    private readonly struct Lens(Camera camera)
    {
        private readonly Node view = camera.Node;
        private readonly Vector3 origin = camera.Node.Position;
        private readonly float near = camera.Near;

        /// <summary>Of the distance ahead: how far the view spans to each side and up from its middle.</summary>
        public Vector2 Spread { get; } =
            new Vector2(camera.Aspect, 1) * MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad);

        public Vector3[] Seen(Vector3[] world)
        {
            var (right, up, ahead, origin) = (view.Right, view.Up, view.Forward, this.origin);
            return
            [
                .. world
                    .Select(point => point - origin)
                    .Select(offset => new Vector3(
                        Vector3.Dot(offset, right),
                        Vector3.Dot(offset, up),
                        Vector3.Dot(offset, ahead)
                    )),
            ];
        }

        public Vector3 World(Vector3 seen) => view.Right * seen.X + view.Up * seen.Y + view.Forward * seen.Z;

        /// <summary>Where a point in the camera's axes shows on the screen; nothing when it is behind the lens.</summary>
        public Vector2? Point(Vector3 seen) =>
            seen.Z < near ? null : (Vector2.One + new Vector2(seen.X, seen.Y) / (Spread * seen.Z)) * Screen.Size / 2;

        /// <summary>Where points show from a place; all over the screen if any is behind the lens.</summary>
        public Rect Rect(Vector3[] points, Vector3 place)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in points)
            {
                if (Point(point - place) is not { } seen)
                    return new(float.MinValue / 2, float.MinValue / 2, float.MaxValue, float.MaxValue);
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
            return Engine.Rect.FromCorners(min, max);
        }
    }
}
