using Zyrona.Content.Sound;
using Zyrona.Content.Sound.Effects;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Core.Objects;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Content.Abilities;

/// <summary>What nearly every ability's template needs: its sounds, its place on the ship, and a volume that does harm.</summary>
internal static class AbilityWiring
{
    /// <summary>How far ahead of a ship's middle its nose is.</summary>
    public const float Nose = 9;

    /// <summary>For what wipes out enemy fire as well as enemies.</summary>
    public static List<DamageableType> EnemiesAndTheirFire => [DamageableType.Enemy, DamageableType.EnemyBullet];

    /// <summary>An ability that stays where it puts itself.</summary>
    public static SceneObject Standing(BaseAbility ability, params IEnumerable<SceneObject> parts)
    {
        AbilityVoice voice = Sounds.Abilities.Of(ability.AbilityType);

        // Two ships start the same ability in the same frame, which must not be twice as loud.
        ability.activationSound = voice.Start.AsEffect(options: AudioOption.SingleInstance);
        ability.loopSound = voice.Loop.AsLoop();
        ability.deactivationSound = voice.End.AsEffect(options: AudioOption.SingleInstance);
        return new SceneObject($"{ability.AbilityType}Ability").With(ability).Holding(parts);
    }

    /// <summary>An ability that moves with its ship.</summary>
    public static SceneObject Worn(BaseAbility ability, params IEnumerable<SceneObject> parts) =>
        Standing(ability, parts).With(new FollowTransform());

    public static AudioGroup Variations(IEnumerable<AudioClip> clips) => new(clips.AsEffects(pitchRange: 0.04f));

    extension(SceneObject item)
    {
        /// <summary>Gives it a volume that reports the enemies in view, and their fire.</summary>
        public SceneObject Sensing(Collider volume)
        {
            item.Layer = Layers.PlayerFire;
            return item.With(volume, new InFieldTriggerVolume { collisionMask = LayerMask.Of(Layers.Enemies) });
        }

        /// <summary>Makes it harm, with a sound, every enemy and enemy shot that touches the volume.</summary>
        public SceneObject Harming(Collider volume, float damage, AudioClip sound) => item.Sensing(volume).With(
            new AbilityDamageTrigger { targets = EnemiesAndTheirFire, damage = damage },
            new PlayAudioOnDoDamage { audioContext = sound.AsEffect(), pitchRange = 0.08f });
    }
}
