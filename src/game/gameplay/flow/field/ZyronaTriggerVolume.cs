using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Triggers;

namespace Zyrona.Game.Gameplay.Flow.Field;

/// <summary>
/// The volume of ships, damage triggers and mines. It reports an exit only for a collider that it had accepted.
/// </summary>
public class ZyronaTriggerVolume : TriggerVolumeBase<ZyronaTriggerVolume>
{
    public override void OnTriggerExit(Collider other)
    {
        if (Forget(other)) DispatchExit(other);
    }

    protected override void Release(Collider other) => DispatchExit(other);
}
