/*
 * Checks decorative components in a bare app, without a running game: a trail, a crawling texture,
 * a random colour and a backdrop's fog and light. Each test builds a small scene object, steps or
 * runs the app and reads the renderer, the material or the global Atmosphere.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Game.Tests.Gameplay.Presentation;

public sealed class DecorationTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own app, which Dispose closes.
    /// </summary>
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_manual_trail_lags_behind_a_jump_and_then_streams_from_the_new_place()
    {
        SceneObject comet = new SceneObject("Comet").With(
            new LineRenderer { StartWidth = 0, EndWidth = 0 },
            new ManualTrail { trailResolution = 4, offset = -2, lagTime = 0.1f, localDirectionToUse = LocalDirections.ZAxis })
            .Copy();
        LineRenderer line = comet.Get<LineRenderer>();
        app.Step();

        comet.Transform.Position = new(50, 0, 0);
        app.Step();
        // One frame after a jump of 50 the tail is still near the old place, so the line spans
        // most of the distance.
        Assert.True(line.Bounds.Size.X > 45);

        app.Run(3);
        // Four points spaced by -2 along Z run from 0 to -6, which puts the centre at -3.
        Assert.True(Vector3.Distance(new(50, 0, -3), line.Bounds.Center) < 0.1f);
    }

    [Fact]
    public void A_crawling_texture_stays_between_half_and_twice_its_start_and_leaves_zero_alone()
    {
        Material skin = new SceneObject("Skin").With(new LineRenderer(), new MaterialAnimator()).Copy().Get<Renderer>().Material;
        HashSet<float> tilings = [];

        for (int frame = 0; frame < 600; frame++, app.Step()) tilings.Add(skin.GetTextureTiling(PropertyBlock.MainTexture).X);

        // A tiling that stood still would pass the range check, so movement is proved first.
        Assert.True(tilings.Count > 100);
        Assert.All(tilings, tiling => Assert.InRange(tiling, 0.5f, 2));
        // The offset starts at zero, and scaling zero leaves it there.
        Assert.Equal(Vector2.Zero, skin.GetTextureOffset(PropertyBlock.MainTexture));
    }

    [Fact]
    public void A_random_colour_that_is_enabled_again_is_listed_once()
    {
        var changer = SceneObject.Create("Changer").Add<ColorChanger>();
        SceneObject lamp = SceneObject.Create("Lamp").With(
            new LineRenderer(),
            new SetRandomColorOnEnable { propertyIds = [Material.ColorProperty], colors = [Color.Grey], colorChanger = changer });

        lamp.SetActive(false);
        lamp.SetActive(true);

        // Single fails if the second enabling adds another entry.
        Assert.Equal(Color.Grey, Assert.Single(changer.configList).TargetColor);
    }

    [Fact]
    public void A_backdrop_brings_its_fog_at_once_and_its_light_over_a_second()
    {
        SceneObject.Create("Galaxy").With(new ChangeRenderSettings { fogEnd = 77, ambientLightColor = Color.Black });
        Assert.Equal(77, Atmosphere.FogEnd);

        // Halfway through a one-second fade to black the red channel stands at 0.5; the next run
        // goes just past the end.
        app.Run(0.5f);
        Assert.Equal(0.5f, Atmosphere.AmbientLight.R, 0.05f);
        app.Run(0.6f);
        Assert.Equal(Color.Black, Atmosphere.AmbientLight);
    }
}
