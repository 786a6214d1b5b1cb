namespace Zyrona.Game.UI.Framework.Placement;

/// <summary>Tests whether two values are as good as equal. On the zone's edge they are neither in nor out of reach.</summary>
public static class DeadZone
{
    private const float DefaultDeadzone = 0.001f;

    public static bool InReach(Vector3 a, Vector3 b, float deadZone = DefaultDeadzone) => Vector3.Distance(a, b) < deadZone;

    public static bool InReach(float a, float b, float deadZone = DefaultDeadzone) => a == b || MathF.Abs(b - a) < deadZone;

    public static bool OutOfReach(Vector3 a, Vector3 b, float deadZone = DefaultDeadzone) => Vector3.Distance(a, b) > deadZone;

    public static bool OutOfReach(float a, float b, float deadZone = DefaultDeadzone) => MathF.Abs(b - a) > deadZone;
}
