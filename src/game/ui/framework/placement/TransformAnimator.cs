/*
 * Runs two independent damped glides, one for the local position and one for the local scale, from
 * a single Update. A start call only stores the goal and the callback. Each frame then steps the
 * current value, writes it to the transform, and ends the glide once the value is within the dead
 * zone of its goal.
 */
namespace Zyrona.Game.UI.Framework.Placement;

/// <summary>Eases its object to a position or a scale. A new goal takes over at the speed that the object already has.</summary>
public sealed class TransformAnimator : Component
{
    [Authored] internal bool useUnscaledDelta;
    [Authored] internal float moveTime = 1;
    [Authored] internal float scaleTime = 0.5f;
    [Authored] internal float maxSpeed = 10_000_000;

    private readonly Glide move = new();
    private readonly Glide scale = new();

    public void StartMoveAnimation(Vector3 targetPosition, Action? moveCallback = null) =>
        move.Start(targetPosition, moveCallback);

    public void StartScaleAnimation(Vector3 targetScale, Action? scaleCallback = null) => scale.Start(targetScale, scaleCallback);

    protected override void Update()
    {
        float deltaTime = useUnscaledDelta ? Time.RealDelta : Time.Delta;
        if (move.IsRunning)
        {
            Transform.LocalPosition = move.Step(Transform.LocalPosition, moveTime, maxSpeed, deltaTime);
            move.FinishIfNear(Transform.LocalPosition);
        }

        if (scale.IsRunning)
        {
            Transform.LocalScale = scale.Step(Transform.LocalScale, scaleTime, maxSpeed, deltaTime);
            scale.FinishIfNear(Transform.LocalScale);
        }
    }

    private sealed class Glide
    {
        private Vector3 target;
        private Vector3 velocity;
        private Action? callback;

        public bool IsRunning { get; private set; }

        /// <summary>
        /// The velocity is not reset, which is what carries the present speed over to a new goal. A
        /// callback still waiting for the former goal is replaced and will not be called.
        /// </summary>
        public void Start(Vector3 goal, Action? arrived) => (target, callback, IsRunning) = (goal, arrived, true);

        /// <summary>
        /// The goal is first brought within maxSpeed * lag of the value, which limits the speed: at
        /// 100 and a lag of 0.5, Damp sees a goal at most 50 away.
        /// </summary>
        public Vector3 Step(Vector3 value, float lag, float maxSpeed, float deltaTime) =>
            value.Damp(value.MoveTowards(target, maxSpeed * lag), ref velocity, lag, deltaTime);

        public void FinishIfNear(Vector3 value)
        {
            if (!DeadZone.InReach(value, target)) return;

            // Emptied first: the callback may start the next glide.
            Action? arrived = callback;
            (IsRunning, callback) = (false, null);
            arrived?.Invoke();
        }
    }
}
