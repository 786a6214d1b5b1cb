using Zyrona.Engine.Hosting;

namespace Zyrona.Harness.Soak;

/// <summary>Does what an impatient player, a child or a cat might do to the window, and what the machine does to it.</summary>
internal sealed class Monkey(Chance chance, Diary diary)
{
    private const string Controls = "controls";
    private const float Hour = 3600;

    private Vector2 Anywhere => new Vector2(chance.NextSingle(), chance.NextSingle()) * View.Size;

    public void Act(TestGame game)
    {
        switch (chance.Next(100))
        {
            case < 44: Click(game, Choose(Target.All()), times: 1); break;
            case < 55: Click(game, Choose(Target.All()), times: chance.Next(2, 4)); break;
            case < 62: Click(game, target: null, times: chance.Next(1, 3)); break;
            case < 70: Back(game); break;
            case < 74: PressAndBack(game); break;
            case < 86: Scroll(game); break;
            case < 91: LoseFocus(game); break;
            case < 93: SetClock(game); break;
            case < 97: Stutter(game); break;
            default: PressAnotherKey(game); break;
        }
    }

    /// <summary>From no time at all to long enough for any animation to end.</summary>
    public void Hesitate(TestGame game) => game.Run(chance.OneIn(4) ? 0 : chance.Spread(0.03f, 3));

    /// <summary>Clicks the target, or anywhere when there is none.</summary>
    public void Click(TestGame game, Target? target, int times)
    {
        Vector2 point = target?.Point ?? Anywhere;
        int gap = chance.Next(15);
        Note(game, $"{times} click(s) on {target?.Name ?? point.ToString()}");
        if (target is not null) diary.Count(Controls, KindOf(target));
        if (Input.PointerHeld) game.Release();
        for (int click = 0; click < times && !game.App.QuitRequested; click++)
        {
            if (click > 0) game.Step(gap);
            game.Tap(point);
        }
    }

    public void Back(TestGame game)
    {
        Note(game, "Escape");
        game.Back();
    }

    /// <summary>Touches nothing, as a player does while a screen shows something off.</summary>
    public void Wait(TestGame game, float seconds)
    {
        Note(game, $"{seconds:0.0} s of waiting");
        game.Run(seconds);
    }

    private static string KindOf(Target target) => target.Name[(target.Name.IndexOf('/') + 1)..];

    /// <summary>The rarer of two, so that the ways out do not get all the clicks.</summary>
    private Target? Choose(List<Target> targets) => targets.Count == 0
        ? null
        : ((Target[])[chance.Pick(targets), chance.Pick(targets)]).MinBy(target => diary.TimesSeen(Controls, KindOf(target)));

    /// <summary>The click ends in the frame of the key, or shortly after the key has changed what lies under it.</summary>
    private void PressAndBack(TestGame game)
    {
        Target? target = Choose(Target.All());
        Vector2 point = target?.Point ?? Anywhere;
        bool together = chance.OneIn(2);
        Note(game, $"Escape {(together ? "with" : "during")} a click on {target?.Name ?? point.ToString()}");
        game.Release();
        game.Press(point);
        game.HoldKey(Key.Escape);
        if (together) game.Host.Input.Enqueue(InputEvent.Pointer(point, down: false));
        game.ReleaseKey(Key.Escape);
        game.Release();
    }

    private void Scroll(TestGame game)
    {
        Note(game, "drag or wheel");
        game.MovePointer(Anywhere);
        if (chance.OneIn(2)) game.TurnWheel(chance.Next(-12, 13));
        else game.Drag(Input.PointerPosition, Anywhere * 1.2f - View.Size * 0.1f, chance.Spread(0.03f, 0.6f));
    }

    private void LoseFocus(TestGame game)
    {
        var away = TimeSpan.FromSeconds(chance.Spread(0.1f, 30 * Hour));
        Note(game, $"in the background for {away}");
        if (chance.OneIn(3)) game.Press(Choose(Target.All())?.Point ?? Anywhere);
        game.GoToBackground(away);
    }

    private void SetClock(TestGame game)
    {
        var jump = TimeSpan.FromSeconds(chance.Spread(60, 400 * 24 * Hour) * chance.Pick(-1, 1));
        Note(game, $"the clock is moved by {jump}");
        game.Host.Clock.Now += jump;
    }

    private void Stutter(TestGame game)
    {
        Note(game, "slow frames");
        for (int frames = chance.Next(1, 20); frames > 0; frames--) game.Hitch(chance.Spread(0.02f, 0.5f));
    }

    private void PressAnotherKey(TestGame game)
    {
        Key key = chance.Pick(Enum.GetValues<Key>()[1..]);
        Note(game, $"{key} key");
        game.TapKey(key);
    }

    private void Note(TestGame game, string deed) => diary.Write($"{deed} in \"{game.CurrentScreen}\"");
}
