using Zyrona.Content.Startup;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Kits;

namespace Zyrona.Harness;

/// <summary>
/// The real game without a window, played by pointer and keys. Objects are named as in the scene; where a name is not unique,
/// put an ancestor's before it, as in "QuitPopup/Yes".
/// </summary>
public sealed class TestGame : TestApp
{
    // Long enough for a screen to ease in.
    private const float PatienceSeconds = 5;

    private (string Name, Vector2 Point, int Frame) lastClick = ("", default, 0);

    private TestGame(TestHost? host) : base(host)
    {
    }

    /// <summary>The live record. Do not keep it: a restore from the cloud replaces it.</summary>
    public PlayerSaveData Record => Service<IPlayerSaveDataService>().PlayerSaveData;

    public AchievementData Statistics => Service<AchievementsController>().AchievementData;

    /// <summary>The current screen's name; overlays do not count.</summary>
    public string? CurrentScreen => Service<UIManager>().CurrentScreen?.SceneObject.Name;

    /// <summary>A first start, in the menu that is only a logo and "PlayButton".</summary>
    public static TestGame NewPlayer(TestHost? host = null) =>
        Start(host, skipSplash: true).RunUntilScreen(ScreenReference.SCREEN_MENU);

    /// <summary>
    /// A player who has reached the second sector and has seen what's new, in the full menu. The record is arranged in an earlier
    /// session, so that every service starts from it; services can be reached meanwhile through the registry.
    /// </summary>
    /// <param name="tutorialsDone">False leaves the sector map's tutorials to be played.</param>
    public static TestGame InMenu(Action<PlayerSaveData>? arrange = null, TestHost? host = null, bool tutorialsDone = true)
    {
        TestGame earlier = NewPlayer(host);
        try
        {
            PlayerSaveData record = earlier.Record;
            earlier.Service<WarpSectorService>().GetWarpSector(1).PlayerReachedSector();
            earlier.Statistics.StageChanged(2);
            record.SetSectorButtonNotificationShown();
            record.LastNewUpdateShownDate = record.LastNewShipShowDate = Clock.UtcNow;
            if (tutorialsDone)
            {
                record.CompleteTutorial(TutorialType.WarpSectorTutorial);
                record.CompleteTutorial(TutorialType.CreditsTutorial);
            }

            arrange?.Invoke(record);
        }
        catch
        {
            earlier.App.Dispose();
            throw;
        }

        return earlier.Restart();
    }

    /// <summary>Starts as the executable does, or straight into the main scene, and runs the first frame.</summary>
    public static TestGame Start(TestHost? host = null, bool skipSplash = false)
    {
        var game = new TestGame(host);
        try
        {
            LocalKits.Install();
            Launcher.Launch(skipSplash);
            game.Step();
            return game;
        }
        catch
        {
            // Otherwise the next test on this thread would find an application still running.
            game.App.Dispose();
            throw;
        }
    }

    /// <summary>Quits, lets that much time pass, and starts a new game on the same machine.</summary>
    public TestGame Restart(TimeSpan after = default, bool skipSplash = true)
    {
        Dispose();
        Host.Clock.Advance(after);
        return Start(Host, skipSplash);
    }

    public bool IsShown(string name) => Named(name).Any();

    /// <summary>True when a press on its middle would reach it, and not something that covers it.</summary>
    public bool CanClick(string name) => Named(name).Any(IsReachable);

