/*
 * Builds the boss fight as one scene tree and wires its components together. Build makes the hit
 * parts first, hangs them under the turned body, adds hull, guns, lasers and tractor beam to the
 * ship, then gives references to them to a Boss, which a BossPlayController on the root drives
 * with the balance tables. The helper methods each return a finished branch, and children are made
 * before the components that point to them. Some links go by name only: clip paths, animator
 * triggers and weapon keys must match the names of the objects set here.
 */
using Zyrona.Content.Configuration;
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Models.Bosses;
using Zyrona.Content.Sound;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Presentation.Scenery;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Content.Bosses;

/// <summary>
/// The boss: its hull, the five parts that can be destroyed, and the weapons that content/balance/bursts.csv names.
/// </summary>
internal static class BossRig
{
    /// <summary>
    /// Shared by the sight's stretch, the box that burns and the glow of the beam, so that the
    /// warning reaches exactly as far as the harm.
    /// </summary>
    private const float LaserLength = 260;

    // From the first sight of a laser to its burn. The charging clip and the warm-up sound come to their peak with it.
    private const float LaserWarmUp = 0.7f;

    /// <summary>
    /// Both the sight's tint at rest and the first key of the charging clip, so the colour does not
    /// jump when the clip starts.
    /// </summary>
    private static readonly Color Aiming = Palette.EnemyFire.Color.WithAlpha(0.3f);
    /// <summary>
    /// About a third of the way from the fire colour to white, and far less transparent. The clip
    /// reaches it at 0.65 s, which is 0.05 s before the warm-up ends.
    /// </summary>
    private static readonly Color LockedOn = Color.Lerp(Palette.EnemyFire, Color.White, 0.35f).WithAlpha(0.8f);

    // The sight wavers and glows faintly at first, then draws tight and bright just before the beam.
    private static readonly Clip LaserCharging = new Clip("LaserCharging")
        .Scale("Eye", (0, 0.2f), (LaserWarmUp, 1.6f, Ease.InQuad), (LaserWarmUp + 0.15f, 1))
        .Stretch("Sight", (0, new(0.2f, 1, LaserLength)), (LaserWarmUp, new(1, 1, LaserLength)))
        .Drive<AnimateColorToShader, Color>("Sight/Beam", (sight, color) => sight.color = color,
            (0, Aiming), (LaserWarmUp - 0.05f, LockedOn, Ease.InQuad))
        .Drive<AnimatePropsToShader, float>("Sight/Beam", (sight, crackle) => sight.opacity = crackle,
            (0, 1), (LaserWarmUp - 0.1f, 0, Ease.InCubic));

    public static BossPlayController Build()
    {
        // Kept as an array because HitPart makes new objects on each call. The costume, the tree
        // and Boss.hitParts below must all point to the same ones, which a query run again for
        // each of them would not give.
        SceneObject[] parts = [.. BossModels.HitParts().Select(HitPart)];
        var costume = new BossCostume { parts = [.. parts.Select(part => part.Get<BossHitPartMeshSwap>())] };
        // Only the costume and the hit parts sit under the half turn. Hull, guns, lasers and beam
        // hang on the ship itself, so places taken from the model are negated for them, and left
        // and right change over: Laser_Left stands at the negated RightEye. A weapon moved under
        // the body would need its signs turned back.
        SceneObject ship = new SceneObject("Boss").At(BossMoves.Offstage).Holding(
            new SceneObject(BossMoves.Body).Turned(yaw: 180).Holding(new SceneObject("Costume").With(costume)).Holding(parts),
            // Behind the fronts of the parts, or it would shield them from beams.
            Harmful("Hull", new BoxTrigger { Size = new(74, 10, 24), Center = new(0, 0, 8) }),
            Gun("Cannon_Core", 0, -20),
            Gun("Cannon_Left", -17.5f, -16),
            Gun("Cannon_Right", 17.5f, -16),
            Gun("Cannon_FarLeft", -32, -12),
            Gun("Cannon_FarRight", 32, -12),
            Laser("Laser_Left", -BossModels.RightEye),
            Laser("Laser_Right", -BossModels.LeftEye),
            TractorBeam().As(out SceneObject tractorBeam));

        // Made once the ship exists, since the animator is added to the ship here and its
        // reference kept. The trigger names come from BossMoves, which also builds that animator,
        // so the two stay in step.
        var boss = new Boss
        {
            hitParts = [.. parts.Select(part => part.Get<BossHitPart>())],
            tractorBeam = tractorBeam,
            bossAnimator = ship.Add(BossMoves.BuildAnimator()),
            introductionAnimatorTrigger = BossMoves.Introduction,
            dodgeStartAnimatorTrigger = BossMoves.DodgeStart,
            swarmStartAnimatorTrigger = BossMoves.SwarmStart,
            exitAnimatorTrigger = BossMoves.Exit,
            exitScreenAnimatorTrigger = BossMoves.ExitScreen,
            resetAnimatorTrigger = BossMoves.Reset,
            tractorBeamAnimatorBool = BossMoves.Pulling,
        };

        // The beam's rings swell and fade in step with the hull as it strains to pull.
        ship.Add(new AnimatorCurveMaterialColorLerp
        {
            curveName = BossMoves.Strain,
            colorOne = new(0.65f, 0.6f, 0.75f, 0.75f),
            colorTwo = Color.White,
            renderer = tractorBeam.FindInChildren<ParticleEmitter>()!,
        });

        // The boss component joins the ship only now, with its fields filled. The fly-by is a
        // sibling of the ship and not a child, so it does not move with it.
        return new SceneObject("BossFight").Holding(ship.With(boss).OnLayer(Layers.Enemies), FlyBy()).Add(new BossPlayController
        {
            boss = boss,
            bossBalance = BalanceTables.Bosses,
            burstSequenceBalance = BalanceTables.BurstSequences,
            burstBalance = BalanceTables.Bursts,
        });
    }

