namespace Zyrona.Engine.Physics;

/// <summary>A component that hears, during the fixed step, of the contacts of the colliders on its own object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Not sent when either side was deactivated, disabled or destroyed.</summary>
    void OnTriggerExit(Collider other);
}
