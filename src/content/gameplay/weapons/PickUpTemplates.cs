/*
 * Builds the template of each pickup and the sparkles shown on collecting one. Controller gathers
 * the pickups; each goes through Build, directly or by way of Badge, which sets its type, colour,
 * sound and effect and nests its looks. The root object carries the trigger and the pickup, "Body"
 * beneath it grows on appearing, and "Blinker" inside that holds the themed model. The sparkles
 * are made apart from this, and a pickup names its effect only by pool type.
 */
using Zyrona.Content.Configuration;
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Pickups;

namespace Zyrona.Content.Gameplay.Weapons;

/// <summary>Everything that can be collected, and the sparkles that it ends in.</summary>
internal static class PickUpTemplates
{
    /// <summary>The extra shot has no type of its own, so it takes the one that nothing else uses.</summary>
    public const PickUpType ExtraShotType = PickUpType.Score;

    /// <summary>
    /// Each pickup passes this on as the duration of its effect, whichever sparkle that is.
    /// </summary>
    private const float SparkleSeconds = 0.7f;

    private static readonly Color Spring = Color.Hex(0x48F080);
    private static readonly Color Warp = Color.Hex(0x9080FF);

    /// <summary>A coin rocks rather than turns over, so that it is never just an edge.</summary>
    private static readonly Clip Rocking = new Clip("Rocking", ClipWrap.BackAndForth)
        .Rotation("", (0, new(18, 0, -52)), (0.55f, new(-10, 0, 52)));

    /// <summary>
    /// OutBack overshoots full size and settles back to it, which gives a small pop at the end of
    /// the 0.3 seconds.
    /// </summary>
    private static readonly Clip Appearing = new Clip("Appearing").Scale("", (0, 0.2f), (0.3f, 1, Ease.OutBack));

    public static PickUpController Controller() => new SceneObject("PickUpController").Add(new PickUpController
    {
        pickupsProgressionBalance = BalanceTables.Pickups,
        pickups = [Coin(), HyperspaceCoin(), Ability(), FireRate(), ExtraShot(), WarpCapsule(), Credit()],
    });

    public static SceneObject CoinSparkle() => Sparkle(Palette.Gold, size: 7);

    public static SceneObject AbilitySparkle() => Sparkle(Palette.Cyan, size: 15);

    public static SceneObject FireRateSparkle() => Sparkle(Spring, size: 14);

    private static PickUp Coin() => Build(new CoinsPickUp { coins = 2 }, PickUpType.Coins, Palette.Gold, CoinLook, reach: 4);

    /// <summary>It passes at 300 units a second, so it is large and easy to catch, and a hoop marks its lane from afar.</summary>
    private static HyperspaceCoinsPickUp HyperspaceCoin()
    {
        // Kept in a variable of its own type, since Build returns it as a plain PickUp.
        var coin = new HyperspaceCoinsPickUp
        {
            coins = 3,
            shineCurve = Curve.Linear((0, 0), (0.12f, 1), (0.3f, 0)),
            highlightValue = 9,
        };
        // A reach of 9 is 18 units across, which at 300 units a second goes by in 0.06 seconds.
        // Build also creates flickerParent, so it has to run before the lines below.
        Build(coin, PickUpType.HyperSpaceCoins, Palette.Gold, CoinLook, reach: 9);
        // Only the looks are enlarged. The trigger sits on the root and keeps its reach, and the
        // appearing clip scales the body, so it doesn't overwrite this scale.
        coin.flickerParent.Scaled(1.7f)
            .With(new LensFlare { Color = Palette.Gold.Color.WithAlpha(0.6f), Size = new(9) })
            .Holding(Glows.Sprite(EffectShape.Ring, Palette.Gold.Color.WithAlpha(0.7f), 15), Glows.Halo(Palette.Amber, 20, 0.3f));
        return coin;
    }

    private static PickUp Ability() => Badge(new AbilityPickUp(), PickUpType.Ability, Palette.Cyan);

    private static PickUp FireRate() =>
        Badge(new FireRatePickUp { boostConfiguration = new() { type = AbilityType.FireRate } }, PickUpType.FireRate, Spring);

    /// <summary>
    /// It can't go through Badge, which picks the model by type: the type here is borrowed, so the
    /// model is named outright. The reach is the same as a badge's.
    /// </summary>
    private static PickUp ExtraShot() => Build(
        new IncreaseShotsPickUp(), ExtraShotType, Palette.Cyan, theme => Beacon(PickupModels.ExtraShot(theme)), reach: 6);

    private static PickUp WarpCapsule() => Badge(new WarpCapsulePickUp(), PickUpType.WarpCapsule, Warp);

    private static PickUp Credit() =>
        Badge(new CreditsPickUp { messageColor = Color.Hex(0xFF6CC4) }, PickUpType.Credits, Palette.Magenta);

