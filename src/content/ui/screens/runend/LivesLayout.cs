/*
 * Builds the part of the game over in which a spare ship is picked, and the ExtraLivesView that
 * runs it. There is one bay for each ship type and a last one for the random ship, all in one
 * grid. A ship's bay stacks its floor, the model, a cover that shows whether the ship is there,
 * and three effects for being passed over, chosen and lost. The effects start out invisible and do
 * not play by themselves; they run on unscaled time, since the run is halted behind this screen.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.UI.Framework.Placement;
using Zyrona.Game.UI.Screens.RunEnd.Lives;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.UI.Screens.RunEnd;

/// <summary>The hangar: a bay for each ship, lit when the player owns it, and one for the paid continue.</summary>
internal static class LivesLayout
{
    /// <summary>
    /// The grid is given the height of two rows, so the ship types and the random bay may come to
    /// ten at most.
    /// </summary>
    private const int Columns = 5;
    /// <summary>
    /// Side of a bay. Five of them with four gaps of 16 take 884, which has to fit into the
    /// content's width. The limelight and its motes are sized from it as well.
    /// </summary>
    private const float Bay = 164;
    /// <summary>
    /// Fits a model to its bay. The limelight doubles it along with the bay, so the ship keeps its
    /// proportion to the frame.
    /// </summary>
    private const float ShipScale = 8.2f;

    /// <summary>
    /// Must stay above the two pictures below, which read its corner when they are set: static
    /// fields get their values in the order of the text.
    /// </summary>
    private static readonly PanelPicture Floor = Plates.LifeSlot;

    // These two lie over the ship's model.
    private static readonly PanelPicture Lit = new() { Corner = Floor.Corner, Border = Plates.Selected.Border, BorderWidth = 4 };
    /// <summary>
    /// The ink is not quite opaque, so a ship that is missing still shows as a dim shape.
    /// </summary>
    private static readonly PanelPicture Shuttered =
        new() { Corner = Floor.Corner, Fill = Plates.Down(Hues.Ink.WithAlpha(0.74f)) };

    /// <param name="y">Of its middle, from the top.</param>
    public static SceneObject Build(float y, out ExtraLivesView view)
    {
        // The view is made before the grid because it holds the random bay, which is then added to
        // the grid as well. The shaking of the ship count is left to its own mover, inside a box
        // that keeps the place.
        view = new()
        {
            darkBackground = Scrim().Named("DarkBackground").Entering(fromScale: 1).Inactive(),
            randomShipGameObject = RandomBay(),
            shipsLeftGameObject = Readout(TextStyle.Heading, out _).Named("ShipsLeft").Centred(y: 200)
                .With(new RandomMover { waitTime = 0.03f, minMoveDistance = 6, maxMoveDistance = 16 }),
            maxContinueCycleWaitTime = 0.6f,
            maxRandomWaitTime = 0.7f,
            selectedAnimationWaitTime = 1.5f,
            cycleAudio = Sounds.Run.ContinueCycle.AsInterface(),
            selectedAudio = Sounds.Run.ContinueSelected.AsInterface(),
        };
        // Bays follow the values of the enum, with the random one last. A new ship type gets its
        // bay without further work, as long as the two rows have room.
        SceneObject[] bays = [.. Enum.GetValues<PlayerShipType>().Select(ShipBay), view.randomShipGameObject];
        // Two bays and one gap: 2 * 164 + 16 = 344.
        view.lifesLayout = Grid(Columns, Bay, Bay, bays)
            .Spaced(16).Sized(Sizes.Content, 2 * Bay + 16).Centred(y: -24);
        // The dark background lies between heading and hangar, so it dims the heading and all that
        // is behind it but leaves the bays bright.
        return Layer("Lives",
            Box("Heading", view.shipsLeftGameObject).Centred(Alignment.Top, y: -y),
            view.darkBackground,
            Box("Hangar", view.lifesLayout).Centred(Alignment.Top, y: -y)).With(view);
    }

    private static SceneObject RandomBay() => Box("RandomShip",
        Icon(Icons.Heart, 104).Centred(),
        Text(Wording.Literal("+1"), TextStyle.Subheading).Centred(y: 4).Wide(Bay)).Backed(Plates.Lit(Floor, Hues.Amber));

    private static SceneObject ShipBay(PlayerShipType type)
    {
        // The same image is placed in the bay and given to the swapper, which exchanges its
        // picture. A second instance would leave the visible cover unchanged.
        var cover = new ImageView { Picture = Lit };
        // The names of the effects come from ExtraLivesView, and their layers follow the cover so
        // as to lie over it. The lost effect is inactive at first, while the other two are active
        // but transparent.
        return Box($"Life{type}",
                Image(Floor).Filling(),
                Ship(type, ShipScale),
                Layer("Cover").With(cover),
                Effect(ExtraLivesView.SelectingEffect, Passed(), Image(Tone.Teal.Filling(Floor.Corner)).Filling()),
                Effect(ExtraLivesView.SelectedEffect, Chosen(), Limelight(type)),
                Effect(ExtraLivesView.LostEffect, Lost(),
                    Image(Tone.Warning.Filling(Floor.Corner)).Tinted(Color.White.WithAlpha(0.5f)).Filling(),
                    Icon(Icons.Close, 96).Centred()).Inactive())
            .With(
                new ExtraShipType { ShipType = type },
                new ShipLifeImageSwapper { defaultImage = Lit, ghostImage = Shuttered, image = cover },
                new TransformAnimator { useUnscaledDelta = true, scaleTime = 0.08f });
    }

    /// <summary>Twice the size of its bay, on a canvas of its own so that it also covers the bays after it.</summary>
    private static SceneObject Limelight(PlayerShipType type) => Box("Limelight",
            Glow(900, Hues.Amber.WithAlpha(0.45f)).Centred(),
            Rays(900).Centred(),
            Image(Plates.Featured).Sized(2 * Bay, 2 * Bay).Centred(),
            Motes(),
            Ship(type, 2 * ShipScale))
        .Centred().With(new Canvas { SortOrder = GameInterface.MenuOrder + 1 }).Inactive();

    /// <summary>Gold that rises about the chosen ship. The run stands still behind this screen, so they go by the clock.</summary>
    private static SceneObject Motes() => Box("Motes", Bursts.Effect("Rising", Bursts.Glints(Hues.Gold, 3.4f) with
    {
        Rate = 20,
        Loops = true,
        HeadStart = 1,
        Area = SpawnArea.Disc((5, 12)),
        Drift = Vector3.Forward * 7,
        Life = (0.7f, 1.2f),
    })
            .With(new PlayParticlesUnscaled()).Turned(pitch: -90).Scaled(2 * Bay / 26))
        .Centred();

    /// <summary>
    /// The box is what gets centred, so the turn and the scale stay on the model and do not disturb
    /// the layout.
    /// </summary>
    private static SceneObject Ship(PlayerShipType type, float scale) =>
        Box("Ship", ShipModels.Of(type).ToStillObject().Turned(pitch: -72).Scaled(scale)).Centred();

    /// <summary>
    /// The clips use the empty path for this layer itself, so the WidgetGroup that they fade has to
    /// sit here. Its alpha of 0 hides the effect until its clip is played.
    /// </summary>
    private static SceneObject Effect(string name, Clip clip, params SceneObject[] children) => Layer(name, children)
        .With(new WidgetGroup { Alpha = 0 }, new ClipPlayer(clip), new PlayAnimationUnscaled { autoPlay = false });

    /// <summary>
    /// Blinks between 1 and 0.3 and ends at 1, so the cross stays on the bay afterwards.
    /// </summary>
    private static Clip Lost() => new Clip("Lost")
        .Fade("", (0, 0), (0.12f, 1), (0.26f, 0.3f), (0.4f, 1), (0.54f, 0.3f), (0.68f, 1))
        .Scale("", (0, 1.5f), (0.2f, 1, Ease.OutCubic));

    /// <summary>
    /// Flares up within 0.03 s and ends at 0, so it leaves no trace on a bay that is merely passed.
    /// </summary>
    private static Clip Passed() => new Clip("Passed")
        .Fade("", (0, 0), (0.03f, 0.7f), (0.3f, 0))
        .Scale("", (0, 1), (0.3f, 1.12f));

    /// <summary>
    /// The limelight is built inactive, so the clip has to turn it on. The key at 0 turns it off
    /// first, which gives a second playing the same start.
    /// </summary>
    private static Clip Chosen() => new Clip("Chosen")
        .Active("Limelight", (0, false), (0.01f, true))
        .Fade("", (0, 0), (0.15f, 1))
        .Scale("", (0, 0.5f), (0.45f, 1, Ease.OutBack));
}
