using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.Debug;
using Zyrona.Game.Debug.Framerate;
using Zyrona.Game.Debug.Panel;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.Debug;

/// <summary>What a developer sees over the game. Each tool decides by itself whether it belongs in the build.</summary>
internal static class DeveloperTools
{
    /// <summary>Where the meters and the panel's button stand: on the left edge, which the screens leave free there.</summary>
    public const float Edge = 8;

    // Above the splash too: it fades in game time, and would hide a panel that has stopped the game.
    private const int AboveEverything = 2000;

    private const float GraphHeight = 44;

    public static SceneObject Build()
    {
        SceneObject meters = Meters().Pinned(Alignment.Left, Edge, -235);
        SceneObject limiter = Box("Limiter").With(new FramerateLimiter { onlyInEditor = false }).Inactive();

        return Canvas("DeveloperTools", AboveEverything,
            Box("Cheats").With(new Cheats()),
            SwitchFor("FramerateMeters", meters),
            SwitchFor("FramerateLimiter", limiter),
            TextLog(),
            TweakPanelLayout.Build());
    }

    private static SceneObject SwitchFor(string name, SceneObject tool) =>
        Layer(name, tool).With(new TweakGameObjectActivator { gameObjectToActivate = tool });

    private static SceneObject TextLog() =>
        Readout(TextStyle.Note.In(Hues.Ivory) with { Alignment = Alignment.TopLeft, Outline = Hues.Ink }, out Label lines)
            .Named("DebugPanel").Filling(new(Sizes.Margin, 2 * Sizes.CurrencyBar)).With(new DebugPanel { textField = lines });

    private static SceneObject Meters()
    {
        var display = new FramerateDisplay { coloring = [new(Hues.Teal, 50), new(Hues.Gold, 30), new(Hues.Danger, 0)] };
        SceneObject bar = Image(null).Named("Bar").Sized(1, GraphHeight).Pinned(Alignment.BottomLeft).Bind(out ImageView image);
        SceneObject graph = Box("Graph", bar).Sized(112, GraphHeight)
            .With(new FramerateGraph { framerateDisplay = display, bar = image, maxFrameRate = 60 });

        return Column(
                Reading("FPS", out display.currentFramerateLabel),
                Reading("Max", out display.highestFramerateLabel),
                Reading("Avg", out display.averageFramerateLabel),
                Reading("Min", out display.lowestFramerateLabel),
                graph)
            .Named("Meters").Spaced(6).Padded(new(Sizes.Tight)).Backed(Plates.Well).Wide(136).Fitted()
            .With(new FramerateCounter(), display);
    }

    private static SceneObject Reading(string caption, out Label rate) => Row(
        Text(Wording.Literal(caption), TextStyle.MeterCaption).Growing(),
        Readout(TextStyle.MeterReading, out rate, "00").Wide(44)).Named(caption).Spaced(0);
}
