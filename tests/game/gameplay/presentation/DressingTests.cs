/*
 * Checks visual effects on the objects that carry them in the game, such as pickups, mines, the
 * ship's wake, the splash and the menu. Each test brings the game to the right scene, finds the
 * effect's component and samples a size, colour, tiling or bounds over some frames. Ranges show
 * that the effect stays within its limits, and counts of distinct samples show that it moves at
 * all.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Pickups;
using Zyrona.Game.Services.Purchases;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Presentation;

/// <summary>The small pieces of dressing, met where the game puts them.</summary>
public sealed class DressingTests
{
    [Fact]
    public void A_rare_pickup_flashes_where_it_drops_and_its_halo_breathes_while_a_coin_drops_quietly()
    {
        using TestGame game = Start();
        PickUp ability = Hub.PickUpController.Spawn(PickUpType.Ability, new(0, 0, 40));
        PickUp coin = Hub.PickUpController.Spawn(PickUpType.Coins, new(20, 0, 40));
        game.Step();

        Assert.True(ability.SceneObject.FindInChildren<OnSpawnParticle>()!.SceneObject.Get<ParticleEmitter>().IsPlaying);
        Assert.Null(coin.SceneObject.FindInChildren<OnSpawnParticle>());

        Transform halo = ability.SceneObject.FindInChildren<PulseObjectEffect>()!.Transform;
        HashSet<float> sizes = [];
        // Samples one second or so of pulsing frame by frame; the smallest and largest sizes must
        // come close to both ends of the swing, so a halo that stands still fails.
        for (int frame = 0; frame < 60; frame++, game.Step()) sizes.Add(MathF.Round(halo.LocalScale.X, 2));
        Assert.InRange(sizes.Min(), 0.7f, 0.8f);
        Assert.InRange(sizes.Max(), 0.95f, 1);
    }

    [Fact]
    public void Glitch_mines_are_laid_in_hues_of_their_own()
    {
        using TestGame game = Start();
        HashSet<Color> hues = [];
        for (int i = 0; i < 12; i++)
        {
            var changer = Spawn<Component>(GameplayPoolType.GlitchMine, new(i * 8 - 40, 0, 0)).SceneObject.FindInChildren<ColorChanger>()!;
            // Single also shows that each mine registers one colour and no more.
            hues.Add(Assert.Single(changer.configList).TargetColor);
        }

        // The hues are random and may repeat, so the test asks only for more than one among twelve
        // mines.
        Assert.True(hues.Count > 1);
        Assert.DoesNotContain(Color.White, hues);
    }

    [Fact]
    public void The_trail_s_ring_of_lightning_keeps_changing_its_shape()
    {
        using TestGame game = AbilityRange.Start(AbilityType.Trail);
        AbilityRange.Activate(AbilityType.Trail);
        game.Step();
        Material ring = Scenes.Find<MaterialAnimator>()!.SceneObject.Get<Renderer>().Material;

        HashSet<float> waves = [];
        for (int frame = 0; frame < 30; frame++, game.Step()) waves.Add(ring.GetTextureTiling(PropertyBlock.MainTexture).X);

        // More than 20 different values in 30 frames mean that the shape changes nearly every
        // frame.
        Assert.True(waves.Count > 20);
        Assert.All(waves, count => Assert.InRange(count, 3, 12));
    }

    [Fact]
    public void Gold_rises_about_the_ship_chosen_to_continue_while_the_run_stands_still()
    {
        // The save record is given a bought extra ship before the run starts, so that there is a
        // ship to choose when the continue is offered.
        using var game = TestGame.InMenu(
            record => record.SetProductStatus(Products.ProductID.extra_ship_01, Products.ProductStatus.BoughtWithMoney)).StartRun();
        game.Die().RunUntilClickable("ContinueFreeButton").Click("ContinueFreeButton").Run(1);
        // Several ships may carry this effect; Single demands that exactly one of them is active.
        ParticleEmitter motes = Scenes.FindAll<PlayParticlesUnscaled>().Single(rising => rising.SceneObject.IsActive)
            .SceneObject.Get<ParticleEmitter>();

        Bounds before = motes.Bounds;
        game.Run(0.3f);

        // With the time scale at 0, particles driven by game time would stand still, so changed
        // bounds show that they follow real time.
        Assert.Equal(0, Time.Scale);
        Assert.True(motes.Count > 0);
        Assert.NotEqual(before, motes.Bounds);
    }

    [Fact]
    public void The_splash_s_stars_twinkle_out_of_step_from_the_first_frame()
    {
        using TestGame game = TestGame.Start();
        game.Step(2);

        float[] sizes = [.. Scenes.FindAll<PlayAnimationOffset>().Select(star => MathF.Round(star.Transform.LocalScale.X, 2))];

        // One coincidence is tolerated, since sizes are rounded to two decimals; stars in step
        // would nearly all share one size.
        Assert.True(sizes.Length > 5 && sizes.Distinct().Count() >= sizes.Length - 1);
        Assert.True(sizes.Max() - sizes.Min() > 0.6f);
    }

    [Fact]
    public void A_wing_s_wake_streams_astern_swings_out_in_a_strafe_and_does_not_sweep_the_screen_after_a_jump()
    {
        using TestGame game = Start();
        ManualTrail wake = Ship.SceneObject.FindInChildren<ManualTrail>()!;
        LineRenderer line = wake.SceneObject.Get<LineRenderer>();
        game.Run(0.5f);
        // At rest the wake is a thin line astern: under 1 wide and over 15 long.
        Assert.True(line.Enabled && line.Bounds.Size.X < 1 && line.Bounds.Size.Z > 15);

        Fleet.Transform.Position += new Vector3(12, 0, 0);
        game.Step();
        // A sideways move of 12 bends the wake at once, because its far points lag behind; a
        // second later they have caught up.
        Assert.True(line.Bounds.Size.X > 5);
        game.Run(1);
        Assert.True(line.Bounds.Size.X < 1);

        // Switching the trail off and on around the jump makes it start afresh at the new place.
        // Left on, it would stretch across the 40 units, as it did in the strafe above.
        wake.SceneObject.SetActive(false);
        Fleet.Transform.Position += new Vector3(-40, 0, 0);
        wake.SceneObject.SetActive(true);
        game.Step();
        Assert.True(line.Bounds.Size.X < 1);
    }

    [Fact]
    public void The_ready_chest_s_light_swells_with_each_beckon_though_the_button_repaints_its_graphics()
    {
        using TestGame game = TestGame.InMenu().SettleMenu();
        Graphic light = game.Find("FreeChestButton/Light").Get<Graphic>();

        List<float> alphas = [];
        // Alpha is read before each step, so the samples are the values left after a whole frame,
        // with any repaint of the button included.
        for (int frame = 0; frame < 120; frame++, game.Step()) alphas.Add(light.Color.A);

        Assert.InRange(alphas.Min(), 0.55f, 0.65f);
        Assert.InRange(alphas.Max(), 0.95f, 1);
    }

    [Fact]
    public void A_glitch_mine_s_blast_breaks_the_picture_into_blocks_for_a_moment()
    {
        using TestGame game = Start();
        CRT crt = Camera.Main!.SceneObject.Get<CRT>();
        Assert.False(crt.IsAwake);

        Spawn<Component>(GameplayPoolType.GlitchMineExplosion, new(0, 0, 40));
        game.Step();
        Assert.True(crt.IsAwake);
        float first = crt.PixelAmount;
        game.Step(3);
        // The pixel amount climbs during the blast, so the blocks begin coarse and become finer.
        Assert.True(crt.PixelAmount > first);
        // The amounts keep the screen's own proportions, which makes the blocks square.
        Assert.Equal((float)Camera.Main.PixelHeight / Camera.Main.PixelWidth, crt.PixelHeight / crt.PixelWidth, 0.01f);

        game.Run(0.3f);
        // The effect has to switch itself off again, as nothing else in the test does so.
        Assert.False(crt.IsAwake);
    }
}
