/*
 * Builds the menu's platform, its rising light and a set of motes for some of the themes.
 * Everything hangs under one Deck object, and the two clips move, turn and hide only that, so
 * light and motes go with it. The clips use the camera's state names, and the object is handed to
 * CameraRig as a companion. Berth has to stay above the clips, because static fields are
 * initialised in the order in which they are written.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Presentation.Themes;
using static Zyrona.Game.Gameplay.Flow.View.CameraController;

namespace Zyrona.Content.Run;

/// <summary>The platform over which the ship hovers in the menu. It falls behind as a run begins.</summary>
internal static class LaunchPad
{
    private const string Deck = "Deck";

    /// <summary>
    /// Has the same x and z as the target of the camera's Hangar shot, and lies 3.4 below it.
    /// </summary>
    private static readonly Vector3 Berth = new(0, -5.2f, -70);

    /// <summary>
    /// Shows the deck and puts it back at the berth, since the launch clip leaves it hidden and far
    /// away. A full turn in 60 s, linear, lets the loop close without a jerk.
    /// </summary>
    private static readonly Clip Waiting = new Clip(MENU_STATE, ClipWrap.Loop)
        .Showing(Deck)
        .Position(Deck, (0, Berth))
        .Yaw(Deck, (0, 0), (60, 360, Ease.Linear));

    /// <summary>
    /// Rests for 0.3 s, then speeds away to (0, -55.2, -240). The deck is hidden at 2.1 s, just
    /// before the move ends.
    /// </summary>
    private static readonly Clip LeftBehind = new Clip(INTRO_STATE)
        .Position(Deck, (0.3f, Berth), (CameraRig.IntroSeconds, Berth + new Vector3(0, -50, -170), Ease.InQuad))
        .Active(Deck, (0, true), (CameraRig.IntroSeconds - 0.1f, false));

    /// <summary>
    /// Also the base of ThemeMote, so a change to its looping, speed or head start reaches the
    /// motes too.
    /// </summary>
    private static readonly ParticleStyle RisingLight = new()
    {
        Shape = EffectShape.Streak,
        Color = Palette.Cyan,
        ColorOverLife = new((0, Color.Clear), (0.3f, Color.White.WithAlpha(0.35f)), (1, Color.Clear)),
        Area = SpawnArea.Disc((6.6f, 7.2f)),
        Loops = true,
        Rate = 22,
        Life = (0.9f, 1.6f),
        Speed = 0,
        Drift = new(0, 3, 0),
        Size = (0.2f, 0.4f),
        Stretch = 0.9f,
        HeadStart = 1,
    };

    /// <summary>
    /// A theme without a line here simply gets no motes.
    /// </summary>
    private static readonly (GameTheme Theme, EffectShape Shape, Color Color)[] ThemeMotes =
    [
        (GameTheme.Chompo, EffectShape.Bubble, Color.Hex(0x90F0E8)),
        (GameTheme.Frostel, EffectShape.Snowflake, Palette.Snow),
        (GameTheme.Aerobo, EffectShape.Hexagon, Palette.Brass),
        (GameTheme.Rollumba, EffectShape.Dot, Palette.Lava),
    ];

    public static SceneObject Build() => new SceneObject("LaunchPad")
        .With(new ClipPlayer(Waiting, LeftBehind), new PlayAnimation())
        .Holding(new SceneObject(Deck).At(Berth).Holding(
            SceneryModels.LaunchPad.ToStillObject(),
            Bursts.Effect("RisingLight", RisingLight).At(0, 1, 0),
            Dressing()));

    /// <summary>A few motes of the theme's world drift up from the deck with its light: bubbles, frost, brass dust or embers.</summary>
    private static SceneObject Dressing()
    {
        SceneObject dressing = new("Dressing");
        foreach (var (theme, shape, color) in ThemeMotes)
        {
            // Starts inactive, so that no theme's motes show until its activator switches them on.
            SceneObject motes = Bursts.Effect($"{theme}Motes", ThemeMote(shape, color)).At(0, 1, 0).Inactive();
            // The activator sits on the parent, which stays active, and not on the motes that it
            // has to wake. The parent gets one for each theme.
            dressing.Holding(motes).With(new GameThemeGameObjectActivator { gameTheme = theme, gameObjectsToActivate = [motes] });
        }

        return dressing;
    }

    /// <summary>
    /// Sparser and slower than the light: 5 a second living about 2.1 s makes some 10 motes at
    /// once, against about 27 streaks.
    /// </summary>
    private static ParticleStyle ThemeMote(EffectShape shape, Color color) => RisingLight with
    {
        Shape = shape,
        Color = color,
        ColorOverLife = new((0, Color.Clear), (0.25f, Color.White.WithAlpha(0.6f)), (1, Color.Clear)),
        Area = SpawnArea.Disc((2, 7)),
        Rate = 5,
        Life = (1.6f, 2.6f),
        Drift = new(0, 2.4f, 0),
        Size = (0.5f, 0.9f),
        Stretch = 0,
        Spin = (-60, 60),
    };
}
