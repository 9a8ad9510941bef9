namespace DariVor.Engine;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y; <c>a * b</c> applies b first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.Deg2Rad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Points +Z along <paramref name="forward"/>, with +Y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.AngleAxis(from.AngleTo(to), axis);
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles => ToEuler(rotation);

        /// <summary>Clamped spherical interpolation, the short way round.</summary>
        public Quaternion SlerpTo(Quaternion target, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(t)));

        /// <summary>Clamped, normalised linear interpolation, the short way round.</summary>
        public Quaternion LerpTo(Quaternion target, float t) => Quaternion.Lerp(rotation, target, Maths.Clamp01(t));

        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.Rad2Deg;
        }

        public Quaternion RotatedTowards(Quaternion target, float maxDegrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : rotation.SlerpTo(target, maxDegrees / angle);
        }
    }

    private static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Straight up or down, yaw and roll are one turn: it is given to yaw.
        return level < 1e-4f
            ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0f)
            : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    // Rounding noise just under zero must not read back as 359.9999.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0f : Maths.Repeat(radians * Maths.Rad2Deg, 360f);
}
