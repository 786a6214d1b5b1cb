/*
 * Builds the scene-object templates for the abilities' blasts and hit flashes. A blast that harms
 * goes through Blast, which puts the caller's particle layers and a spreading ring under a tiny
 * trigger sphere, and hands damage, shake and visuals to an ExplosionDamage. Layers are sized
 * against Radius, so a new one should be measured in the same units. Wave, Shrapnel and Front
 * supply layers that several blasts share, and Sounding adds a bang to the two ghost blasts. The
 * two hits and RollumbaExplosion bypass Blast and are built straight from Bursts.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Weapons.Damage;
using static Zyrona.Content.Abilities.AbilityLights;
using static Zyrona.Content.Abilities.AbilityWiring;

namespace Zyrona.Content.Abilities;

/// <summary>The abilities' explosions and hits. A blast's ring ends where its harm does.</summary>
internal static class AbilityBlasts
{
    /// <summary>A blast is drawn for this radius, and scaled to its real one.</summary>
    private const float Radius = 5;

    public static SceneObject Jumbo() => Blast(
        damage: 2, shake: 0.7f, Cyan,
        Bursts.Flash(Azure, 16, 0.35f) with { Shape = EffectShape.Glow },
        Wave(Cyan),
        Scatter(EffectShape.Bolt, Frost, 3.5f, count: 8, Radius),
        Bursts.Flash(Frost, 16, 0.22f));

    /// <summary>
    /// The scattered pieces get reaches beyond the ring, 6.5 and 7.5 against a Radius of 5. Scatter
    /// turns a reach into a starting speed, so the stars leave at 13 to 32.5 and are slowed by its
    /// drag.
    /// </summary>
    public static SceneObject DiscoStar() => Blast(
        damage: 2, shake: 0.5f, Periwinkle,
        Bursts.Flash(Periwinkle, 18, 0.4f) with { Shape = EffectShape.Rays, Spin = 160 },
        Scatter(EffectShape.Star, Aqua, 2.4f, count: 10, Radius * 1.3f) with { OtherColor = Palette.Violet },
        Scatter(EffectShape.Confetti, Sunlight, 0.8f, count: 14, Radius * 1.5f) with { OtherColor = Mint });

    public static SceneObject Missile() => Blast(
        damage: 2, shake: 0.5f, Frost,
        Bursts.Fire(Azure.WithAlpha(0.8f), 4.5f) with { Burst = 5 },
        Bursts.Flash(Frost, 16, 0.2f));

    public static SceneObject TurretShell() =>
        Blast(damage: 1, shake: 0.25f, Cyan, Bursts.Sparks(Frost, 2, count: 10), Bursts.Flash(Cyan, 16, 0.2f));

    public static SceneObject Mine() => Blast(
        damage: 4, shake: 1.2f, Cyan,
        Wave(Azure),
        Bursts.Fire(Cyan.WithAlpha(0.7f), 3.6f) with { Burst = 5 },
        Shrapnel(Frost, 16),
        Bursts.Flash(Frost, 18, 0.25f));

    /// <summary>
    /// Harm and shake equal those of Mine; only the look differs. Turn and Spin of 0 override the
    /// tumbling that Scatter sets, so the confetti does not rotate. ScreenGlitch goes on the
    /// blast's root, beside its ExplosionDamage.
    /// </summary>
    public static SceneObject GlitchMine() => Blast(
            damage: 4, shake: 1.2f, Mint,
            Bursts.Flash(Mint, 14, 0.35f) with { Shape = EffectShape.Glow },
            Scatter(EffectShape.Confetti, Mint, 1.7f, count: 30, Radius * 1.1f) with { OtherColor = Color.White, Turn = 0, Spin = 0 },
            Bursts.Flash(Mint, 18, 0.25f) with { Turn = 0 })
        .With(new ScreenGlitch());

    public static SceneObject Shell() => Blast(
        damage: 8, shake: 3, Cyan,
        Wave(Azure),
        Bursts.Fire(Azure.WithAlpha(0.8f), 3.6f) with { Burst = 6 },
        Shrapnel(Frost, 30),
        Bursts.Flash(Frost, 16, 0.3f));

    public static SceneObject ClockworkBomb() => Blast(
        damage: 8, shake: 3, Mint,
        Bursts.Smoke(Color.White, 3) with { Drift = default },
        Scatter(EffectShape.Hexagon, Sunlight, 1.3f, count: 16, Radius * 1.2f),
        Shrapnel(Mint, 20),
        Bursts.Flash(Mint, 16, 0.3f));

    public static SceneObject Ghost() => Sounding(Blast(
        damage: 6, shake: 3, Periwinkle,
        Wave(Periwinkle),
        Scatter(EffectShape.Flare, Periwinkle, 1.6f, count: 26, Radius) with { Turn = 0, Spin = 0 },
        Bursts.Flash(Frost, 9, 0.35f) with { Shape = EffectShape.Rays }));

    public static SceneObject GhostAerobo() => Sounding(Blast(
        damage: 6, shake: 3, Mint,
        Scatter(EffectShape.Crescent, Mint, 2, count: 18, Radius) with { Spin = (500, 800) },
        Shrapnel(Sunlight, 20),
        Bursts.Flash(Mint, 10, 0.3f)));

    public static SceneObject PiercingHit() => Bursts.Effect(
        "PiercingHit",
        Bursts.Ring(Periwinkle, 20) with { Life = 0.3f },
        Bursts.Sparks(Frost, 12, count: 8) with { Area = SpawnArea.Cone(18), Life = (0.2f, 0.35f) });

    /// <summary>
    /// Both layers are over within 0.3 seconds, inside the 0.5 that ShurikenBullet sets as its
    /// pierceEffectDuration.
    /// </summary>
    public static SceneObject ShurikenHit() => Bursts.Effect(
        "ShurikenHit",
        Bursts.Flash(Aqua, 22, 0.22f) with { Shape = EffectShape.Crescent, Turn = (0, 360), Spin = 900 },
        Bursts.Sparks(Frost, 7, count: 6) with { Life = (0.15f, 0.3f) });

    /// <summary>
    /// Sizes here are not measured against Radius: the explosion is made at 30, while its ring runs
    /// out to 190 in 0.7 seconds.
    /// </summary>
    public static SceneObject RollumbaExplosion() => Bursts.Explosion(30, accent: Aqua, fire: Lava)
        .Holding(Front(Aqua, radius: 190, seconds: 0.7f))
        .With(new Explosion { explosionSounds = Variations(Sounds.Weapons.BigExplosions) });

    /// <summary>A ring that fades out, and that can spread to its radius meanwhile.</summary>
    public static SceneObject Front(Color color, float radius, float seconds, bool grows = true) => new SceneObject("Front").With(
        new ParticleEmitter(new()
        {
            Mesh = Primitives.Hoop,
            Burst = 1,
            Life = seconds,
            Size = radius,
            SizeOverLife = grows ? Bursts.Swell : null,
            Turn = 0,
            ColorOverLife = new((0, Color.White), (0.55f, Color.White), (1, Color.White.WithAlpha(0))),
        })
        {
            // The colour sits in the material and the particle's colour over life stays white, so
            // that curve changes the opacity alone. With seconds at 0.42, the ring holds until
            // about 0.23 and then fades.
            SharedMaterial = EffectMaterials.Beam(color.WithAlpha(0.65f), crackle: 0.25f, waves: 14, flow: 2),
        });

    private static ParticleStyle Wave(Color color) =>
        Bursts.Ring(color.WithAlpha(0.6f), Radius * 2) with { Shape = EffectShape.Shockwave };

    private static ParticleStyle Shrapnel(Color color, int count) =>
        Bursts.Sparks(color, 2.2f, count) with { Size = (0.15f, 0.3f) };

    /// <summary>
    /// These blasts carry their own sound, whereas the shots built by Explosive and the mines built
    /// by Laid hold the sounds of their explosions themselves.
    /// </summary>
    private static SceneObject Sounding(SceneObject blast) =>
        blast.With(new OnSpawnAudio { audioGroup = Variations(Sounds.Weapons.BigExplosions) });

    /// <summary>It harms its whole radius in its first instant, and afterwards only what flies through its very middle.</summary>
    private static SceneObject Blast(float damage, float shake, Color ring, params ParticleStyle[] layers)
    {
        // The visuals are kept in a variable because they are used twice: as the child that is
        // drawn, and as the transform given to ExplosionDamage. The ring lasts 0.42 seconds and
        // the longest Scatter piece 0.75, so both fit in the visualsDuration of 0.9; a
        // longer-lived layer needs that raised too.
        SceneObject visuals = Bursts.Effect("Visuals", layers).Holding(Front(ring, Radius, seconds: 0.42f));
        return Group("Blast", visuals).Sensing(new SphereTrigger { Radius = 0.1f }).With(
            new ExplosionDamage
            {
                targets = EnemiesAndTheirFire,
                damage = damage,
                collisitoMask = LayerMask.Of(Layers.Enemies),
                cameraShakeStrength = shake,
                visuals = visuals.Transform,
                visualsDuration = 0.9f,
            });
    }
}
