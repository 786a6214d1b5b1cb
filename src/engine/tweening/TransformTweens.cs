namespace Zyrona.Engine.Tweening;

/// <summary>Tweens of a pose. Their target is the transform.</summary>
public static class TransformTweens
{
    /// <summary>Stops every tween of this component where it is, without completing it.</summary>
    public static void KillTweens(this Component target) => Tweens.Kill(target);

    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float duration) =>
            Tweens.Value(() => transform.Position, value => transform.Position = value, end, duration, transform);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.Value(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration, transform);

        public ValueTween<float> TweenLocalX(float end, float duration) => Tweens.Value(
            () => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x },
            end, duration, transform);

        /// <summary>Turns the short way to these world Euler angles.</summary>
        public ValueTween<Quaternion> TweenRotation(Vector3 euler, float duration) => Tweens.Value(
            () => transform.Rotation, value => transform.Rotation = value, Quaternion.FromEuler(euler), duration, transform);

        public ValueTween<Vector3> TweenScale(Vector3 end, float duration) =>
            Tweens.Value(() => transform.LocalScale, value => transform.LocalScale = value, end, duration, transform);

        public ValueTween<Vector3> TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public ValueTween<float> TweenScaleX(float end, float duration) => Tweens.Value(
            () => transform.LocalScale.X, x => transform.LocalScale = transform.LocalScale with { X = x },
            end, duration, transform);

        public ValueTween<float> TweenScaleY(float end, float duration) => Tweens.Value(
            () => transform.LocalScale.Y, y => transform.LocalScale = transform.LocalScale with { Y = y },
            end, duration, transform);

        /// <summary>Shakes the local position; see <see cref="Tweens.Shake"/>.</summary>
        /// <param name="snapping">Keeps to whole units.</param>
        public Tween Shake(float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool snapping = false) =>
            Tweens.Shake(
                () => transform.LocalPosition, value => transform.LocalPosition = snapping ? Vector3.Round(value) : value,
                duration, strength, vibrato, randomness, transform);

        /// <param name="speed">In units a second.</param>
        /// <param name="local">The points are in the parent's space, and move with it.</param>
        public PathTween FollowPath(ReadOnlySpan<Vector3> points, float speed, PathType type, bool local = false) =>
            new(transform, points, speed, type, local);
    }
}
