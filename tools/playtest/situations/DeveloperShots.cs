/*
 * Shows the tweak panel over the debug menu and over a run. Each situation starts from
 * DeveloperSteps.InDebugMenu. Convoy and Escort are sample objects that exist only to fill the
 * panel.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Debug;
using Zyrona.Game.Debug.Panel;

namespace Zyrona.Playtest.Situations;

internal sealed class DeveloperShots : ShotList
{
    public void Panel()
    {
        using TestGame game = DeveloperSteps.InDebugMenu();
        game.Run(2);
        Snap(game, "closed");
        Snap(game.OpenPanel());
        Snap(game.SearchPanel("purchase"), "search");
        Snap(game.SearchPanel("maple"), "numbers");
        Snap(game.SearchPanel("display").Click("ViewMode/Dropdown"), "dropdown");
    }

    /// <summary>The game's own objects have no second category, collection or sub-section.</summary>
    public void Categories()
    {
        using TestGame game = DeveloperSteps.InDebugMenu();
        // Registered before the panel is opened. The click path ends in the category name given to
        // Convoy, so the two must match.
        game.Service<ITweakPanelService>().RegisterTweakableObject(new Convoy());
        Snap(game.OpenPanel().Click("Categories/Samples"));
    }

    /// <summary>
    /// The meters are fed 100 frames, of which 12 to 23, 48 to 59 and 84 to 95 are slow. Their rate
    /// climbs from 23 to 43 per second, while the others run at 60.5.
    /// </summary>
    public void InRun()
    {
        using TestGame game = DeveloperSteps.InDebugMenu().StartRun();
        game.Press(new(View.Width / 2f, View.Height / 5f));
        game.Run(4);

        // A few slow frames, so that the meters have something to tell.
        for (int frame = 0; frame < 100; frame++) game.App.Step(1 / (frame / 12 % 3 == 1 ? 20f + frame / 4 : 60.5f));
        Snap(game, "meters");

        game.OpenPanel().Release();
        foreach (TweakPanelViewMode mode in new[] { TweakPanelViewMode.Right, TweakPanelViewMode.Bottom })
        {
            TweakPanelDisplayController.Instance!.ViewMode = mode;
            Snap(game, mode.ToString().ToLowerInvariant());
        }
    }

    /// <summary>
    /// Covers what the panel must lay out: a plain value, a collection and, through Escort, a
    /// nested object with an action.
    /// </summary>
    [TweakableClass("Samples")]
    private sealed class Convoy
    {
        [TweakableField] public float Speed { get; set; } = 1.5f;
        [TweakableField] public string[] Stops { get; } = ["Outskirts", "Halcyon"];
        [TweakableField] public Escort Escort { get; } = new();
    }

    [TweakableClass]
    private sealed class Escort
    {
        [TweakableField] public int Ships { get; set; } = 3;
        [TweakableField] public bool IsArmed { get; set; } = true;

        [TweakAction]
        public void Reinforce() => Ships++;
    }
}
