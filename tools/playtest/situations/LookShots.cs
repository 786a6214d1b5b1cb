/*
 * Builds still scenes from models and effects, without the game's own flow, to judge how they are
 * drawn. Stage makes an app with a main camera high above the field, looking straight down, and a
 * sky; each method then adds its objects with Place and lets time pass so that the effects
 * develop. Place puts copies into the scene, so the objects built here are only templates. Hero,
 * Foe and Solid build the recurring ships, and StageFight composes the battle that Run and Cameras
 * share.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Skies;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Playtest.Situations;

/// <summary>Staged scenes for judging the renderer: a fight at the game's camera and scale, the menu, and every shader.</summary>
internal sealed class LookShots : ShotList
{
    public void Run()
    {
        using TestApp app = Stage(SpaceSkies.Home);
        // StageFight steps the app through 60 frames itself, so the picture can follow at once.
        StageFight(app);
        Snap(app);
    }

    public void Menu()
    {
        using TestApp app = Stage(SpaceSkies.Home);
        // Swaps the overhead view for a low, narrow one aimed at the launch pad.
        Camera.Main!.FieldOfView = 32;
        Camera.Main.Transform.Position = new(0, 26, 52);
        Camera.Main.Transform.LookAt(Vector3.Zero);
        Place(
            Solid(SceneryModels.LaunchPad).At(0, -3.6f, 0),
            Glows.Sprite(EffectShape.Glow, Color.Hex(0x10A0E0, 0.26f), 15).At(0, -0.4f, 6).Scaled(1, 1, 0.38f),
            Solid(ShipModels.Zyrona).Holding(Glows.Engines(ShipModels.Zyrona, 11)).At(0, 1.6f, 0).Turned(yaw: 35, roll: -5));
        app.Run(1);
        Snap(app);
    }

    public void Hyperspace()
    {
        using TestApp app = Stage(SpaceSkies.Hyperspace);
        Place(Hero());
        app.Run(2);
        Snap(app);
    }

    public void Materials()
    {
        using TestApp app = Stage(SpaceSkies.Embers);
        foreach (EffectShape shape in Enum.GetValues<EffectShape>())
        {
            // Seven to a row, 17 apart. Shape 8 lands in the second column of the second row: x =
            // 8 % 7 * 17 - 51 = -34, z = 102 - 8 / 7 * 17 = 85.
            Place(Glows.Sprite(shape, Palette.Amber, 14).At((int)shape % 7 * 17 - 51, 0, 102 - (int)shape / 7 * 17));
        }

        for (int i = 0; i < 7; i++)
        {
            SceneObject enemy = Foe(Enemy.Type.Butterfly).At(i * 17 - 51, 0, 48);
            // The first six enemies show ranks 0 to 5 and the seventh shows a hit at 0.8. The
            // value is set on the template, so this must come before Place.
            enemy.Get<MeshRenderer>().Material.SetFloat(i < 6 ? "_Rank" : "_Hit", i < 6 ? i : 0.8f);
            Place(enemy);
        }

        Model ship = ShipModels.Zyrona;
        Material scarred = EffectMaterials.Scarred(Finishes.Of(Surface.Hull));
        scarred.SetTexture(PropertyBlock.MainTexture, EffectMaterials.Scars[2]);
        Place(
            Solid(ship, EffectMaterials.Ghost(Palette.Cyan)).At(-45, 0, 20),
            Hero().At(-15, 0, 20).Holding(Glows.ForceField(Palette.Cyan, 28)),
            Solid(ship, scarred).At(15, 0, 20).Scaled(1.5f),
            Solid(ship, EffectMaterials.Polished(Finishes.Of(Surface.Metal))).At(45, 0, 20).Scaled(1.5f),
            Glows.Beam(Palette.Lava, 8).At(0, 0, -50).Scaled(8, 1, 45),
            Glows.Beam(Palette.Cyan, 8, crackle: 1).At(15, 0, -50).Scaled(8, 1, 45));

        var onCanvas = new SceneObject("Canvas", new AnchoredRect()).With(new Canvas());
        // Inside the canvas the ship is placed in canvas units, hence the large offsets and the
        // scale of 34.
        Place(onCanvas.Holding(new SceneObject("Stand", new AnchoredRect()).Holding(
            Hero().At(200, -680, 0).Turned(pitch: 30, yaw: 150).Scaled(34))));
        app.Run(1);
        Snap(app);
    }

    /// <summary>Half way from one sky to the next, through a screen effect, under a second camera's picture.</summary>
    public void Cameras()
    {
        using TestApp app = Stage(SpaceSkies.Embers);
        StageFight(app);
        // The old sky goes and the next one arrives in the same step, so the 0.3 seconds below
        // catch the change part way.
        Scenes.FindObject("Sky")!.SetActive(false);
        Camera.Main!.SceneObject.Add<Mosaic>();
        var portrait = new RenderTexture(256, 256);
        // The texture links the two pictures: the rig's camera draws into it and the canvas shows
        // it. The mask 1 << 18 selects layer 18 alone, which is the layer the ship is put on, and
        // the two numbers must stay equal.
        Place(
            new SceneObject("Next").With(new Backdrop(SpaceSkies.Home)),
            new SceneObject("Rig").With(new Camera { Target = portrait, LayerMask = 1 << 18 })
                .Holding(Hero().At(0, 0, 24).Turned(pitch: 30, yaw: 150)).OnLayer(18),
            new SceneObject("Canvas", new AnchoredRect()).With(new Canvas())
                .Holding(new SceneObject("Portrait", new AnchoredRect()).Scaled(5).With(new ImageView { Texture = portrait })));
        app.Run(0.3f);
        Snap(app);
    }

    internal static TestApp Stage(Sky sky)
    {
        // The app has to exist before anything is placed, and the caller disposes it. The tag on
        // the camera is what makes it Camera.Main.
        var app = new TestApp();
        Place(
            new SceneObject("Camera") { Tag = Camera.MainTag }.At(0, 200, 0).Turned(pitch: 90).With(new Camera()),
            new SceneObject("Sky").With(new Backdrop(sky)));
        return app;
    }

    internal static void StageFight(TestApp app)
    {
        Enemy.Type[] rows = [Enemy.Type.Commander, Enemy.Type.Butterfly, Enemy.Type.Scorpion, Enemy.Type.Bee, Enemy.Type.Bee];
        for (int i = 0; i < 40; i++)
        {
            // Columns run from -3.5 to 3.5. The squared term bends each row: the outer ships of
            // the first stand at z = 86 + 12.25 * 0.2 = 88.45, the inner ones at 86.05.
            float column = i % 8 - 3.5f;
            // Leaves out two ships of the last row, at x = 7 and 21. The burst at (14, 0, 22) goes
            // off in that gap.
            if (i is not (36 or 37)) Place(Foe(rows[i / 8]).At(column * 14, 0, 86 - i / 8 * 15 + column * column * 0.2f));
        }

        for (int i = 0; i < 6; i++)
        {
            // Remainders and whole divisions spread one counter over several patterns: the shots
            // form pairs at x = -4.5 and 4.5 with z = -44, -18, 8, and the bullets two groups of
            // three, 72 apart. The rocks lie at y = -110, far below the fight.
            Place(
                Solid(SceneryModels.Rock).At(i % 2 * 160 - 88 + i * 3, -110, i * 24 - 125)
                    .Turned(i * 50, i * 80).Scaled(0.8f + i % 3 * 0.4f),
                Glows.Shot(Palette.Cyan).At(i % 2 * 9 - 4.5f, 0, i / 2 * 26 - 44),
                Glows.EnemyBullet().At(-34 + i % 3 * 4.5f + i / 3 * 72, 0, -30 - i % 3 * 10).Turned(yaw: 156),
                Solid(PickupModels.Coin).At(20 + i % 2 * 9, 0, -8 - i * 7).Turned(20, 0, i * 17 - 40)
                    .Holding(Glows.Halo(Palette.Amber, 14, 0.3f), Bursts.Glitter(Palette.Gold)));
        }

        Place(Hero().At(0, 0, -70).Turned(roll: 10));
        // Copied by hand because Place returns nothing and the diver has to be moved afterwards.
        Transform diver = Foe(Enemy.Type.Bee).Holding(Glows.Wake(Palette.Acid, 6, 0.6f)).Copy().Transform;
        for (int frame = 0; frame < 60; frame++)
        {
            // Falls from 1 to 1/60. The diver starts at x = -32, z = 57, swings out to about x =
            // -53.7 near the middle and curves back towards x = -40, z = -18. Moving it frame by
            // frame lets its wake trail along that curve.
            float left = 1 - frame / 60f;
            diver.Position = new(-40 - 62 * left + 70 * left * left, 0, -18 + 75 * left);
            diver.Euler = new(0, 140, 20);
            // Started late so that the bursts differ in age: this one has had 11 steps by the end,
            // the one below 28.
            if (frame == 49) Place(Bursts.Explosion(12, Palette.Acid).At(14, 0, 22));
            if (frame == 32) Place(Bursts.Explosion(12, Palette.Magenta).At(46, 0, -2));
            app.Step();
        }
    }

    /// <summary>
    /// Adds one thin wake at each wing tip the model defines.
    /// </summary>
    private static SceneObject Hero() => Solid(ShipModels.Zyrona).Holding(Glows.Engines(ShipModels.Zyrona)).Holding(
        ShipModels.Zyrona.WingTips.Select(tip => Glows.Wake(Palette.Cyan, 0.8f, 0.3f, wind: 70).At(tip.Position)));

    private static SceneObject Foe(Enemy.Type type)
    {
        Model model = EnemyModels.Of(GameTheme.Default, type);
        return Solid(model).Turned(yaw: 180).Holding(Glows.Aura(model));
    }

    /// <summary>
    /// Without a finish, the model gets the material that belongs to its own surface.
    /// </summary>
    private static SceneObject Solid(Model model, Material? finish = null) =>
        new SceneObject(model.Name).With(new MeshRenderer(model.Mesh, finish ?? Finishes.Of(model.Surface)));

    private static void Place(params SceneObject[] templates)
    {
        // Anything that should show on the copy has to be set on the template before this.
        foreach (SceneObject template in templates) template.Copy();
    }

    private sealed class Mosaic : Component, IScreenEffect
    {
        public Material PrepareEffect()
        {
            var material = new Material(Shader.Pixelate);
            material.SetFloat("_PixelWidth", 135);
            material.SetFloat("_PixelHeight", 240);
            return material;
        }
    }
}