    /// <summary>
    /// Makes one part that can be destroyed. Its trigger, smoke, fire, lamp and front marker all
    /// follow from part.Radius, so resizing a part in the models carries through to them.
    /// </summary>
    private static SceneObject HitPart(BossPart part)
    {
        Color accent = part.Intact.Accent;
        // Both are held in variables because they are children of the part and also the source of
        // the emitters in healthParticles.
        SceneObject smoke = BossEffects.Smoulder(part.Radius), fire = BossEffects.Blaze(part.Radius);
        SceneObject glow = Glows.Lamp(accent, part.Radius * 0.4f).At(0, 5, 0);
        // An empty marker for the place of the hit effect. With a radius of 10 it stands 7 ahead
        // of the centre, inside the trigger sphere. The half turn of the body brings this +z round
        // to the ship's -z, the side where the guns are.
        SceneObject front = new SceneObject("Front").At(0, 0, part.Radius * 0.7f);

        // The lists by health run from whole to worse: two meshes with the wreck kept apart, and
        // three particle sets, the first empty, the second smoke and the third fire. Their order
        // carries the meaning. The hit curve falls in a straight line from 1 to 0 within 0.12 s,
        // so it is at 0.5 after 0.06 s.
        return new SceneObject(part.Name).At(part.Position).Holding(smoke, fire, glow, front).With(
            new MeshRenderer(part.Intact.Mesh, EffectMaterials.Scarred(Finishes.Of(part.Intact.Surface))),
            new SphereTrigger { Radius = part.Radius },
            new PointInFieldTriggerable(),
            new BossHitPart { destroyAnimationTrigger = BossMoves.Destroyed(part) },
            new BossHitPartMeshSwap
            {
                healthMeshes = [part.Intact.Mesh, part.Damaged.Mesh],
                wreckedMesh = part.Wrecked.Mesh,
                glow = glow,
            },
            new BossHitPartTextureSwap { healthTextures = [.. EffectMaterials.Scars] },
            new BossHitPartColorAnimation
            {
                shaderColorId = "_HitColor",
                hitColor = new(0.7f, 0.65f, 0.6f),
                fullHealthFirstColor = Color.Black,
                lowHealthFirstColor = new(0.3f, 0.04f, 0),
                hitAnimation = Curve.Linear((0, 1), (0.12f, 0)),
                blinkAnimation = Curve.Linear((0, 0), (0.5f, 1)),
            },
            new BossHitPartHealthParticles
            {
                healthParticles = [new([]), new(smoke.FindAll<ParticleEmitter>()), new(fire.FindAll<ParticleEmitter>())],
            },
            new BossHitPartHitParticle
            {
                effectType = EffectPoolType.EyeDamageHitEffect,
                effectLocation = front.Transform,
                effectDuration = 0.4f,
            },
            new BossHitPartHitSound());
    }

