/*
 * Builds the templates of the two beams, the plasma barrier and the electric trail with its nodes.
 * TwinLaser and LavaBeam describe their parts as factories, and Beams turns these into a laser, a
 * root and a tip for each offset and wires them into the ability. The barrier and the trail node
 * hand their components references to the very parts they work on, and the posts are kept as
 * siblings of the stretched parts so that they hold their shape. Beams and trail are Worn and
 * follow the ship; the barrier is Standing.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Weapons.Abilities.Beams;
using Zyrona.Game.Gameplay.Weapons.Abilities.Defences;
using static Zyrona.Content.Abilities.AbilityLights;
using static Zyrona.Content.Abilities.AbilityWiring;

namespace Zyrona.Content.Abilities;

/// <summary>The abilities that are lengths of light: the two beams, the barrier and the trail.</summary>
internal static class BeamAbilities
{
    /// <summary>
    /// The sparks get a count of 0 and a looping rate of 30, which turns a one-time burst into a
    /// steady stream at the tip.
    /// </summary>
    public static SceneObject TwinLaser() => Beams(
        new TwinLaserAbility { damage = 2, laserRadius = 2.5f, hitInterval = 0.12f },
        [-6.5f, 6.5f],
        shaft: () => [Glows.Beam(Azure, 8), Glows.Beam(Cyan.WithAlpha(0.35f), 9, crackle: 1)],
        motes: Shed(EffectShape.Flare, Frost, 5, perSecond: 0, life: 0.25f) with { Turn = 0 },
        root: () => Light(EffectShape.Flare, Cyan, 22, flicker: 0.15f),
        tip: () => Group(
            "Tip",
            Light(EffectShape.Flare, Sunlight, 26, spin: 90, flicker: 0.2f),
            Bursts.Effect("Sparks", Bursts.Sparks(Frost, 5, count: 0) with { Rate = 30, Loops = true })));

    public static SceneObject LavaBeam() => Beams(
        new LavaBeamAbility { damage = 2, laserRadius = 6, hitInterval = 0.13f },
        [0],
        shaft: () => [Glows.Beam(Lava.WithAlpha(0.8f), 22), Glows.Beam(Lava.WithAlpha(0.5f), 24, crackle: 1)],
        motes: Shed(EffectShape.Fire, Lava.WithAlpha(0.7f), 11, perSecond: 0, life: 0.3f) with { Speed = (60, 120) },
        root: () => Group("Vent", Light(EffectShape.Flare, Sunlight, 34, flicker: 0.15f), Blade(EffectShape.Ring, Aqua, 20, 7)),
        tip: () => Group(
            "Tip",
            Light(EffectShape.Flare, Sunlight, 34, flicker: 0.2f),
            Bursts.Effect(
                "Splash",
                Bursts.Fire(Lava.WithAlpha(0.8f), 11) with { Burst = 0, Rate = 16, Loops = true },
                Bursts.Sparks(Sunlight, 7, count: 0) with { Rate = 36, Loops = true })));

    public static SceneObject PlasmaBarrier()
    {
        const float Width = PlasmaBarrierAbility.UnscaledWidth;

        // Turned to run along the wall, so that its unfolding stretches their lengths and not their widths.
        SceneObject plasma = Group(
            "Plasma",
            Glows.Beam(Azure.WithAlpha(0.3f), 1).Scaled(20, 1, Width),
            Glows.Beam(Cyan.WithAlpha(0.8f), 1, crackle: 1).Scaled(20, 1, Width),
            Bursts.Effect("Cells", new ParticleStyle
            {
                Shape = EffectShape.Hexagon,
                Rate = 34,
                Loops = true,
                Life = 0.6f,
                Area = SpawnArea.Box(11, 0, Width * 0.92f),
                Size = (5, 8),
                SizeOverLife = Bursts.Twinkle,
                Turn = 0,
                Color = Cyan.WithAlpha(0.6f),
            }).At(0, 0, Width / 2)).At(-Width / 2, 0, 0).Turned(yaw: 90);
        // The volume is on the wall, outside the plasma. The wall is what scaleTransform refers
        // to, so the harm widens with the light, while flickering the plasma leaves the volume
        // alone. The posts stay out of the wall, or they would be stretched too.
        SceneObject wall = Group("Wall", plasma).Harming(new BoxTrigger { Size = new(Width, 20, 6) }, 4, Sounds.Weapons.Sizzle);
        SceneObject left = Post(2), right = Post(2);
        return Standing(
            new PlasmaBarrierAbility
            {
                flickerGameObject = plasma,
                scaleTransform = wall.Transform,
                leftParticle = left.Transform,
                rightParticle = right.Transform,
            },
            wall, left, right);
    }

    public static SceneObject Trail() => Worn(
        new TrailAbility { trailLoopSound = Sounds.Weapons.TrailNodes.AsLoop() },
        // The ring's lightning never settles on a shape.
        Hoop(Periwinkle, 11, crackle: 1, waves: 6).With(new MaterialAnimator()),
        Bursts.Effect("Static", Shed(EffectShape.Bolt, Frost, 7, perSecond: 14, life: 0.2f) with { Area = SpawnArea.Disc(9) }));

    public static SceneObject TrailNode()
    {
        // The arc comes first because the beam refers to it, and the edge is both the volume that
        // harms and the edgeCollider given to TrailNode. Wire and edge are separate objects, so
        // scaling the wire to 12 does not widen the volume of 5.
        var arc = new MeshRenderer(Primitives.Strip, EffectMaterials.Beam(Periwinkle, crackle: 1, flow: 0));
        var beam = new ElectricBeam { meshFilters = [arc], uvWidthOnPlane = 0.35f, uvScrollSpeed = 4 };
        var edge = new BoxTrigger { Size = new(5, 20, 1) };
        return Group(
            "TrailNode",
            Post(1),
            new SceneObject("Wire").Scaled(12, 1, 1).With(arc, beam),
            new SceneObject("Edge").Harming(edge, 3, Sounds.Weapons.Sizzle))
            .With(new TrailNode { beam = beam, edgeCollider = edge });
    }

    private static SceneObject Post(float scale) =>
        Group("Post", WeaponModels.Pylon.ToObject(), Light(EffectShape.Flare, Cyan.WithAlpha(0.7f), 11, flicker: 0.2f))
            .Scaled(scale);

    /// <param name="offsets">Where each beam starts, across the ship.</param>
    /// <param name="shaft">One unit long.</param>
    private static SceneObject Beams<T>(
        BeamAbility<T> ability, float[] offsets, Func<SceneObject[]> shaft, ParticleStyle motes,
        Func<SceneObject> root, Func<SceneObject> tip) where T : AbilitySlotConfig
    {
        // That is 9 - 3 = 6, so the beams begin a little behind the nose.
        const float Start = Nose - 3;
        // The box is one unit long and centred at 0.5, so the motes fill the unit shaft from 0 to
        // 1. The ability's laserRadius is read here, so the caller must have set it already.
        SceneObject Motes() =>
            Bursts.Effect("Motes", motes with { Area = SpawnArea.Box(ability.laserRadius, 0, 1) }).At(0, 0, 0.5f);
        // The factories run once for each offset, as every laser needs objects of its own.
        SceneObject[] lasers = [.. offsets.Select(x => Group("Laser", [.. shaft(), Motes()]).At(x, 0, Start))];
        // Tips match lasers by index. They are not children of the lasers, so lengthening a laser
        // does not distort its tip.
        SceneObject[] tips = [.. offsets.Select(_ => tip())];
        ability.lasers = [.. lasers.Select(laser => laser.Transform)];
        ability.laserTips = [.. tips.Select(end => end.Transform)];
        // This is meant to find the Motes emitter. The shafts come before it among the children,
        // so a shaft with an emitter of its own could be picked instead.
        ability.laserParticles = [.. lasers.Select(laser => laser.FindInChildren<ParticleEmitter>()!)];
        ability.particlesPerUnit = 0.45f;
        // This group holds lasers, tips and roots together, and must be assigned before it is
        // passed to Worn below.
        ability.flickerParent = Group("Beams", [.. lasers, .. tips, .. offsets.Select(x => root().At(x, 0, Start))]);
        ability.collisionMask = LayerMask.Of(Layers.Enemies);
        ability.targets = EnemiesAndTheirFire;
        ability.delayPlayLoopSound = 0.25f;
        ability.applySpeedPickup = false;
        return Worn(ability, ability.flickerParent);
    }
}
