/*
 * Builds the player's ships from their models. Build nests the parts so that each motion has its
 * own object: clips move Pose, banking turns Swing inside it, and Hull within that carries the
 * engines, thrusters and muzzle flash. The ship object around them holds the trigger, cannon and
 * game components, which are handed direct references to those inner parts. AddCharacter comes
 * last and adds what only some types have.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Gameplay.Weapons;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Screens.Shop;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities.Slots;

namespace Zyrona.Content.Gameplay.Ships;

/// <summary>The nine ships that the player flies. They differ in look, voice and abilities, not in strength.</summary>
internal static class ShipTemplates
{
    /// <summary>Only the middle of the hull counts, so that a graze of the wing is a near miss.</summary>
    private const float HitRadius = 3.6f;
    /// <summary>
    /// Goes to the cannon as its fire rate, the same for every type.
    /// </summary>
    private const float VolleysPerSecond = 5;

    /// <summary>By a tenth of the sideways speed: a nudge tips the wings, and only a dash banks them fully.</summary>
    private static readonly Curve Banking = Curve.Linear((0, 0), (4, 0.4f), (12, 0.8f), (30, 1));

    public static SceneObject Of(PlayerShipType type) => Templates.Shared(() => Build(type), type);

    private static SceneObject Build(PlayerShipType type)
    {
        // The mesh bounds place the thrusters and beam connectors, so these follow the width of
        // each model without a table of their own.
        Model model = ShipModels.Of(type);
        Bounds size = model.Mesh.Bounds;
        // Thrusters sit at 0.6 of the way out to each side of the mesh: with a side at 10, that is
        // 6 from the middle. The plating comes out of the same call and later goes to the
        // RenderersController.
        SceneObject hull = Exhaust.Hull(model, out MeshRenderer[] plating).Holding(
            Thruster(EngineLocation.Left, model).At(size.Min.X * 0.6f, 0, -1),
            Thruster(EngineLocation.Right, model).At(size.Max.X * 0.6f, 0, -1),
            MuzzleFlash(model, ShotLooks.ColorOf(type)).As(out var flash));
        // Banking reaches 38 degrees at most. A sideways speed of 40 reads the curve at 4, which
        // gives 0.4 and so about 15 degrees. The connectors hang on Swing too, so the beam's ends
        // tilt with the wings.
        SceneObject swing = new SceneObject("Swing")
            .With(new ShipSwing { steeringAngle = new(0, 38) { Curve = Banking }, lerpSpeed = 12 })
            .Holding(hull, Connector("Left", size.Min.X).As(out var left), Connector("Right", size.Max.X).As(out var right));
        // Plays as soon as it is enabled, so the order of the clips matters: Flight goes first,
        // because its first clip is the spawn pose.
        SceneObject pose = new SceneObject("Pose")
            .With(new ClipPlayer([.. ShipClips.Flight, .. ShipStages.Showcase]) { PlaysOnEnable = true })
            .Holding(swing);

        // Only the class differs for Aerobo; the settings below are the same for both.
        PlayerShipCannon cannon = type == PlayerShipType.Aerobo ? new PlayerShipCannonAerobo() : new PlayerShipCannon();
        cannon.ammoPrefab = [Bullets.Of(type)];
        cannon.fireSounds = new(Sounds.Ships.Of(type).Shots.AsEffects(pitchRange: 0.04f));
        cannon.fireRate = VolleysPerSecond;
        cannon.muzzleFlash = flash.Get<ParticleEmitter>();

        // The force field starts inactive and is handed to the ship as its invulnerability visual.
        // The trigger's mask names the pickups' layer, while the ship goes on the layer that
        // enemies look for.
        SceneObject ship = new SceneObject(type.ToString())
            .Holding(pose, Glows.ForceField(Palette.PaleGold, 26).Inactive().As(out var bubble))
            .With(new SphereTrigger { Radius = HitRadius }, new PointInFieldTriggerable())
            .With(new ZyronaTriggerVolume { collisionMask = LayerMask.Of(Layers.Pickups) })
            .With(new RenderersController { renderers = [.. plating] }, out var renderers)
            .With(new PlayAnimation(), out var playAnimation)
            .With(
                new PlayerShip
                {
                    explosionPrefabs = Themed.Each(ShipExplosions.Wreck),
                    hitSounds = new(Sounds.Ships.Hits.AsEffects()),
                    invulnerabilityVisuals = bubble,
                    playerShipModel = hull,
                    beamConnectorPointLeft = left.Transform,
                    beamConnectorPointRight = right.Transform,
                    renderersController = renderers,
                    explosionSound = Sounds.Ships.Explosion.AsEffect(),
                    twinExplosionSound = Sounds.Ships.TwinExplosion.AsEffect(),
                },
                cannon,
                new AbilityContainerController(),
                new PlayerShipMenuAnimation { playAnimation = playAnimation });
        // Must follow the assembly above, since it looks up the pose's clip player and adds to
        // objects that already exist.
        AddCharacter(type, ship, pose, hull);
        return ship.OnLayer(Layers.PlayerShips);
    }

    /// <summary>
    /// Types without a case here get nothing extra.
    /// </summary>
    private static void AddCharacter(PlayerShipType type, SceneObject ship, SceneObject pose, SceneObject hull)
    {
        switch (type)
        {
            case PlayerShipType.Aerobo:
                // The rolls join the player that already holds the flight clips, as they move the
                // same object.
                foreach (Clip roll in ShipClips.Rolls) pose.Get<ClipPlayer>().AddClip(roll);
                ship.With(new PlayerShipExtraAnimations());
                break;
            case PlayerShipType.Rollumba:
                // The gait has a player of its own on the hull, so it runs while the pose's player
                // goes on with the flight clips.
                hull.With(new ClipPlayer(ShipClips.Waddles) { PlaysOnEnable = true }, out var gait)
                    .With(new RollumbaShipAnimator { anim = gait });
                break;
            case PlayerShipType.Chompo:
                // The giant is the ability's own model; of the ship inside it, only the light shows.
                SceneObject swallowed = Glows.Halo(ShipModels.Chompo.Accent, 60, 0.25f).Inactive();
                // Starts hidden; the swapper pairs it with the giant form and is given the hull as
                // the usual look.
                ship.Holding(swallowed).With(new PlayerShipVisualsSwapper
                {
                    originalShipVisual = hull,
                    visualsConfigList = [new(swallowed, AbilityType.GiantForm)],
                });
                break;
        }
    }

    /// <summary>Well inside the wing tip, so that the arc between two ships has some length.</summary>
    private static SceneObject Connector(string side, float wingTip) =>
        new SceneObject($"{side}Connector").At(wingTip * 0.5f, 0, -1);

    /// <summary>The emitter at the nose also sets off those on the guns.</summary>
    private static SceneObject MuzzleFlash(Model model, Color color)
    {
        // The foremost point of the mesh, on the centre line.
        var nose = new Vector3(0, 0, model.Mesh.Bounds.Max.Z);
        // Children are placed relative to the nose, so its position is taken off. With the nose at
        // z 10, a muzzle at (3, 0, 6) is stored as (3, 0, -4) and still ends up on its gun.
        return Flash(11).At(nose).Holding(model.Muzzles.Select(muzzle => Flash(7).At(muzzle.Position - nose)));

        SceneObject Flash(float size) => new SceneObject("MuzzleFlash").With(
            new ParticleEmitter(Bursts.Flash(color, size, 0.1f)) { PlaysOnEnable = false, Queue = RenderQueue.OverModels });
    }

    private static SceneObject Thruster(EngineLocation side, Model model)
    {
        // Loops, but starts with emission off; the ShipEnginesEffect below is given this emitter
        // along with its side.
        var puffs = new ParticleEmitter(new()
        {
            Shape = EffectShape.Streak,
            Rate = 45,
            Loops = true,
            Life = (0.08f, 0.14f),
            Area = SpawnArea.Cone(12),
            Speed = (30, 50),
            Size = (0.7f, 1.1f),
            Stretch = 0.06f,
            Color = model.Accent.WithAlpha(0.6f),
        })
        { Emits = false };
        // The two yaws mirror each other, and being past a quarter turn, both lean astern.
        return new SceneObject($"{side}Thruster").Turned(yaw: side == EngineLocation.Left ? -125 : 125)
            .With(puffs, new ShipEnginesEffect { engineLocation = side, particleSystem = puffs });
    }
}
