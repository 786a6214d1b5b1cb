/*
 * Builds the daily mission page, which holds two sections in the same place: the running mission
 * with its reward and claim button, and the wait for the next one. Build creates the screen
 * component first, because the helpers write their labels, bars and buttons straight into its
 * fields. The mission section starts active and the wait section inactive, and both roots are
 * handed to the screen so that it can swap them. The component is attached to the page at the end,
 * when its fields are filled.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Missions;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Missions;

/// <summary>The "Missions" screen.</summary>
internal static class MissionsLayout
{
    public static SceneObject Build()
    {
        var screen = new MissionsScreen();
        // The arguments run in order, so Objective fills the screen's objective fields before the
        // reward and claim button are made.
        screen.missionDataParent = Section("Mission",
            Objective(screen),
            Strip(Plates.Featured,
                Text(Reward, TextStyle.Heading.Left.In(Hues.Gold)).Growing(),
                Amount(Icons.Coin, TextStyle.Title, out screen.missionCoinsRewardText))
                .InReadingOrder().Padded(new(48, 24)).Wide(Sizes.Popup),
            Button(MissionClaim, Tone.Main, out screen.claimButton, ButtonSize.Large).Named("ClaimButton")
                .Sounding(Sounds.Interface.Confirm));
        // Starts hidden, since both sections fill the same area and would otherwise overlap.
        screen.waitDataParent = Section("Wait", Wait(out screen.waitTimerText)).Inactive();

        return Page(ScreenReference.SCREEN_MISSION, DailyMissionTitle, out screen.menuButton,
            screen.missionDataParent, screen.waitDataParent).With(screen);
    }

    /// <summary>
    /// Both sections get the same column, spacing and bottom inset of 60, so swapping them does not
    /// shift the layout.
    /// </summary>
    private static SceneObject Section(string name, params SceneObject[] children) =>
        Column(children).Named(name).Spaced(Sizes.Wide).Filling(new(0, 0, 0, 60)).Entering();

    private static SceneObject Objective(MissionsScreen screen)
    {
        // At this scale a look that MissionLooks makes 100 wide spans 460 units, which fits inside
        // the 640 glow and the 800 by 620 stage.
        SceneObject anchor = Box("Objective").Centred().Scaled(4.6f);
        screen.missionObjectiveVisualTransform = anchor.Transform;

        // The readout sits inside the bar with an inset, so the progress text lies over the fill.
        // The Slider takes no input.
        SceneObject progress = ProgressBar(out ImageView bar, width: 780, height: 76)
            .With(new Slider { Bar = bar, Interactable = false }, out screen.progressBar)
            .Holding(Readout(TextStyle.Callout, out screen.progressText).Named("Progress").Filling(new(20, 6)));

        // The plaque fits its width to its text. Its WidgetGroup lets the icon, plate and text
        // fade as one.
        SceneObject timer = Plaque(Icons.Clock, MissionTimeLeft, out screen.missionTimerText).Fitted(width: true)
            .Centred(Alignment.Top).With(new WidgetGroup(), out WidgetGroup group);
        // This must follow the making of the plaque, which fills missionTimerText. ShownWithText
        // sets the group's alpha to 0 while the label is empty, so no bare clock shows. The plaque
        // stays active, for the component that watches the label sits on it.
        timer.With(new ShownWithText { label = screen.missionTimerText, dressing = group });

        return Card(Plates.Window,
            Stage(Hues.Cyan, anchor),
            Text(Wording.KeyFromCode, TextStyle.Title.Wrapping).Named("Description").High(160)
                .Bind(out screen.missionDescriptionText),
            progress,
            timer).Padded(new(56, 56, 56, 64)).Wide(Sizes.Popup);
    }

    /// <summary>
    /// The countdown label is passed out to Build, which puts it in the screen's waitTimerText.
    /// </summary>
    private static SceneObject Wait(out Label timer) => Card(Plates.Window,
        Stage(Hues.Amber, Icon(Icons.Missions, 360).Centred().Pulsing(0.02f), Icon(Icons.Check, 170).Centred(x: 130, y: -130)),
        Text(MissionCompleted, TextStyle.Title.In(Hues.Gold)),
        Rule(),
        Gap(Sizes.Tight),
        Text(MissionWaitForNew, TextStyle.Heading.In(Hues.Muted)),
        Row(Icon(Icons.Clock, 96), Readout(TextStyle.Display with { Capitals = false }, out timer)))
        .Padded(new(56, 56, 56, 72)).Wide(Sizes.Popup);

    /// <summary>
    /// The exhibits come after the rays and the glow among the children, so the light stays behind
    /// them.
    /// </summary>
    private static SceneObject Stage(Color light, params SceneObject[] exhibits) =>
        Box("Stage", [Rays(800, light).Centred(), Glow(640, light.WithAlpha(0.4f)).Centred(), .. exhibits]).Sized(800, 620);
}
