/*
 * Builds the scene objects for abilities that act on the ship or its surroundings instead of
 * firing from muzzles. Most make a visual group, give it to the ability component as the thing to
 * show or flicker, and pass both to Worn or Standing, which assemble the object. Helpers hold what
 * variants share: Attracting adds the pickup trigger to both magnets, and Phantom builds both
 * ghosts. Touch damage and impact sounds are added afterwards to the finished object.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Core.Objects;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Core.Triggers;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities.Areas;
using Zyrona.Game.Gameplay.Weapons.Abilities.Defences;
using Zyrona.Game.Gameplay.Weapons.Damage;
using static Zyrona.Content.Abilities.AbilityLights;
using static Zyrona.Content.Abilities.AbilityWiring;

namespace Zyrona.Content.Abilities;

/// <summary>The abilities that change the ship or the space around it: magnets, ghosts, shields, mines and waves.</summary>
internal static class ShipAbilities
{
    /// <summary>Even as a ghost, the ship must be easy to find.</summary>
    private static readonly Color Bright = new(2.2f, 2.2f, 2.2f);

    /// <summary>Unseen and unheard: it only makes a near miss count.</summary>
    public static SceneObject MainMagnet() => Attracting(new SceneObject("MainMagnetAbility")
        .With(new MagnetPickUpField { upgradeable = false, radius = 16 }, new FollowTransform()));

    /// <summary>
    /// The timed magnet, with a field to look at. It shares Attracting with the main magnet but
    /// switches itself off.
    /// </summary>
    public static SceneObject SAMagnet()
    {
        // The sparks preset is turned into a steady inward stream: no burst, 40 a second, and a
        // negative speed. At -80 for 0.4 seconds without drag a spark covers 32 units, so those
        // born 38 to 48 units out die 6 to 16 from the middle.
        SceneObject field = Group(
            "Field",
            Bursts.Effect(
                "Pull",
                Closing(Aqua.WithAlpha(0.55f), 84, perSecond: 2, life: 1),
                Bursts.Sparks(Sunlight, 10, count: 0) with
                {
                    Rate = 40,
                    Loops = true,
                    Life = 0.4f,
                    Area = SpawnArea.Disc((38, 48)),
                    Speed = -80,
                    Drag = 0,
                    SizeOverLife = Bursts.Twinkle,
                }),
            Orbit(220, Around(2, 6, () => Blade(EffectShape.Crescent, Sunlight.WithAlpha(0.55f), 24, 22))));
        // The same field object is both the component's visuals and the dress given to Worn below,
        // so the magnet controls what is really on the ship.
        var magnet = new MagnetPickUpField
        {
            abilityType = AbilityType.SAMagnet,
            autoDeactivate = true,
            coinMultipler = 1,
            visuals = field,
        };
        return Attracting(Worn(magnet, field));
    }

    /// <summary>
    /// Differs from the other ghost in its type, blast, colour and dress; the behaviour comes from
    /// Phantom.
    /// </summary>
    public static SceneObject Ghost() => Phantom(
        AbilityType.Ghost, GameplayPoolType.GhostReemergenceDamage, Periwinkle,
        Afterimages(ShipModels.Of(PlayerShipType.Nebulite), Periwinkle),
        Bursts.Effect("Wisps", Shed(EffectShape.Glow, Periwinkle, 7, perSecond: 22, life: 0.7f) with
        {
            Area = SpawnArea.Disc((5, 9)),
            Drift = Vector3.Back * 40,
        }));

    public static SceneObject GhostAerobo() => Phantom(
        AbilityType.GhostAerobo, GameplayPoolType.GhostAeroboReemergenceDamage, Mint,
        Orbit(620, Around(2, 12, () => Group("Gust", Light(EffectShape.Flare, Mint, 10), Glows.Wake(Mint, 3, 0.6f, wind: 70)))));

    /// <summary>
    /// The look and the harm are separate. The shield group is what flickers, while a sphere of
    /// radius 14 centred 3 units ahead does the touching, from 11 behind the ship's middle to 17 in
    /// front.
    /// </summary>
    public static SceneObject RamShield()
    {
        // One group holds all the pieces, so that flickering it takes the wakes and the glow along
        // with the shield.
        SceneObject shield = Group(
            "Shield",
            WeaponModels.RamShield.ToObject().Scaled(1.15f).At(0, 3, 1),
            Glows.ForceField(Azure.WithAlpha(0.7f), 30),
            Blade(EffectShape.Crescent, Azure.WithAlpha(0.6f), 48, 50, flicker: 0.05f).At(0, 0, 6),
            Glows.Wake(Cyan, 4, wind: 110).At(-13, 0, -4),
            Glows.Wake(Cyan, 4, wind: 110).At(13, 0, -4));
        // Whatever it rams rings on it, hurt or not, in one of a few tones.
        return Worn(new RamShieldAbility { flickerGameObject = shield }, shield)
            .Sensing(new SphereTrigger { Radius = 14, Center = new(0, 0, 3) })
            .With(
                new AbilityDamageTrigger { targets = EnemiesAndTheirFire, damage = 8 },
                new OnTriggerVolumeEnterAudio { audioGroup = Variations(Sounds.Weapons.ShieldImpacts) });
    }

    public static SceneObject GiantForm()
    {
        // Kept in a variable because the engine glows must be fitted to the same model that is
        // shown.
        Model chompo = ShipModels.GiantChompo;
        SceneObject giant = Group(
            "Giant",
            chompo.ToObject(),
            Glows.Engines(chompo, length: 12),
            Glows.Halo(Mint, 70, strength: 0.3f),
            Bursts.Effect("Bubbles", Shed(EffectShape.Bubble, Aqua, 6, perSecond: 16, life: 0.9f) with
            {
                Area = SpawnArea.Disc((14, 19)),
                Drift = Vector3.Back * 35,
            }));
        // The clips find their target by the name Giant, so the group must keep it. Small holds
        // the scale at 0.42 and Grow starts from 0.42, so the change needs no fade; the elastic
        // ease then overshoots before it settles at 1.
        var growth = new Animator(
            new StateGraph(
                new Clip("Small").Scale("Giant", (0, 0.42f)),
                new Clip("Grow").Scale("Giant", (0, 0.42f), (0.7f, 1, Ease.OutElastic)))
            .OnTrigger(GiantFormAbility.GIANT_MODE_TRIGGER, to: "Grow", fade: 0));
        // The animator is given to the ability, and is also added to the object that holds Giant,
        // from where its path is resolved. The trigger's radius is half the ship size, since that
        // constant is a width.
        return Worn(new GiantFormAbility { flickerGameObject = giant, giantFormAnimator = growth }, giant).With(growth)
            .Harming(new SphereTrigger { Radius = GiantFormAbility.GIANT_SHIP_SIZE / 2 }, 8, Sounds.Weapons.GiantBite);
    }

    public static SceneObject Mines() =>
        Worn(new MineAbility(), Bursts.Effect("Launch", Scatter(EffectShape.Reticle, Cyan, 9, count: 8, reach: 34)));

    /// <summary>
    /// Turn and Spin are zeroed so that the confetti keeps one orientation and reads as blocks, not
    /// as fluttering paper.
    /// </summary>
    public static SceneObject GlitchMines() => Worn(
        new GlitchMineAbility(),
        Bursts.Effect("Launch", Scatter(EffectShape.Confetti, Mint, 4, count: 24, reach: 34) with { Turn = 0, Spin = 0 }));

    public static SceneObject ChompoShockwave() => Standing(
        new ChompoShockwaveAbility { shootSounds = Variations(Sounds.Abilities.ChompoShockwave.Shots) },
        Hoop(Aqua.WithAlpha(0.7f), 14),
        Bursts.Effect("Breath", Closing(Aqua.WithAlpha(0.7f), 50, perSecond: 3, life: 0.6f)));

    /// <summary>
    /// The mask limits the volume to the pickups layer, so enemies and bullets do not set the
    /// magnet off.
    /// </summary>
    private static SceneObject Attracting(SceneObject magnet) =>
        magnet.With(new SphereTrigger(), new TriggerVolume { collisionMask = LayerMask.Of(Layers.Pickups) });

    /// <summary>
    /// Multiplying by Bright lifts each colour channel 2.2 times, so 0.5 becomes 1.1. The halo
    /// keeps the plain colour and comes before the variant's own dress.
    /// </summary>
    private static SceneObject Phantom(AbilityType type, GameplayPoolType blast, Color color, params SceneObject[] dress) => Worn(
        new GhostAbility { abilityType = type, explosionType = blast, ghostMaterial = EffectMaterials.Ghost(color * Bright) },
        [Glows.Halo(color, 36, strength: 0.25f), .. dress]);

    /// <summary>
    /// Particles shaped like the ship. World space leaves them behind as the ship moves, and a Turn
    /// of 0 keeps them facing as it does. Seven a second living 0.42 seconds make about three at a
    /// time, each drifting some 29 units back.
    /// </summary>
    private static SceneObject Afterimages(Model ship, Color color) => new SceneObject("Afterimages").With(
        new ParticleEmitter(new()
        {
            Mesh = ship.Mesh,
            Rate = 7,
            Loops = true,
            Life = 0.42f,
            Turn = 0,
            Drift = Vector3.Back * 70,
            Color = Color.White.WithAlpha(0.5f),
            InWorldSpace = true,
        })
        {
            // Uses the colour without Bright, so the copies stay dimmer than the ship itself.
            SharedMaterial = EffectMaterials.Ghost(color),
        });
}
