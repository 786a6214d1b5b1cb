/*
 * Builds the two objects that go with a reward's type: the model on show with its halo and
 * glitter, and the burst of particles set off around it. Visual and Effect both look the model up
 * by type, then pass a builder and that model to Templates.Shared, so a builder should depend on
 * nothing but its model. Ships are told apart by their data, not by a flag, and get another pose
 * and more confetti. The colours come from the model's accent, which the two base styles leave
 * open.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation.Effects;

namespace Zyrona.Content.UI.Screens.Rewards;

/// <summary>What comes out of the reward box, and the flourish that greets it.</summary>
internal static class RewardItems
{
    /// <summary>
    /// One particle with a life that never runs out, so the rays turn for as long as the object
    /// exists. Visual adds the colour.
    /// </summary>
    private static readonly ParticleStyle Halo = new()
    {
        Shape = EffectShape.Rays,
        Burst = 1,
        Life = float.MaxValue,
        Size = 54,
        Spin = 14,
        InRealTime = true,
    };

    /// <summary>
    /// The common base of the flares, the confetti and the coins. Each copy sets its own look,
    /// count and size, so a change to speed, drag or gravity here moves all three.
    /// </summary>
    private static readonly ParticleStyle Shower = new()
    {
        Area = SpawnArea.Sphere((2, 6)),
        Life = (1.3f, 2),
        Speed = (22, 48),
        Drag = 2.2f,
        Gravity = new(0, -34, 0),
        Spin = (-420, 420),
        InRealTime = true,
    };

    public static SceneObject Visual(GachaItemType type)
    {
        Model model = RewardModels.Of(type);
        return Templates.Shared(() => new SceneObject(model.Name).Holding(
            new SceneObject("Halo").With(new ParticleEmitter(Halo with { Color = model.Accent.WithAlpha(0.5f) })
            {
                Queue = RenderQueue.UnderModels,
            }),
            Glows.Halo(model.Accent, 44, strength: 0.4f),
            Showpieces.Swaying(IsShip(model) ? Diving(model) : Upright(model)),
            Showpieces.Glitter(Color.Lerp(model.Accent, Color.White, 0.4f), width: 22)), model);
    }

    public static ParticleController Effect(GachaItemType type)
    {
        Model model = RewardModels.Of(type);
        return Templates.Shared(() => new SceneObject("Flourish").Holding(Flourish(model)).Add<ParticleController>(), model);
    }

    /// <summary>
    /// Both lists must have entries: a model with muzzles but no wing tips is posed and showered as
    /// an ordinary item.
    /// </summary>
    private static bool IsShip(Model model) => model.Muzzles.Count > 0 && model.WingTips.Count > 0;

    private static SceneObject Diving(Model ship) => Showpieces.Flying(ship).Turned(pitch: 22, yaw: 18).Scaled(1.75f);

    /// <summary>Centred, and as large as the room over the lid allows.</summary>
    private static SceneObject Upright(Model model)
    {
        Bounds bounds = model.Mesh.Bounds;
        // The smaller ratio wins, so the unturned mesh stays within 25 by 20. One that is 10 wide
        // and 5 high gets min(2.5, 4) = 2.5 and ends up 25 by 12.5.
        float scale = MathF.Min(25 / bounds.Size.X, 20 / bounds.Size.Y);
        // A mesh's origin need not be its middle. The centre's height is scaled too, so a centre
        // at 2 under a scale of 2.5 moves the model down by 5.
        return model.ToObject(inRealTime: true).Turned(-6, -16).Scaled(scale).At(0, -bounds.Center.Y * scale, 0);
    }

    private static SceneObject Flourish(Model model)
    {
        Color accent = model.Accent;
        SceneObject effect = Bursts.Effect("Layers",
            Bursts.Ring(accent.WithAlpha(0.6f), 44) with { Life = 0.6f },
            Bursts.Flash(accent.WithAlpha(0.35f), 46, 0.3f),
            Shower with { Shape = EffectShape.Flare, Burst = 22, Size = (3, 6), Spin = 0, Turn = 0, Color = accent },
            Shower with
            {
                Shape = EffectShape.Confetti,
                Burst = IsShip(model) ? 90 : 36,
                Size = (0.7f, 1.3f),
                Color = accent,
                OtherColor = Palette.Ivory,
            });
        if (model.Surface == Surface.Metal) effect.With(Coins());
        return effect.At(0, RewardBoxes.ItemHeight, 0);
    }

    private static ParticleEmitter Coins()
    {
        Model coin = PickupModels.Coin;
        // Dividing by the mesh's width turns the size into a real width of 2 to 3: for a coin mesh
        // 4 wide the factors are 0.5 to 0.75.
        ParticleStyle style = Shower with
        {
            Mesh = coin.Mesh,
            Burst = 14,
            Size = new Spread(2, 3) * (1 / coin.Mesh.Bounds.Size.X),
            SizeOverLife = Bursts.Shrink,
            ColorOverLife = new((0, Color.White)),
        };
        return new(style) { SharedMaterial = Finishes.Of(coin.Surface) };
    }
}
