using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Models.Modelling;
using Zyrona.Content.Sound;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Sound;

namespace Zyrona.Content.Bosses;

/// <summary>The boss's fire, smoke and death.</summary>
internal static class BossEffects
{
    private static readonly Color Flame = Color.Hex(0xFF4410);

    private static SceneObject SmallBlast => Templates.Shared(() =>
        Sounding(Bursts.Explosion(13, Palette.Magenta), Sounds.Boss.PartExplosions, 0.45f));

    private static SceneObject LargeBlast => Templates.Shared(() =>
        Sounding(Bursts.Explosion(24, Palette.Amber), Sounds.Boss.PartExplosions));

    private static SceneObject LastBlast => Templates.Shared(() => Sounding(
        Bursts.Explosion(44, Palette.Magenta).Holding(Bursts.Effect(
            "Shockwaves",
            Bursts.Flash(Color.White, 330, 0.5f) with { Shape = EffectShape.Glow },
            Bursts.Ring(Palette.Magenta, 330) with { Life = 1.1f },
            Bursts.Ring(Palette.Amber, 230) with { Life = 1, Delay = 0.15f },
            Bursts.Fire(Flame, 36) with { Delay = 0.2f, Life = (0.7f, 1.1f) },
            Bursts.Sparks(Palette.PaleGold, 30, count: 80) with { Life = (0.8f, 1.5f), Drag = 2.2f, Duration = 1.6f })),
        [Sounds.Boss.Explosion]));

    public static SceneObject HitSparks => Templates.Shared(() => Bursts.Impact(Palette.Amber, 7)
        .With(new OnSpawnAudio { audioGroup = new(Sounds.Boss.Hits.AsEffects()) }));

    public static void Blast(Vector3 position, bool large) =>
        SimplePool.Spawn(large ? LargeBlast : SmallBlast, position, Quaternion.Identity);

    public static void Finale(Transform hull)
    {
        SimplePool.Spawn(LastBlast, hull.Position, Quaternion.Identity);
        ServiceLocator.Get<CameraController>().Effects.Shake(0.9f, new Vector3(6), 20, 40, false);
    }

    public static SceneObject MuzzleFlash() => Waiting(Bursts.Effect("MuzzleFlash", Bursts.Flash(Palette.EnemyFire, 18, 0.25f)));

    public static SceneObject Smoulder(float radius) =>
        Waiting(Bursts.Effect("Smoulder", Streaming(Bursts.Smoke(Color.Hex(0x3A2030), radius), perSecond: 7)));

    public static SceneObject Blaze(float radius) => Waiting(Bursts.Effect(
        "Blaze",
        Streaming(Bursts.Fire(Flame.WithAlpha(0.5f), radius * 0.8f), perSecond: 9),
        Streaming(Bursts.Sparks(Palette.Amber, radius * 0.6f, count: 0), perSecond: 8)));

    /// <summary>Rings that travel up the screen into the emitter, narrowing as they go.</summary>
    public static SceneObject TractorField() => Bursts.Effect(
        "TractorField",
        new ParticleStyle
        {
            Shape = EffectShape.Ring,
            Loops = true,
            Rate = 5,
            Life = 1.5f,
            Drift = Vector3.Forward * 100,
            Size = 110,
            SizeOverLife = Curve.Linear((0, 1), (1, 0.08f)),
            Color = Palette.Violet,
            ColorOverLife = new((0, Color.Clear), (0.5f, Color.White.WithAlpha(0.35f)), (1, Color.White.WithAlpha(0.8f))),
        }).At(0, -6, -150);

    private static ParticleStyle Streaming(ParticleStyle burst, float perSecond) =>
        burst with { Burst = 0, Rate = perSecond, Loops = true, InWorldSpace = true, Drift = new(0, 8, 22) };

    private static SceneObject Waiting(SceneObject effect)
    {
        foreach (ParticleEmitter emitter in effect.FindAll<ParticleEmitter>()) emitter.PlaysOnEnable = false;
        return effect;
    }

    private static SceneObject Sounding(SceneObject effect, IReadOnlyList<AudioClip> clips, float volume = 1) =>
        effect.With(new Explosion { explosionSounds = new(clips.AsEffects(volume)) });
}
