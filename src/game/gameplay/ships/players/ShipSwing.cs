using Zyrona.Game.Core.Maths;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>Banks a ship's model into its sideways motion.</summary>
public sealed class ShipSwing : Component
{
    private const float SpeedToSteering = 0.1f;

    /// <summary>In degrees.</summary>
    [Authored] internal FloatRange steeringAngle = new();
    [Authored] internal float lerpSpeed = 20;
    [Authored] internal Vector3 defaultRotation;
    [Authored] internal SwingAxis swingAxis = SwingAxis.Z;

    private Vector3? prevPosition;
    private float prevAngle;

    public enum SwingAxis
    {
        X,
        Y,
        Z,
    }

    public void SetSwingAxis(SwingAxis axis) => (swingAxis, defaultRotation) = (axis, Vector3.Zero);

    // A ship that comes back from its pool has not flown here from where it was lost.
    protected override void OnEnable() => (prevPosition, prevAngle, Transform.LocalEuler) = (null, 0, Vector3.Zero);

    protected override void Update()
    {
        if (Time.Delta == 0) return;

        Vector3 position = Transform.Position;
        float speed = (position - (prevPosition ?? position)).X / Time.Delta;
        float angle = steeringAngle.Lerp(MathF.Abs(speed) * SpeedToSteering);
        prevAngle = Scalar.Lerp(prevAngle, speed > 0 ? -angle : angle, lerpSpeed * Time.Delta);
        defaultRotation[(int)swingAxis] = swingAxis == SwingAxis.Y ? -prevAngle : prevAngle;
        Transform.LocalEuler = defaultRotation;
        prevPosition = position;
    }
}
