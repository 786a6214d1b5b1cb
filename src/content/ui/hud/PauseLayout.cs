using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Screens.Missions;
using Zyrona.Game.UI.Texts;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Hud;

/// <summary>
/// The pause view. The pointer passes through it, and it leaves the lower half clear and only dimmed: the player must see what
/// is coming at the ship before flying on.
/// </summary>
internal static class PauseLayout
{
    /// <summary>The way back to play glows up and fades again, while the game stands still.</summary>
    private static readonly Curve Breath = Curve.Smooth((0, 0), (0.9f, 1), (1.8f, 0));

    public static PauseController Build(QuitButtonController quit)
    {
        SceneObject sector = Card(
            Text(SectorNumber, TextStyle.Subheading.In(Hues.Gold)).Bind(out TextLocalization number),
            Readout(TextStyle.Title, out Label galaxy),
            Rule(560),
            Text(PauseStageProgressText, TextStyle.Heading.In(Hues.Cyan)).Bind(out TextLocalization progress),
            Icon(Icons.Infinity, 72).Named("Endless").As(out SceneObject endless));

        SceneObject summary = Stack(
            Row(Icon(Icons.Pause, 76), Text(PauseTitleText, TextStyle.Display)).High(112),
            sector.Spaced(Sizes.Tight),
            MissionSummary.Build(out MissionProgressDisplay mission),
            Text(PauseResumeHint, TextStyle.Callout.In(Hues.Ivory), out Label resume).Pulsing(0.025f)
                .With(new AnimateGraphicColor
                {
                    graphic = resume,
                    firstColor = Color.White,
                    secondColor = Hues.Cyan,
                    animation = Breath,
                }),
            Text(PauseQuitHint, TextStyle.Note));
        summary.Named("Summary").Wide(MissionSummary.Width).Fitted().Pinned(Alignment.Top, y: -230).Entering();

        SceneObject view = Layer("PauseView",
            Image(null).Named("Veil").Tinted(Hues.Veil.WithAlpha(0.35f)).Filling(),
            Image(Plates.TopShade).Tinted(Color.White.WithAlpha(0.6f)).AlongTop(1400),
            summary).Entering(fromScale: 1).Inactive();

        return Layer("Pause", view)
            .With(new GameObjectDisablerForOverlays { gameObjectsToDisable = [summary] })
            .Add(new PauseController
            {
                pauseRoot = view,
                missionProgressDisplay = mission,
                sectorNumberText = number,
                sectornameText = galaxy,
                infinityText = endless,
                sectorProgressText = progress,
                quitButtonController = quit,
            });
    }

    /// <summary>Takes a layer of passing texts out of sight for as long as the pause view is up.</summary>
    public static SceneObject YieldingTo(this SceneObject layer, PauseController pause) =>
        layer.With(new WidgetGroup(), out WidgetGroup group).With(new HiddenWhilePaused { pause = pause, group = group });
}
