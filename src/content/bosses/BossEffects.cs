/*
 * Supplies the effects of the boss fight. Blast and Finale spawn explosions from the pool at once,
 * in the colours of the boss's current livery, with templates shared per livery. The muzzle flash,
 * smoke and fire are instead built anew for each caller and wait until something plays them. Small
 * helpers turn one-off bursts into steady streams, hold emitters back and attach explosion sounds.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Gameplay.Enemies;
using Zyrona.Content.Models;
using Zyrona.Content.Models.Bosses;
using Zyrona.Content.Sound;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Ships.Bosses;

namespace Zyrona.Content.Bosses;

/// <summary>The boss's fire, smoke and death.</summary>
internal static class BossEffects
{
    private static readonly Color Flame = Color.Hex(0xFF4410);

    /// <summary>
    /// A shared template, so changing the returned object would change it for whoever else uses it.
    /// </summary>
    public static SceneObject HitSparks => Templates.Shared(() => Bursts.Impact(Palette.Amber, 7)
        .With(new OnSpawnAudio { audioGroup = new(Sounds.Boss.Hits.AsEffects()) }));

    /// <param name="source">The boss, or a part of it.</param>
    public static void Blast(Transform source, Vector3 position, bool large) =>
        SimplePool.Spawn(PartBlast(LiveryOf(source), large), position, Quaternion.Identity);

    /// <summary>
    /// Called by the dying clip at the climax of its sound. The hull must belong to a boss, for the
    /// livery is looked up through it.
    /// </summary>
    public static void Finale(Transform hull)
    {
        SimplePool.Spawn(LastBlast(LiveryOf(hull)), hull.Position, Quaternion.Identity);
        ServiceLocator.Get<CameraController>().Effects.Shake(0.9f, new Vector3(6), 20, 40, false);
    }

    /// <summary>
    /// Each call makes a new object, so every gun can own a flash and play it independently.
    /// </summary>
    public static SceneObject MuzzleFlash() => Waiting(Bursts.Effect("MuzzleFlash", Bursts.Flash(Palette.EnemyFire, 18, 0.25f)));

    public static SceneObject Smoulder(float radius) =>
        Waiting(Bursts.Effect("Smoulder", Streaming(Bursts.Smoke(Color.Hex(0x3A2030), radius), perSecond: 7)));

    /// <summary>
    /// The sparks are asked for with a count of 0 because Streaming replaces the burst with a
    /// steady rate anyway.
    /// </summary>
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

    /// <summary>
    /// Climbs from any part to the Boss and then searches down for the costume, even an inactive
    /// one. Source must lie within a boss that has a costume; otherwise this throws.
    /// </summary>
    private static BossLivery LiveryOf(Transform source) =>
        source.SceneObject.FindInParents<Boss>()!.SceneObject.FindInChildren<BossCostume>(includeInactive: true)!.Livery;

    /// <summary>
    /// The key holds both livery and size, so the large blast (24, full volume) and the small one
    /// (13, volume 0.35) are kept as separate templates.
    /// </summary>
    private static SceneObject PartBlast(BossLivery livery, bool large) => Templates.Shared(
        () => Sounding(
            EnemyEffects.Blast(livery.Theme, large ? 24 : 13, livery.Light), Sounds.Boss.PartExplosions, large ? 1 : 0.35f),
        (livery, large));

    /// <summary>Silent, for its sound has been building since the boss began to die.</summary>
    private static SceneObject LastBlast(BossLivery livery) => Templates.Shared(
        () => Sounding(
            EnemyEffects.Blast(livery.Theme, 44, livery.Light).Holding(Bursts.Effect(
                "Shockwaves",
                Bursts.Flash(Color.White, 330, 0.5f) with { Shape = EffectShape.Glow },
                Bursts.Ring(livery.Light, 330) with { Life = 1.1f },
                Bursts.Ring(livery.Guns, 230) with { Life = 1, Delay = 0.15f },
                Bursts.Fire(EnemyEffects.FireOf(livery.Theme), 36) with { Delay = 0.2f, Life = (0.7f, 1.1f) },
                Bursts.Sparks(Palette.PaleGold, 30, count: 80) with { Life = (0.8f, 1.5f), Drag = 2.2f, Duration = 1.6f })),
            clips: []),
        livery);

    /// <summary>
    /// Turns a one-off burst into a continuous stream. World space leaves the particles where they
    /// were born, so smoke trails behind a moving boss, and the drift carries them up and away.
    /// </summary>
    private static ParticleStyle Streaming(ParticleStyle burst, float perSecond) =>
        burst with { Burst = 0, Rate = perSecond, Loops = true, InWorldSpace = true, Drift = new(0, 8, 22) };

    private static SceneObject Waiting(SceneObject effect)
    {
        // Goes through all the emitters, since an effect such as Blaze has more than one and they
        // must start together.
        foreach (ParticleEmitter emitter in effect.FindAll<ParticleEmitter>()) emitter.PlaysOnEnable = false;
        return effect;
    }

    /// <summary>
    /// The Explosion component is added even when clips is empty; that is how the last blast stays
    /// silent.
    /// </summary>
    private static SceneObject Sounding(SceneObject effect, IReadOnlyList<AudioClip> clips, float volume = 1) =>
        effect.With(new Explosion { explosionSounds = new(clips.AsEffects(volume)) });
}
