/*
 * Builds the model's anchor, the gauge and the heading first, then wires them into one
 * MissionProgressDisplay, which sits on the root box and also goes out to the caller, as
 * PauseLayout needs it for its controller.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Screens.Missions;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Hud;

/// <summary>The daily mission on one strip, for the pause view and the end of a run.</summary>
internal static class MissionSummary
{
    public const float Width = 760;

    /// <summary>
    /// The model box's 132 plus the strip's padding of 20 above and below.
    /// </summary>
    private const float Height = 172;

    /// <summary>A mission's model is 100 wide.</summary>
    private const float ModelScale = 1.15f;

    public static SceneObject Build(out MissionProgressDisplay display)
    {
        // At 100 × 1.15 the model is 115 wide, inside a box of 132.
        SceneObject anchor = new SceneObject("Objective").Scaled(ModelScale);
        SceneObject gauge = ProgressBar(out ImageView bar)
            .With(new Slider { Bar = bar, Interactable = false }, out Slider slider);
        // InReadingOrder collects the labels present when it is called, so both must already be in
        // the row.
        SceneObject heading = Row(
            Text(DailyMissionTitle, TextStyle.Caption.Left).Growing(),
            Readout(TextStyle.Value.Right, out Label progress)).InReadingOrder();

        SceneObject strip = Strip(
            Box("Model", Glow(200).Centred(), anchor).Sized(132, 132),
            Stack(heading, gauge).Spaced(Sizes.Tight).Growing()).Filling();

        display = new()
        {
            progressBar = slider,
            progressText = progress,
            objectiveTransform = anchor.Transform,
            visualsParent = strip,
        };
        return Box("MissionSummary", strip).Sized(Width, Height).With(display);
    }
}
