namespace Zyrona.Engine.Tweening;

/// <summary>Tweens of a pose. Their target is the transform.</summary>
public static class TransformTweens
{
    /// <summary>Stops every tween of this component where it is, without completing it.</summary>
    public static void KillTweens(this Component target) => Tweens.Kill(target);

    private static readonly Accessor<Transform, Vector3> Position = new(static t => t.Position, static (t, v) => t.Position = v);

    private static readonly Accessor<Transform, Vector3> LocalPosition =
        new(static t => t.LocalPosition, static (t, v) => t.LocalPosition = v);

    private static readonly Accessor<Transform, Vector3> SnappedLocalPosition =
        new(static t => t.LocalPosition, static (t, v) => t.LocalPosition = Vector3.Round(v));

    private static readonly Accessor<Transform, float> LocalX =
        new(static t => t.LocalPosition.X, static (t, x) => t.LocalPosition = t.LocalPosition with { X = x });

    private static readonly Accessor<Transform, Quaternion> Rotation =
        new(static t => t.Rotation, static (t, v) => t.Rotation = v);

    private static readonly Accessor<Transform, Vector3> Scale = new(static t => t.LocalScale, static (t, v) => t.LocalScale = v);

    private static readonly Accessor<Transform, float> ScaleX =
        new(static t => t.LocalScale.X, static (t, x) => t.LocalScale = t.LocalScale with { X = x });

    private static readonly Accessor<Transform, float> ScaleY =
        new(static t => t.LocalScale.Y, static (t, y) => t.LocalScale = t.LocalScale with { Y = y });

    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float duration) => Tweens.Value(transform, Position, end, duration);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.Value(transform, LocalPosition, end, duration);

        public ValueTween<float> TweenLocalX(float end, float duration) => Tweens.Value(transform, LocalX, end, duration);

        /// <summary>Turns the short way to these world Euler angles.</summary>
        public ValueTween<Quaternion> TweenRotation(Vector3 euler, float duration) =>
            Tweens.Value(transform, Rotation, Quaternion.FromEuler(euler), duration);

        public ValueTween<Vector3> TweenScale(Vector3 end, float duration) => Tweens.Value(transform, Scale, end, duration);

        public ValueTween<Vector3> TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public ValueTween<float> TweenScaleX(float end, float duration) => Tweens.Value(transform, ScaleX, end, duration);

        public ValueTween<float> TweenScaleY(float end, float duration) => Tweens.Value(transform, ScaleY, end, duration);

        /// <summary>
        /// Shakes the local position;
        /// see <see cref="Tweens.Shake(Func{Vector3}, Action{Vector3}, float, Vector3, int, float, object?)"/>.
        /// </summary>
        /// <param name="snapping">Keeps to whole units.</param>
        public Tween Shake(float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool snapping = false) =>
            Tweens.Shake(transform, snapping ? SnappedLocalPosition : LocalPosition, transform, duration, strength, vibrato, randomness);

        /// <param name="speed">In units a second.</param>
        /// <param name="local">The points are in the parent's space, and move with it.</param>
        public PathTween FollowPath(ReadOnlySpan<Vector3> points, float speed, PathType type, bool local = false) =>
            new(transform, points, speed, type, local);
    }
}
