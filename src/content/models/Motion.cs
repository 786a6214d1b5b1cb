namespace Zyrona.Content.Models;

/// <summary>How a part idles: a steady spin, a swing to either side of its rest, or (the default) not at all.</summary>
/// <param name="Lag">The share of a swing by which it trails other parts.</param>
public readonly record struct Motion(Vector3 Axis, float DegreesPerSecond, float SwingDegrees, float SwingsPerSecond, float Lag)
{
    public bool IsStill => DegreesPerSecond == 0 && SwingDegrees == 0;

    /// <summary>Round and round, flat like a turntable.</summary>
    public static Motion Spin(float degreesPerSecond) => new(Vector3.UnitY, degreesPerSecond, 0, 0, 0);

    /// <summary>Round and round the forward axis, like a propeller.</summary>
    public static Motion Screw(float degreesPerSecond) => new(Vector3.UnitZ, degreesPerSecond, 0, 0, 0);

    /// <summary>Head over heels, like a wheel.</summary>
    public static Motion Wheel(float degreesPerSecond) => new(Vector3.UnitX, degreesPerSecond, 0, 0, 0);

    /// <summary>Up and down, like a wing.</summary>
    public static Motion Flap(float degrees, float perSecond, float lag = 0) => new(Vector3.UnitZ, 0, degrees, perSecond, lag);

    /// <summary>From side to side, like a tail or a claw.</summary>
    public static Motion Wag(float degrees, float perSecond, float lag = 0) => new(Vector3.UnitY, 0, degrees, perSecond, lag);

    /// <summary>Up and down, like a jaw.</summary>
    public static Motion Nod(float degrees, float perSecond, float lag = 0) => new(Vector3.UnitX, 0, degrees, perSecond, lag);

    /// <summary>The part's local rotation at a moment.</summary>
    public Quaternion At(float seconds) => Quaternion.Around(
        Axis, DegreesPerSecond * seconds % 360 + SwingDegrees * MathF.Sin((seconds * SwingsPerSecond - Lag) * MathF.Tau));
}
