namespace Zyrona.Engine.Physics;

/// <summary>Lets an object drift and tumble, without gravity or drag. Deactivating it brings it to rest.</summary>
public sealed class SimpleBody : Component
{
    /// <summary>In degrees a second.</summary>
    [Authored] public float MaxSpin { get; set; } = 400;

    public Vector3 Velocity { get; set; }

    /// <summary>The world axis of the tumble, as long as its rate in degrees a second.</summary>
    public Vector3 Spin
    {
        get;
        set => field = value.ClampLength(MaxSpin);
    }

    /// <summary>An immediate change of the spin, in radians a second about each world axis.</summary>
    public void AddTorque(Vector3 torque) => Spin += torque * Scalar.RadiansToDegrees;

    protected override void FixedUpdate()
    {
        if (Velocity != Vector3.Zero) Transform.Position += Velocity * Time.Delta;
        if (Spin != Vector3.Zero) Transform.Rotation = Quaternion.Around(Spin, Spin.Length() * Time.Delta) * Transform.Rotation;
    }

    protected override void OnDisable() => Velocity = Spin = Vector3.Zero;
}
