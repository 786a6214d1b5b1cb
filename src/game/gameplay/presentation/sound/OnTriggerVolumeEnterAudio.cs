/*
 * Subscribes to the trigger volume of its own object from creation to destruction, whatever its
 * enabled state, and answers an entry with a random variation from the group, without looking at
 * which collider came in.
 */
using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay.Flow.Field;

namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Plays whenever something enters the volume beside it.</summary>
public sealed class OnTriggerVolumeEnterAudio : Component
{
    [Authored] internal AudioGroup audioGroup = null!;

    private ZyronaTriggerVolume triggerVolume = null!;

    protected override void OnCreate()
    {
        triggerVolume = SceneObject.Get<ZyronaTriggerVolume>();
        triggerVolume.OnTriggerEnterEvent += OnEntered;
    }

    protected override void OnDestroy() => triggerVolume.OnTriggerEnterEvent -= OnEntered;

    private void OnEntered(ZyronaTriggerVolume volume, Collider other) => audioGroup.Play();
}
