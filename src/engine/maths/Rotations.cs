namespace Zyrona.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles are applied z, x, y; positive yaw turns +z towards +x.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians)
            : Quaternion.Identity;

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.UnitY);

        /// <summary>Turns +z along <paramref name="forward"/>; no direction gives no rotation.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;

            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) x = Vector3.Cross(z, MathF.Abs(z.X) < 0.9f ? Vector3.Cross(Vector3.UnitX, z) : Vector3.UnitY).Normalized;
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll are the same turn: all of it is given to yaw.
                (float yaw, float roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * Scalar.RadiansToDegrees;

        public Quaternion SlerpTo(Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(rotation, to, Scalar.Clamp01(t)));

        public Quaternion TurnTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle and > 0 ? rotation.SlerpTo(target, maxDegrees / angle) : target;
    }

    private static float ToTurn(float radians)
    {
        float degrees = radians * Scalar.RadiansToDegrees;
        // Rounding noise just below zero must read as 0, not as 360.
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
