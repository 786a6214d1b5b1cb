using Zyrona.Engine.Physics;

namespace Zyrona.Game.Core.Triggers;

/// <summary>The plain volume. It reports every exit on its layers, also of a collider that it never saw enter.</summary>
public sealed class TriggerVolume : TriggerVolumeBase<TriggerVolume>
{
    public override void OnTriggerExit(Collider other)
    {
        if (!Accepts(other)) return;
        Forget(other);
        DispatchExit(other);
    }

    protected override void Release(Collider other) => OnTriggerExit(other);
}
