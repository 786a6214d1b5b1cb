using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Plays, at a varied pitch, whenever the damage trigger beside it hits.</summary>
public sealed class PlayAudioOnDoDamage : Component
{
    [Authored] internal AudioContext audioContext = null!;
    [Authored] internal float pitchRange;

    protected override void OnCreate() => SceneObject.Get<DamageTrigger>().OnDidDamage += _ =>
    {
        audioContext.SetRandomPitch(pitchRange);
        audioContext.Play();
    };
}
