/*
 * Builds the menu tile that leads to the daily mission, with a progress bar, a countdown tag and
 * an attention wiggle on its icon. Build makes the small parts first, dresses the tile in them,
 * and wraps the tile in a box of the same size. A MissionButtonDisplay on that box receives
 * references to all of these, together with the banner and callout that the caller supplies.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Seasons;
using Zyrona.Engine.Animation;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Menu.Notices;
using Zyrona.Game.UI.Screens.Missions;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Missions;

/// <summary>The menu's tile for the daily mission.</summary>
internal static class MissionButtonWidget
{
    /// <summary>
    /// The motion ends at 0.55 s but the loop lasts 1.4 s, so the icon rests for 0.85 s between
    /// wiggles. The empty path means the object that holds the player.
    /// </summary>
    private static readonly Clip Wiggle = new Clip("MissionAttention", ClipWrap.Loop)
        .Roll("", (0, 0), (0.1f, 10), (0.25f, -10), (0.4f, 7), (0.55f, 0))
        .Scale("", (0, 1), (0.2f, 1.16f), (0.55f, 1))
        .Lasting(1.4f);

    /// <param name="callout">Makes the callout of the button that it is given.</param>
    public static SceneObject Build(NotificationView banner, Func<SceneObject, CalloutView> callout)
    {
        // The Slider only drives the bar's fill here. It is not interactable, so the player cannot
        // drag the progress.
        SceneObject progress = ProgressBar(out ImageView bar, Tone.Main, width: 148, height: 24).Centred(Alignment.Bottom, y: -2)
            .With(new Slider { Bar = bar, Interactable = false }, out Slider slider);
        SceneObject timer = Tag(Wording.Blank, out Label timerText).Inactive();
        SceneObject tile = Tile(MissionButton, Icons.Missions, out Button button).Snowcapped()
            .Wearing(progress, timer).Centred();
        // The icon is looked up by path, so the path must match the names that Tile gives its
        // children. The player goes on the icon itself, which leaves the tile still.
        var wiggle = tile.Transform.FindChild($"{BodyName}/LitIcon")!.SceneObject.Add(new ClipPlayer(Wiggle));

        SceneObject widget = Box("Mission", tile).Sized(tile.Rect.Size.X, tile.Rect.Size.Y);
        return widget.With(new MissionButtonDisplay
        {
            timer = timer,
            timerText = timerText,
            missionButton = button,
            missionButtonAnimator = tile.Add(new ButtonAnimator { animations = [wiggle] }),
            slider = slider,
            sliderContainer = progress,
            notificationView = banner,
            calloutView = callout(tile),
        });
    }
}
