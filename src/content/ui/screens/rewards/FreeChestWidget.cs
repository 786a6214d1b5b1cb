/*
 * Builds the menu's free chest tile, which shows a reward box, a caption and a countdown, and
 * beckons with a looping wiggle. Build makes the button first, dresses its tile with the light,
 * the stand for the box and the timer parts, and then wraps the tile in a box that carries
 * FreeRewardChestUI. That component gets the references, along with the box's template and the
 * anchor for it. The button starts out unable to be pressed, and the wiggle is reached through a
 * ButtonAnimator.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Seasons;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Menu.Notices;
using Zyrona.Game.UI.Screens.Rewards;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;
using AnimateGraphicColor = Zyrona.Game.Gameplay.Presentation.Motion.AnimateGraphicColor;

namespace Zyrona.Content.UI.Screens.Rewards;

/// <summary>The menu's free chest.</summary>
internal static class FreeChestWidget
{
    /// <summary>
    /// Names the glow and also forms part of the path by which the Beckon clip finds it, so the two
    /// cannot drift apart.
    /// </summary>
    private const string Light = "Light";

    /// <summary>
    /// The light begins at this colour and returns to it 1.1 s into each wiggle. The loop lasts 1.8
    /// s, so the tile then rests for 0.7 s.
    /// </summary>
    private static readonly Color Resting = Color.White.WithAlpha(0.6f);

    // The light swells with each wiggle. The button repaints all its graphics when it turns ready, so the light holds its own.
    private static readonly Clip Beckon = new Clip("Beckon", ClipWrap.Loop)
        .Scale("", (0, 1), (0.18f, 1.1f), (0.7f, 1))
        .Roll("", (0, 0), (0.15f, 5), (0.3f, -5), (0.45f, 3), (0.6f, 0))
        .Drive<AnimateGraphicColor, Color>($"{BodyName}/{Light}", (light, color) => light.animatedColor = color,
            (0, Resting), (0.18f, Color.White), (1.1f, Resting, Ease.InOutSine))
        .Lasting(1.8f);

    /// <param name="calloutOf">Makes the decoration with which the menu announces a button.</param>
    public static SceneObject Build(NotificationView banner, Func<SceneObject, CalloutView> calloutOf)
    {
        // White as the disabled colour leaves the graphics untinted while the button cannot be
        // pressed.
        var button = new Button { Interactable = false, DisabledColor = Color.White };
        // At a scale of 5.6 a box 20 wide spans 112 units of the tile's 192. The clock icon starts
        // inactive and is kept as the timer object, while the tag's label is handed over
        // separately. The clip player must be made before the ButtonAnimator that lists it.
        SceneObject tile = Pressable("FreeChestButton", Plates.Featured, button)
            .Sized(192, 200).Snowcapped().Wearing(
                Glow(230, Hues.Amber.WithAlpha(0.55f)).Named(Light).Centred(y: 20)
                    .With(new AnimateGraphicColor { animatedColor = Resting }),
                RewardBoxes.Stand(5.6f, out Transform anchor).Centred(y: -14),
                Text(FreeChestCaption, TextStyle.ChestCaption)
                    .AlongBottom(38, above: 18, margin: 12),
                Tag(Wording.Literal("--:--:--"), out Label time, width: 172),
                Icon(Icons.Clock, 52).Centred(Alignment.TopRight, -12, -12).Inactive().As(out SceneObject timer))
            .Centred()
            .With(new ClipPlayer(Beckon) { RealTime = true }, out ClipPlayer beckon)
            .With(new ButtonAnimator { animations = [beckon] }, out ButtonAnimator animator);
        // Its countdown is worth reading while it cannot be clicked, so it does not fade.
        tile.Get<ControlFeedback>().disabledPlate = Plates.Glass;

        // The outer box repeats the tile's size, so the layout has a fixed area while the tile
        // inside it wiggles and scales.
        return Box("FreeChest", tile).Sized(192, 200).With(new FreeRewardChestUI
        {
            timeDisplay = time,
            claimRewardButton = button,
            rewardChestTransform = anchor,
            rewardBoxPrefab = RewardBoxes.Of(UITheme.Default),
            timer = timer,
            buttonAnimator = animator,
            notificationView = banner,
            calloutView = calloutOf(tile),
        });
    }
}