    private static PickUp Badge(PickUp pickup, PickUpType type, Color color) =>
        Build(pickup, type, color, theme => Beacon(PickupModels.Of(theme, type)), reach: 6);

    /// <summary>
    /// Fills in the pickup it is given and returns that same object, now attached to its scene
    /// object. The look is a function because it is built per theme.
    /// </summary>
    private static PickUp Build(PickUp pickup, PickUpType type, Color color, Func<GameTheme, SceneObject> look, float reach)
    {
        pickup.type = type;
        pickup.pickupColor = pickup.pickupTextColor = color;
        pickup.pickupSound = Sounds.Pickups.Of(type)
            .AsEffect(pitchRange: pickup is CoinsPickUp ? 0.04f : 0, options: AudioOption.SingleInstance);
        pickup.pickupEffectDuration = SparkleSeconds;
        // Chosen by type, so the extra shot, the warp capsule and the credit all fall through to
        // the ability's effect, whatever their own colour.
        pickup.pickupEffect = type switch
        {
            PickUpType.Coins or PickUpType.HyperSpaceCoins => EffectPoolType.CoinPickupSparkle,
            PickUpType.FireRate => EffectPoolType.FireRatePickupSparkle,
            _ => EffectPoolType.AbilityPickupSparkle,
        };
        pickup.flickerParent = new SceneObject("Blinker").Holding(Themed.Looks(look, out pickup.gameThemeVisualizer));

        // The growing clip plays on this child and not on the root, so the trigger has its full
        // radius from the first moment, while the looks are still at a fifth of their size.
        SceneObject body = new SceneObject("Body")
            .With(new ClipPlayer(Appearing) { PlaysOnEnable = true }).Holding(pickup.flickerParent);
        if (pickup is not CoinsPickUp) body.Holding(Drop(color));
        new SceneObject(pickup.GetType().Name).Holding(body).OnLayer(Layers.Pickups)
            .With(new SphereTrigger { Radius = reach }, pickup);
        return pickup;
    }

    /// <summary>
    /// Only the model rocks; the halo and the glitter are its siblings and stay level. The model is
    /// taken still, so that Rocking is the clip that moves it.
    /// </summary>
    private static SceneObject CoinLook(GameTheme theme) => new SceneObject("Coin").Holding(
        Glows.Halo(Palette.Amber, 14, 0.3f),
        PickupModels.Of(theme, PickUpType.Coins).ToStillObject().With(new ClipPlayer(Rocking) { PlaysOnEnable = true }),
        Bursts.Glitter(Palette.Gold));

    /// <summary>A flash where a rarer thing falls out of a wreck. Coins come too many at a time for one each.</summary>
    private static SceneObject Drop(Color color)
    {
        SceneObject drop = Bursts.Effect(
            "Drop", Bursts.Flash(color.WithAlpha(0.8f), 30, 0.35f), Bursts.Ring(color.WithAlpha(0.45f), 34) with { Life = 0.5f });
        // Being enabled must not set off the flash; starting it is left to the OnSpawnParticle
        // added below.
        foreach (ParticleEmitter layer in drop.FindAll<ParticleEmitter>()) layer.PlaysOnEnable = false;
        return drop.With(new OnSpawnParticle());
    }

    /// <summary>The rarer things send out rings and breathe, so that they are seen in a crowd.</summary>
    private static SceneObject Beacon(Model model) => new SceneObject(model.Name).Holding(
        Glows.Halo(model.Accent, 26, 0.35f).With(new PulseObjectEffect { targetScale = 0.72f, duration = 0.55f }),
        model.ToObject(),
        Bursts.Glitter(Color.Lerp(model.Accent, Color.White, 0.4f), size: 9),
        new SceneObject("Rings").With(
            new ParticleEmitter(Bursts.Ring(model.Accent.WithAlpha(0.4f), 24) with { Life = 0.9f, Loops = true })
            {
                // Drawn beneath the models, so that the looping rings don't cover the pickup they
                // surround.
                Queue = RenderQueue.UnderModels,
            }));

    /// <summary>
    /// Shared by colour alone, as the size is not in the key. The three sparkles have three
    /// colours; another in one of these colours but of a different size would need the size added.
    /// </summary>
    private static SceneObject Sparkle(Color color, float size) => Templates.Shared(() =>
    {
        // The size also sets the number of motes, cut to a whole number: 7 for a coin, 15 for an
        // ability.
        SceneObject motes = Themed.Looks(
            theme => Bursts.Effect("Motes", Themed.Motes(theme, color, size, count: (int)size)), out var visualizer);
        // In Build the pickup receives its visualizer, but here no component is given this one, so
        // it is set to initialise itself on start.
        visualizer.initOnStart = true;
        return Bursts.Sparkle(color, size).Holding(motes);
    }, color);
}