    /// <summary>
    /// What spoils any point of a grid over the widget: what a press there would reach instead, or what is drawn over it, such
    /// as a shade that makes it look disabled. Empty when the whole widget is in plain sight.
    /// </summary>
    public IReadOnlyList<string> Obstructions(string name, int across = 5)
    {
        Canvases.UpdateLayout();
        Transform item = Find(name).Transform;
        Rect area = Canvases.ScreenRect((AnchoredRect)item);
        List<CanvasItem> drawn = [];
        Canvases.Collect(drawn);
        HashSet<string> found = [];
        for (int row = 0; row < across; row++)
        {
            for (int column = 0; column < across; column++)
            {
                Vector2 point = area.Min + area.Size * new Vector2(column + 0.5f, row + 0.5f) / across;
                if (Canvases.HitTest(point) is { } hit && !hit.Transform.IsWithin(item)) found.Add($"pressed {hit.SceneObject.Name}");
                if (DrawnOver(drawn, point, item) is { } cover) found.Add($"drawn under {cover.SceneObject.Name}");
            }
        }

        return [.. found];
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject Find(string name) => Named(name).FirstOrDefault()?.SceneObject
        ?? throw new InvalidOperationException($"'{name}' is not shown.{DescribeErrors()}");

    /// <summary>The middle of a widget, in view pixels.</summary>
    public Vector2 PointOf(string name) => MiddleOf(Find(name).Get<AnchoredRect>());

    /// <summary>
    /// Waits briefly for the widget to be reachable, and clicks its middle. A second click straight after the first is a
    /// double click: it lands on the same spot, whatever is there by then.
    /// </summary>
    public TestGame Click(string name)
    {
        Vector2 point = lastClick.Name == name && lastClick.Frame == Time.FrameCount ? lastClick.Point : WaitToReach(name);
        Tap(point);
        lastClick = (name, point, Time.FrameCount);
        return this;
    }

    public TestGame Hover(string name)
    {
        MovePointer(WaitToReach(name));
        return this;
    }

    /// <summary>Drags from the middle of a widget, by view pixels.</summary>
    public TestGame Drag(string name, Vector2 by, float seconds = 0.25f)
    {
        Vector2 from = WaitToReach(name);
        Drag(from, from + by, seconds);
        return this;
    }

    public TestGame RunUntilShown(string name, float limitSeconds = 60)
    {
        RunUntil(() => IsShown(name), limitSeconds);
        return this;
    }

    public TestGame RunUntilScreen(string name, float limitSeconds = 60)
    {
        RunUntil(() => CurrentScreen == name, limitSeconds);
        return this;
    }

    public T Service<T>() where T : class => ServiceLocator.Get<T>();

    /// <summary>From the menu to the start of play in the first sector, without going over the sector map.</summary>
    public TestGame StartRun()
    {
        if (IsShown("PlayButton")) Click("PlayButton");
        else Service<GameplayController>().StartGameFromBegin();
        return RunUntilScreen(ScreenReference.SCREEN_INGAME);
    }

    /// <summary>Loses every ship with the finger down, lifts it, and runs until the game over is shown.</summary>
    public TestGame Die()
    {
        Press(new(View.Width / 2f, View.Height / 5f));
        foreach (PlayerShip ship in Service<GameplayController>().Player.PlayerShips.ToArray()) ship.Health.KillInstantly();
        RunUntilScreen(ScreenReference.SCREEN_GAMEOVER);
        Release();
        return this;
    }

    /// <summary>From the game over, pays for a continue and runs until play goes on.</summary>
    public TestGame PayToContinue() =>
        RunUntilClickable("ContinueCoinsButton").Click("ContinueCoinsButton").RunUntilScreen(ScreenReference.SCREEN_INGAME);

    /// <summary>Runs until a click would reach the widget, for one that comes at the end of a long animation.</summary>
    public TestGame RunUntilClickable(string name, float limitSeconds = 60)
    {
        RunUntil(() => CanClick(name), limitSeconds);
        return this;
    }

    private static IEnumerable<Transform> Named(string name)
    {
        string[] path = name.Split('/');
        return Scenes.FindAll<Transform>()
            .Where(item => item.SceneObject.Name == path[^1] && LiesUnder(item.Parent, path.AsSpan(..^1)));
    }

    private static bool LiesUnder(Transform? item, ReadOnlySpan<string> ancestors)
    {
        if (ancestors.IsEmpty || item is null) return ancestors.IsEmpty;
        return LiesUnder(item.Parent, item.SceneObject.Name == ancestors[^1] ? ancestors[..^1] : ancestors);
    }

    private static Graphic? DrawnOver(List<CanvasItem> drawn, Vector2 point, Transform item)
    {
        for (int i = drawn.Count - 1; i >= 0; i--)
        {
            if (drawn[i] is not { Source: Graphic graphic, Alpha: > 0 } shown || !Draws(graphic)) continue;
            if (graphic.Transform.IsWithin(item)) return null;

            Vector2 local = point / shown.Scale;
            if (shown.Clip is { } clip && !clip.Contains(local)) continue;
            if (graphic.Rect.TryToLocal(local, out Vector2 inside) && graphic.Rect.Area.Contains(inside)) return graphic;
        }

        return null;
    }

    private static bool Draws(Graphic graphic) => graphic.Shown.A > 0 && graphic switch
    {
        Label label => label.Text.Length > 0,
        HitArea => false,
        _ => true,
    };

    private static Vector2 MiddleOf(AnchoredRect rect) => Canvases.ScreenRect(rect).Center;

    private static bool IsReachable(Transform item) =>
        item is AnchoredRect rect && Canvases.HitTest(MiddleOf(rect)) is { } hit && hit.Transform.IsWithin(item);

    private Vector2 WaitToReach(string name)
    {
        // A widget that the test has only just shown is not yet where a player would see it.
        Canvases.UpdateLayout();
        for (float waited = 0; waited < PatienceSeconds; waited += FrameSeconds)
        {
            if (Named(name).FirstOrDefault(IsReachable) is AnchoredRect rect) return MiddleOf(rect);
            Step();
        }

        string instead = Canvases.HitTest(PointOf(name))?.ToString() ?? "nothing";
        throw new InvalidOperationException($"A click on '{name}' would land on {instead}.{DescribeErrors()}");
    }
}
