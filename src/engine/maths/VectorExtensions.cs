namespace DariVor.Engine;

/// <summary>Vectors in the engine's space: left-handed, +Y up, +Z forward.</summary>
public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 ClampedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public Vector3 ProjectedOnPlane(Vector3 normal) =>
            vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);

        /// <summary>Clamped interpolation (the framework's own <c>Lerp</c> extrapolates).</summary>
        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(vector, target, Maths.Clamp01(t));

        public Vector3 MovedTowards(Vector3 target, float maxDistance) =>
            Vector3.Distance(vector, target) <= maxDistance
                ? target
                : vector + (target - vector).Normalized * maxDistance;

        /// <summary>The angle to another direction, from 0 to 180 degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.Rad2Deg;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(vector, other)));

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public Vector3 SmoothDampedTo(Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) =>
            new(
                Maths.SmoothDamp(vector.X, target.X, ref velocity.X, smoothTime, deltaTime),
                Maths.SmoothDamp(vector.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
                Maths.SmoothDamp(vector.Z, target.Z, ref velocity.Z, smoothTime, deltaTime)
            );
    }
}

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Clamped interpolation (the framework's own <c>Lerp</c> extrapolates).</summary>
        public Vector2 LerpTo(Vector2 target, float t) => Vector2.Lerp(vector, target, Maths.Clamp01(t));

        public Vector3 WithZ(float z = 0f) => new(vector, z);
    }
}
