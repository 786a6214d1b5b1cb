/*
 * Drives a whole game from one seed and turns whatever goes wrong into the fault text of its
 * outcome. PlayFor repeats a round: fool about in the menu, start a run, play it, and find the way
 * home. Monkey deeds, flights and searches are followed by Check, which reads the log and the
 * balances and restarts a game that asked to quit. A restart replaces the game field in the middle
 * of a round, so no method may keep the old game across a Check. Household, monkey and this class
 * draw from the same chance, so one draw more or less changes everything that follows.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Kits;

namespace Zyrona.Harness.Soak;

/// <summary>
/// One seeded game of a soak. Round after round it fools about in the menus, plays a run, and must then find its way back to a
/// menu that works. The seed decides everything, and the length only where it stops.
/// </summary>
public sealed class SoakGame
{
    /// <summary>
    /// Limits in seconds of game frames, not of wall time: for one search, for a flight without
    /// moving time, and for a run that stays at one event.
    /// </summary>
    private const float LongestSearch = 300;
    private const float LongestStandstill = 5;
    private const float LongestEvent = 360;

    private readonly Chance chance;
    private readonly Diary diary = new();
    private readonly Monkey monkey;
    private readonly Household household;
    private readonly bool restartsOften;
    private TestGame game = null!;
    /// <summary>
    /// Null until a session has completed a round, and again after a restart, since growth is only
    /// compared within one session.
    /// </summary>
    private GrowthWatch? growth;
    /// <summary>
    /// Time.FrameCount covers the running session, so its value is added here before that session
    /// ends.
    /// </summary>
    private int framesOfEarlierSessions;
    private string? lastScreen;
    /// <summary>
    /// Where the run was last seen; secondsAtPlace counts from the moment this changed.
    /// </summary>
    private (int Sector, int Event) place;
    private float secondsAtPlace;

    private SoakGame(int seed)
    {
        chance = new(seed);
        monkey = new(chance, diary);
        household = new(seed, chance, diary);

        // A leak only shows in a long session.
        restartsOften = chance.OneIn(2);
    }

    /// <summary>
    /// Frames times the fixed frame length, so the speed of the computer has no influence. Once the
    /// app has stopped, its frames are already in the sum and count as zero here.
    /// </summary>
    private TimeSpan Played =>
        TimeSpan.FromSeconds((framesOfEarlierSessions + (App.IsRunning ? Time.FrameCount : 0)) * TestApp.FrameSeconds);

    private GameplayController Run => game.Service<GameplayController>();

    private GameState? State => game.Service<GameStateMachine>().CurrentState;

    private bool IsFlying => game.CurrentScreen == ScreenReference.SCREEN_INGAME;

    private bool IsHome => game.CurrentScreen == ScreenReference.SCREEN_MENU && PlayButton is not null;

    private static Target? PlayButton => Target.All().Find(target => target.Name.Split('/')[^1] is "PlayButton" or "WarpButton");

    public static SoakOutcome Play(int seed, TimeSpan length)
    {
        var soak = new SoakGame(seed);
        string? fault = null;
        try
        {
            soak.PlayFor(length);
        }
        catch (Exception exception)
        {
            // A SoakFault explains itself by its message; any other exception is written out with
            // its stack trace.
            fault = $"\n  {string.Join("\n  ", soak.diary.LastLines)}\n{(exception is SoakFault ? exception.Message : exception)}\n";
        }

        // Must come before the disposal: after a fault, the frames of the broken session are not
        // in the sum yet and count only while the app runs.
        TimeSpan played = soak.Played;
        if (App.IsRunning) App.Current.Dispose();
        return new(seed, played, soak.diary.Fingerprint, soak.diary.Seen, fault);
    }

    /// <summary>The answers to the OK of the cloud's status alert, and to a video that the kit was set to fail.</summary>
    private static bool IsByDesign(string error) =>
        error.StartsWith("Not supported any more!", StringComparison.Ordinal)
        || (KitSettings.Current.ShowFailure && error.EndsWith("InitFail The video could not be played", StringComparison.Ordinal));

    private void PlayFor(TimeSpan length)
    {
        game = household.Begin();
        while (Played < length)
        {
            // The monkey may hit the play button itself, so a run is started below only if the
            // menu is still there.
            Fool(chance.Next(5, 120), until: () => State is not MenuGameState);
            if (State is MenuGameState) StartRun();
            // The length also cuts a run short, but the way home is still tested, so a game can
            // last somewhat longer than asked.
            PlayRun(until: () => Played >= length);
            GoHome();
            // The first full round of a session creates the watch and later rounds look at it, so
            // the first round is not itself measured.
            growth?.Look();
            growth ??= new();
        }

        framesOfEarlierSessions += Time.FrameCount;
        game.Dispose();
    }

    private void Fool(int deeds, Func<bool>? until = null)
    {
        // The condition is asked before each deed, so nothing happens if it already holds or if
        // the number drawn is 0.
        for (; deeds > 0 && until?.Invoke() != true; deeds--)
        {
            monkey.Act(game);
            Check();
            // The first check ties an error to the deed just done, the second to what came of it
            // during the pause.
            if (!game.App.QuitRequested) monkey.Hesitate(game);
            Check();
            if (restartsOften && chance.OneIn(100)) Restart();
        }
    }

    /// <summary>Mostly by the buttons. The map seldom lies at a late sector by chance, so some warps are given.</summary>
    private void StartRun()
    {
        // The state can be the menu while another screen hides the play button.
        GoHome();
        monkey.Click(game, PlayButton, times: 1);
        game.Run(0.5f);
        // The result is -1 if no sector is open, and 0 leaves nothing later to warp to, hence the
        // test for more than 0.
        int lastOpen = game.Record.WarpSectorsData.FindLastIndex(sector => sector.State == WarpSector.State.Open);
        if (Target.All().Exists(target => target.Name == "TitleBar/BackButton") && lastOpen > 0 && chance.OneIn(2))
        {
            // An index from the later half: with 6 as the last open one, the draw of 3 to 5 gives
            // 4 to 6, which the diary calls 5 to 7.
            int sector = chance.Next(lastOpen / 2, lastOpen) + 1;
            diary.Write($"warp to sector {sector + 1}");
            Run.WarpToSector(sector, WarpType.UseWarpCapsules, wasVideoAdProposed: false);
        }

        // Names have the form parent/control, so the first pattern takes any control under
        // "Available" and the second takes the listed controls under any parent.
        Find("start a run", () => State is not MenuGameState, prefer: target =>
            target.Name.Split('/') is ["Available", _] or [_, "MapPlayFromStart" or "WarpCapsules" or "Ad" or "PlayButton" or "WarpButton"]);
    }

    private void PlayRun(Func<bool> until)
    {
        // Now and then a pilot who cannot be hit, or the late bosses would hardly ever fall.
        bool charmed = chance.OneIn(3);
        // Dodging is listed twice to come up more often.
        Skill skill = chance.Pick(Skill.Clumsy, Skill.Dodging, Skill.Dodging);
        // A new run can begin at the very place where the last one ended, and would then inherit
        // its time.
        secondsAtPlace = 0;
        for (int spells = chance.Next(2, 16); spells > 0 && State is not MenuGameState && !until(); spells--)
        {
            if (IsFlying) Fly(skill, charmed, chance.Spread(2, 120));
            else game.Run(chance.Between(0, 8));
            Fool(IsFlying ? chance.Next(4) : chance.Next(12), until: () => State is MenuGameState);
        }
    }

    /// <summary>May stop early where the run turns, since that is where a disturbance does the most harm.</summary>
    private void Fly(Skill skill, bool charmed, float seconds)
    {
        diary.Write($"flying {Run.Player.PlayerShips.FirstOrDefault()?.PlayerShipConfig} for up to {seconds:0} s at {place}");
        // The monkey may have left the pointer down or an alert open, and both would get in the
        // pilot's way.
        game.Release();
        for (int alerts = 0; alerts < 3 && game.Service<AlertService>().IsDisplaying; alerts++) game.Back();

        var pilot = new Pilot(game, skill, chance.Next());
        // A change in the play state, the number of ships or the presence of enemies counts as a
        // turn of the run.
        var turn = (Run.PlayStateMachine.CurrentState, Run.Player.PlayerShips.Count, Run.EnemyManager.AliveEnemiesCount > 0);
        float standstill = 0;
        for (float flown = 0; flown < seconds && IsFlying; flown += TestApp.FrameSeconds)
        {
            if (charmed) StepUnharmed(pilot);
            else pilot.Step();

            // Counts frames in which game time did not advance; a single moving frame sets it back
            // to 0.
            standstill = Time.Delta > 0 ? 0 : standstill + TestApp.FrameSeconds;
            if (standstill > LongestStandstill) throw new SoakFault("Time stands still with the finger down.");
            FollowRun();

            var now = (Run.PlayStateMachine.CurrentState, Run.Player.PlayerShips.Count, Run.EnemyManager.AliveEnemiesCount > 0);
            // Can only shorten the flight: a turn at 40 s of 120 with a draw of 2 ends it at 42 s.
            if (now != turn && chance.OneIn(4)) seconds = MathF.Min(seconds, flown + chance.Spread(0.01f, 5));
            turn = now;
        }

        Check();
    }

    private void StepUnharmed(Pilot pilot)
    {
        // A copy, because the step may change the list, and the ships that were charmed must be
        // the ones restored.
        PlayerShip[] ships = [.. Run.Player.PlayerShips];
        foreach (PlayerShip ship in ships) ship.Health.ToggleImmortality(true);
        pilot.Step();
        // Read after the step, so protection that the game itself is giving at that moment stays
        // on.
        foreach (PlayerShip ship in ships) ship.Health.ToggleImmortality(ship.invulnerabilityVisuals.IsActiveSelf);
    }

    private void FollowRun()
    {
        SectorController sectors = Run.SectorController;
        secondsAtPlace += TestApp.FrameSeconds;
        if (secondsAtPlace > LongestEvent) throw new SoakFault($"The run has not left its {sectors.CurrentGameplayEvent} at {place}.");
        // At the same place the seconds go on adding up towards the limit.
        if (place == (sectors.SectorNumber, sectors.CurrentGameplayEventIndex)) return;

        (place, secondsAtPlace) = ((sectors.SectorNumber, sectors.CurrentGameplayEventIndex), 0);
        diary.Count("events", $"{place.Sector:00}-{sectors.CurrentGameplayEvent}");
        if (Run.Player.PlayerShips is [var ship, ..]) diary.Count("ships", ship.PlayerShipConfig.ToString());
    }

    private void GoHome()
    {
        // Nothing is preferred, so all the buttons and Escape compete on equal terms.
        Find("reach the menu", () => IsHome, prefer: _ => false);
        if (State is not MenuGameState || Time.Scale != 1) throw new SoakFault($"The menu is in {State} at time scale {Time.Scale}.");
        if (Run.EnemyManager.AliveEnemiesCount > 0) throw new SoakFault("There are enemies in the menu.");
        if (!game.Service<UIManager>().IsBackButtonAllowed) throw new SoakFault("The back key is blocked in the menu.");
    }

    /// <summary>Tries whatever has been tried least, Escape included, but never the button that quits the game.</summary>
    private void Find(string goal, Func<bool> isReached, Predicate<Target> prefer)
    {
        // The point belongs to the key through Target, so a button that has moved counts as
        // untried. A null target stands for Escape, waiting or a touch.
        Dictionary<(string? Screen, int Choices, Target? Target), int> tries = [];
        for (TimeSpan limit = Played + TimeSpan.FromSeconds(LongestSearch); !isReached();)
        {
            if (Played > limit) throw new SoakFault($"There is no way to {goal} from \"{game.CurrentScreen}\".");

            List<Target> targets = Target.All().FindAll(target => !target.Name.EndsWith("/QuitButton", StringComparison.Ordinal));
            // Preferred targets, if there are any, get seven turns in eight. The eighth opens the
            // full choice, in case they lead nowhere.
            Target?[] options = targets.Exists(prefer) && !chance.OneIn(8) ? [.. targets.FindAll(prefer)] : [null, .. targets];
            // The random part stays within 1, so it mainly decides between equal counts. Untried,
            // Escape at 0.2 beats a button at 0.6; tried once, it stands at 1.2 and loses to that
            // button.
            var choice = options.Select(target => (game.CurrentScreen, targets.Count, Target: target))
                .MinBy(option => tries.GetValueOrDefault(option) + chance.Between(0, option.Target is null ? 0.3f : 1));
            // The count also makes every third turn without a target a wait or a touch, and bounds
            // the pause after the deed.
            tries[choice] = tries.GetValueOrDefault(choice) + 1;

            // A paused hyperspace has no buttons and ignores Escape: it waits for a touch. The map's first visit flies
            // down the route before it offers a way on, and leaving it starts the flight again: there, only waiting helps.
            if (choice.Target is not null) monkey.Click(game, choice.Target, times: 1);
            else if (tries[choice] % 3 != 0) monkey.Back(game);
            else if (targets.Count == 0) monkey.Click(game, null, times: 1);
            else monkey.Wait(game, chance.Between(1, 8));

            // More patience each time, since some screens only offer a way on after an animation.
            game.Run(chance.Between(0.5f, tries[choice]));
            Check();
        }
    }

    private void Check()
    {
        foreach (LogEntry entry in game.Host.Log)
        {
            if (entry.Level < LogLevel.Error || IsByDesign(entry.Message)) continue;
            throw new SoakFault($"Logged: {entry.Message}\n{entry.StackTrace}");
        }

        // Cleared so that an entry is judged once and not blamed on a later deed.
        game.Host.Log.Clear();
        PlayerSaveData record = game.Record;
        if (record.Coins.Amount < 0 || record.WarpCapsules.Amount < 0 || record.Credits.Amount < 0)
        {
            throw new SoakFault($"A balance is negative: {game.DescribeProgress()}");
        }

        if (game.CurrentScreen != lastScreen) diary.Count("screens", (lastScreen = game.CurrentScreen)!);
        // Comes last, because it replaces the game whose log and record were just examined.
        if (game.App.QuitRequested) Restart();
    }

    private void Restart()
    {
        // Must precede the household's restart, which ends the session being counted.
        framesOfEarlierSessions += Time.FrameCount;
        game = household.Restart(game);
        growth = null;
    }
}
