/*
 * Builds the scene objects for an enemy's warnings, wrecks, explosions and portals by layering
 * particle styles, sprites and clips. The properties and Explosion hand their builders to
 * Templates.Shared, while Blast, Warning, Vortex and Rays build a new object at each call, for a
 * caller to nest in something larger. Sparkles and explosions go through Returning, which adds the
 * component that plays their sounds and sends them back. Explosion picks width and sound by the
 * enemy's type, then Blast picks fire, splinters and motes by the theme.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Content.Gameplay.Enemies;

/// <summary>How enemies warn, transform, arrive by portal and come to their end.</summary>
internal static class EnemyEffects
{
    /// <summary>
    /// Shared by the rings of Warning and Vortex: a ring of size 34 shrinks to about 14 at 70% of
    /// its life and to 7.5 at the end.
    /// </summary>
    private static readonly Curve Closing = Curve.Linear((0, 1), (0.7f, 0.42f), (1, 0.22f));
    private static readonly Curve Building = Curve.Linear((0, 0.15f), (0.8f, 0.8f), (1, 1.2f));
    private static readonly Gradient Brightening = new((0, Color.White.WithAlpha(0)), (0.35f, Color.White));

    private static readonly Clip WreckShrinks = new Clip("Shrink").Scale("", (0, 1), (0.7f, 0.9f), (1.5f, 0.25f));
    /// <summary>
    /// The path must match the name that Vortex gives its object. The flare to 1.6 comes at 3.05 s,
    /// just as the maple is due, and the whirl has shrunk to almost nothing by 3.9 s.
    /// </summary>
    private static readonly Clip PortalOpens = new Clip("Open")
        .Scale("Vortex", (0, 0.02f), (0.5f, 0.7f, Ease.OutBack), (2.8f, 1.1f), (3.05f, 1.6f), (3.9f, 0.02f));

    /// <summary>
    /// Glints come with neither a burst nor a rate, so the burst of 14 set here is what makes them
    /// appear. The second ring starts 0.1 s late, so that two fronts follow each other.
    /// </summary>
    public static SceneObject TransformSparkle => Templates.Shared(() => Returning(Bursts.Effect(
        nameof(TransformSparkle),
        Bursts.Ring(Palette.Violet, 46),
        Bursts.Ring(Palette.White.Color.WithAlpha(0.6f), 28) with { Delay = 0.1f },
        Bursts.Glints(Palette.Magenta, 12) with { Burst = 14, Speed = (25, 80), Drag = 4, OtherColor = Palette.Snow },
        Bursts.Flash(Palette.Violet, 44, 0.45f) with { Shape = EffectShape.Rays, Spin = 120 },
        Bursts.Flash(Palette.White, 36, 0.25f))));

    public static SceneObject MapleHit => Templates.Shared(() => Returning(Bursts.Sparkle(Palette.Gold, size: 10)));

    /// <summary>Opens where the maple will appear three seconds later, and closes behind it.</summary>
    public static SceneObject MaplePortal => Templates.Shared(() => new SceneObject(nameof(MaplePortal))
        .Holding(Vortex())
        .With(new ClipPlayer(PortalOpens), new OnSpawnAnimation()));

    public static SceneObject Wreck => Templates.Shared(() =>
    {
        Enemy.Type[] types = Enum.GetValues<Enemy.Type>();
        // An array and not a lazy query, because it is read twice below: once to put the hulks
        // into the scene and once for the component. Both must get the same objects, or the
        // component would switch hulks that are not under this wreck.
        EnemyExplosions[] hulks = [.. types.Select(type => new EnemyExplosions(HulksOf(type)))];

        // Half of them fly at the camera, and would fill the screen if they kept their size.
        SceneObject models = new SceneObject("Hulks").With(new ClipPlayer(WreckShrinks) { PlaysOnEnable = true })
            .Holding(hulks.SelectMany(type => type.ExplosionVisuals).Select(hulk => hulk.Root));
        // The hulks hang under one object of their own, so a single clip shrinks whichever is
        // shown without scaling the wreck's root. Every explosion slot holds the same burst.
        return new SceneObject(nameof(Wreck)).Holding(models).With(new SimpleBody(), new EnemyShipTrailExplosion
        {
            enemyExplosions = hulks,
            enemiesExplosionPrefabs = [.. Enumerable.Repeat(WreckBurst, types.Length + 1)],
            explodedColor = Color.Hex(0x8A6A60),
        });
    });

    /// <summary>It burns out within a second, before a climbing wreck could smother the camera.</summary>
    public static SceneObject WreckTrail => Templates.Shared(() =>
    {
        // What smoke and fire have in common. Particles stay where they were shed while the wreck
        // flies on, and neither layer loops: at 26 and 40 a second for 0.9 s, that makes about 23
        // puffs and 36 flames.
        var puff = new ParticleStyle { Duration = 0.9f, Area = SpawnArea.Disc((0, 1)), Spin = (-90, 90), InWorldSpace = true };
        return new SceneObject(nameof(WreckTrail)).With(
            new ParticleEmitter(puff with
            {
                Shape = EffectShape.Smoke,
                Rate = 26,
                Life = (0.4f, 0.6f),
                Size = (8, 11),
                SizeOverLife = Bursts.Swell,
                Color = Color.Hex(0x4A3A4A, 0.45f),
            }),
            new ParticleEmitter(puff with
            {
                Shape = EffectShape.Fire,
                Rate = 40,
                Life = (0.18f, 0.3f),
                Size = (6, 9),
                SizeOverLife = Bursts.Shrink,
                Color = Palette.Lava.Color.WithAlpha(0.7f),
            }),
            new ExplosionTrail());
    });

    private static SceneObject WreckBurst => Templates.Shared(() =>
        Returning(Bursts.Explosion(size: 10), Sounds.Enemies.WreckExplosions));

    public static SceneObject Explosion(GameTheme theme, Enemy.Type type) => Templates.Shared(
        () =>
        {
            // Heavy types get a blast 15 wide instead of 11, and one set of sounds in every theme;
            // the others sound like their theme.
            bool heavy = type is Enemy.Type.Commander or Enemy.Type.Alien or Enemy.Type.SpecialCommander or Enemy.Type.Maple;
            SceneObject blast = Blast(theme, heavy ? 15 : 11, EnemyLooks.AccentOf(type));
            return Returning(blast, heavy ? Sounds.Enemies.HeavyExplosions : Sounds.Enemies.ExplosionsOf(theme));
        },
        (theme, type));

    /// <summary>The end of something of that width, in the fire and the splinters of its world.</summary>
    public static SceneObject Blast(GameTheme theme, float size, Color accent)
    {
        // The plain explosion falls back on the same flame that FireOf gives for this theme, and
        // on its own shard, so nothing needs passing. Change the two colours together.
        if (theme == GameTheme.Default) return Bursts.Explosion(size, accent);

        Color motes = theme switch
        {
            GameTheme.Chompo => Palette.Ice,
            GameTheme.Frostel => Palette.Snow,
            GameTheme.Aerobo => Palette.Brass,
            _ => Palette.Amber,
        };
        // Compared with plain motes, these start over three times the area setting, live longer
        // and have a size that doesn't grow with the blast. For a blast of 11 the disc is 6.6
        // instead of 2.2.
        ParticleStyle lingering = Themed.Motes(theme, motes.WithAlpha(0.8f), size, count: 10) with
        {
            Area = SpawnArea.Disc(size * 0.6f),
            Life = (0.55f, 0.9f),
            Size = (2.5f, 5),
        };
        return Bursts.Explosion(size, accent, FireOf(theme), SceneryModels.Debris(theme)[0])
            .Holding(Bursts.Effect("Motes", lingering));
    }

    /// <summary>
    /// Where blue exceeds red, as for Chompo and Frostel, Bursts.Explosion treats the fire as cold
    /// and uses it for the glare and embers too, in place of amber and pale gold. A new colour here
    /// can therefore change more than the flames.
    /// </summary>
    public static Color FireOf(GameTheme theme) => Color.Hex(theme switch
    {
        GameTheme.Chompo => 0x0890A0,
        GameTheme.Frostel => 0x2850E8,
        GameTheme.Aerobo => 0xF06414,
        GameTheme.Rollumba => 0xFF3008,
        _ => 0xFF4410u,
    });

    /// <summary>A red ring closes on the ship while its core heats up, and the shot leaves as they meet.</summary>
    public static SceneObject Warning(float seconds)
    {
        // The cannon starts it a tenth of a second under way.
        Color red = Palette.EnemyFire;
        // One particle a layer, all with the same life, so that the three stay in step. For a
        // warning of 1 s it lasts 1.12 s and is fully bright after about 0.39 s.
        var charge = new ParticleStyle { Burst = 1, Life = seconds + 0.12f, Color = red, ColorOverLife = Brightening };
        ParticleStyle[] layers =
        [
            charge with { Shape = EffectShape.Glow, Size = 24, SizeOverLife = Building, Color = red.WithAlpha(0.6f) },
            charge with { Shape = EffectShape.Ring, Size = 34, SizeOverLife = Closing },
            charge with { Shape = EffectShape.Flare, Size = 20, SizeOverLife = Building, Spin = 120, Color = Palette.Hot },
        ];
        // The emitters don't play when enabled; they wait to be started. The object isn't wrapped
        // in Returning, so it stays with its owner.
        return new SceneObject(nameof(Warning)).With(
            [.. layers.Select(style => new ParticleEmitter(style) { PlaysOnEnable = false, Queue = RenderQueue.OverModels })]);
    }

    /// <summary>The golden whirl through which the maple comes and goes.</summary>
    public static SceneObject Vortex()
    {
        // The negative speed draws the streaks inwards: in 0.6 s they cover 32 × 0.6 = 19.2, which
        // takes them from their starting band of 19 to 24 almost to the centre. Change speed, life
        // and band together, or they stop short or shoot through.
        var inflow = new ParticleStyle { Loops = true, Life = 0.6f, ColorOverLife = Brightening, Color = Palette.Gold };
        return new SceneObject(nameof(Vortex)).With(
            new SpriteRenderer { Color = Palette.Magenta.Color.WithAlpha(0.4f), Size = new(44), Queue = RenderQueue.UnderModels },
            new ParticleEmitter(inflow with { Shape = EffectShape.Ring, Rate = 3, Size = 36, SizeOverLife = Closing }),
            new ParticleEmitter(inflow with
            {
                Shape = EffectShape.Streak,
                Rate = 30,
                Area = SpawnArea.Disc((19, 24)),
                Speed = -32,
                Size = 0.9f,
                Stretch = 0.14f,
                OtherColor = Palette.Magenta,
            })).Holding(Rays(size: 38, spin: 70), Rays(size: 26, spin: -130));
    }

    /// <summary>
    /// A steady sprite, not a particle, so it turns for as long as its object is shown. The sign of
    /// the spin sets the direction, and Vortex uses two that turn against each other.
    /// </summary>
    public static SceneObject Rays(float size, float spin) => new SceneObject(nameof(Rays)).With(new SpriteRenderer
    {
        Shape = EffectShape.Rays,
        Color = Palette.Gold.Color.WithAlpha(0.6f),
        Size = new(size),
        Spin = spin,
        Queue = RenderQueue.UnderModels,
    });

    /// <summary>
    /// One hulk for each theme, in the theme's order. All start inactive, so that a wreck shows
    /// none until one is chosen.
    /// </summary>
    private static ExplosionVisual[] HulksOf(Enemy.Type type) => Themed.Each(theme =>
    {
        SceneObject hulk = EnemyModels.Of(theme, type).ToStillObject().Inactive();
        return new ExplosionVisual(hulk, hulk.FindAll<Renderer>());
    });

    /// <summary>Makes an effect go back to its pool when it has played.</summary>
    private static SceneObject Returning(SceneObject effect, IReadOnlyList<AudioClip>? sounds = null) =>
        effect.With(new Explosion { explosionSounds = new((sounds ?? []).AsEffects(pitchRange: 0.06f)) });
}
