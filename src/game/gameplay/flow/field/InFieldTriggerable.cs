namespace Zyrona.Game.Gameplay.Flow.Field;

/// <summary>Lets an <see cref="InFieldTriggerVolume"/> ask whether this object has come into view.</summary>
public abstract class InFieldTriggerable : Component
{
    public abstract bool IsInField();
}
