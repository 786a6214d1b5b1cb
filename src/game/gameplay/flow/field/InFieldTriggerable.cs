using Zyrona.Engine.Physics;

namespace Zyrona.Game.Gameplay.Flow.Field;

/// <summary>Lets an <see cref="InFieldTriggerVolume"/> ask whether this object has come into view.</summary>
public abstract class InFieldTriggerable : Component
{
    /// <summary>Whether shots can meet it at all. The boss's hull, which lies over its hit parts, only does harm.</summary>
    public static bool IsOn(Collider collider) => collider.SceneObject.Find<InFieldTriggerable>() is not null;

    public abstract bool IsInField();
}
