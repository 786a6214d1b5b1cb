namespace Zyrona.Engine.Maths;

/// <summary>What the game needs of vectors beyond System.Numerics. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float TooShortToPoint = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero where <see cref="Vector3.Normalize"/> would give NaN.</summary>
        public Vector3 Normalized => vector.Length() is var length and > TooShortToPoint ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Interpolates with <paramref name="t"/> clamped, which <c>Vector3.Lerp</c> does not do.</summary>
        public Vector3 LerpTo(Vector3 to, float t) => Vector3.Lerp(vector, to, Scalar.Clamp01(t));

        public Vector3 MoveTowards(Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(vector, target);
            return distance <= maxStep || distance == 0 ? target : vector + (target - vector) / distance * maxStep;
        }

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The unsigned angle in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.RadiansToDegrees;

        /// <inheritdoc cref="Scalar.Damp"/>
        public Vector3 Damp(Vector3 target, ref Vector3 velocity, float lag, float delta) => new(
            Scalar.Damp(vector.X, target.X, ref velocity.X, lag, delta),
            Scalar.Damp(vector.Y, target.Y, ref velocity.Y, lag, delta),
            Scalar.Damp(vector.Z, target.Z, ref velocity.Z, lag, delta));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and > TooShortToPoint ? vector / length : Vector2.Zero;

        public Vector2 LerpTo(Vector2 to, float t) => Vector2.Lerp(vector, to, Scalar.Clamp01(t));
    }
}