    /// <summary>
    /// The key names the object and also the BurstCannon, and it has to be spelled as in the bursts
    /// table. Guns sit on the ship's -z side, outside the turned body.
    /// </summary>
    private static SceneObject Gun(string key, float x, float z)
    {
        SceneObject flash = BossEffects.MuzzleFlash();
        return new SceneObject(key).At(x, 0, z).Holding(flash).With(
            new Cannon { fireSounds = new(Sounds.Boss.Shots.AsEffects()), fireParticleSystem = flash.Get<ParticleEmitter>() },
            new BurstCannon { key = key });
    }

    /// <summary>
    /// The eye is a place in the ship's own space, already negated by the caller. The key follows
    /// the same rule as a gun's.
    /// </summary>
    private static SceneObject Laser(string key, Vector3 eye)
    {
        // The box is centred at half its length, 130, so it runs from 0 at the eye to 260 and not
        // backwards through the hull. Width is set apart for each, 4 for the box and 13 for the
        // glow, so a change to one leaves the other as it is.
        SceneObject burn = Harmful("Burn", new BoxTrigger { Size = new(4, 8, LaserLength), Center = new(0, 0, LaserLength / 2) })
            .Holding(
                Glows.Beam(Palette.EnemyFire, 13).Scaled(13, 1, LaserLength).With(new SetRenderQueue { renderQueue = RenderQueue.EnemyFire }),
                Glows.Lamp(Palette.EnemyFire, 5));

        // The charging clip finds its targets by the paths Eye, Sight and Sight/Beam, so renaming
        // or nesting these objects differently would cut it off from them. The attack waits by the
        // same LaserWarmUp that times the clip.
        return new SceneObject(key).At(eye)
            .Holding(
                new SceneObject("Eye").Holding(Glows.Lamp(Palette.EnemyFire, 3.5f)),
                new SceneObject("Sight").Holding(Glows.Beam(Aiming, 2.4f).With(
                    new AnimateColorToShader { colorShaderProperty = "_Tint", color = Aiming },
                    new AnimatePropsToShader { opacityShaderProperty = "_Crackle", opacity = 1 })),
                burn)
            .With(new ClipPlayer(LaserCharging), out var charging)
            .With(new LaserAttack
            {
                key = key,
                animation = charging,
                warmupTime = LaserWarmUp,
                damageTrigger = burn.Get<DamageTrigger>(),
                warmupAudio = Sounds.Boss.LaserWarmUp.AsEffect(),
                laserLoopAudio = Sounds.Boss.Laser.AsLoop(),
            });
    }

    /// <summary>
    /// Two filters apply: the volume looks only at the PlayerShips layer, and the damage is aimed
    /// only at Player. The shape becomes a component of the new object, so each call needs a
    /// collider of its own.
    /// </summary>
    private static SceneObject Harmful(string name, Collider shape) => new SceneObject(name).With(
        shape,
        new InFieldTriggerVolume { collisionMask = LayerMask.Of(Layers.PlayerShips) },
        new ManualDamageTrigger { targets = [DamageableType.Player] });

    /// <summary>
    /// The roar is tied to the object being enabled, so switching the beam on is what sounds it.
    /// Build looks for a ParticleEmitter among the children and counts on finding one, so the field
    /// has to keep it.
    /// </summary>
    private static SceneObject TractorBeam() => new SceneObject("TractorBeam").At(-BossModels.TractorEmitter)
        .Holding(BossEffects.TractorField(), Glows.Lamp(Palette.Violet, 5))
        .With(new OnEnableAudio { useGroup = false, audioContext = Sounds.Boss.Roar.AsEffect() });

    private static SceneObject FlyBy()
    {
        // Starts inactive, which also puts off the making of the model, as BossShadow does its
        // work in OnEnable. The BossFlyby stands on the active parent and holds the shadow's clip
        // player.
        SceneObject shadow = new SceneObject("Shadow").Inactive().With(new BossShadow())
            .With(new ClipPlayer(BossMoves.FlyBy), out var animation);

        return new SceneObject("BossFlyby").Holding(shadow)
            .With(new BossFlyby { bossAnimation = animation, bossAudio = Sounds.Boss.FlyBy.AsEffect() });
    }
}
