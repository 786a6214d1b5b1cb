namespace Zyrona.Engine.Hosting;

/// <summary>The keys that the game and its widgets listen to.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    F1,
    S,

    /// <summary>The right mouse button, which stands for a second finger.</summary>
    SecondFinger,
}
