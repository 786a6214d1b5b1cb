using Raylib_cs;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Windowing;

/// <summary>Turns what the window library has seen since its last poll into the engine's input events.</summary>
internal sealed class InputReader(GameWindow window, Queue<InputEvent> events)
{
    private static readonly Vector2 Outside = new(-1, -1);

    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.F1] = Key.F1,
        [KeyboardKey.S] = Key.S,
    };

    private readonly bool exactClicks = X11Clicks.TryListen() || Win32Clicks.TryListen();
    private readonly List<KeyboardKey> heldKeys = [];
    private Vector2 pointer = Outside;
    private bool pointerHeld;
    private bool secondFingerHeld;

    /// <summary>To be called once after every poll.</summary>
    public void Sample()
    {
        SamplePointer();
        SampleKeys();
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) events.Enqueue(InputEvent.Wheel(notches));
        while (Raylib.GetCharPressed() is not 0 and var codePoint) events.Enqueue(InputEvent.Character(codePoint));
    }

    /// <summary>For the background: forgets what has piled up, and lifts everything that is down.</summary>
    public void LetGo()
    {
        events.Clear();
        heldKeys.Clear();
        pointerHeld = secondFingerHeld = false;
        if (Input.PointerHeld) events.Enqueue(InputEvent.Pointer(Input.PointerPosition, down: false));
        foreach (Key key in Enum.GetValues<Key>())
        {
            if (Input.IsHeld(key)) events.Enqueue(InputEvent.Keyboard(key, down: false));
        }
    }

    private void SamplePointer()
    {
        while (X11Clicks.TryTake(out Vector2 point, out bool down) || Win32Clicks.TryTake(out point, out down))
        {
            SetPointer(window.ToView(point), down);
        }

        Vector2 now = window.ToView(Raylib.GetMousePosition());
        if (!exactClicks) SetPointer(now, Raylib.IsMouseButtonDown(MouseButton.Left));
        if (!pointerHeld && !Raylib.IsCursorOnScreen()) now = Outside;
        if (now != pointer) events.Enqueue(InputEvent.Move(pointer = now));

        bool second = Raylib.IsMouseButtonDown(MouseButton.Right);
        if (second != secondFingerHeld) events.Enqueue(InputEvent.Keyboard(Key.SecondFinger, secondFingerHeld = second));
    }

    private void SetPointer(Vector2 point, bool down)
    {
        if (down != pointerHeld) events.Enqueue(InputEvent.Pointer(pointer = point, pointerHeld = down));
    }

    private void SampleKeys()
    {
        // Presses come from the queue, which also holds a key that is already up again. Between two polls a quick Alt+Enter
        // can come and go whole, so an Alt that went down or up in the meantime counts as held.
        bool altPressed = false;
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            altPressed |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            if (SwitchesFullscreen(pressed, altPressed))
            {
                window.SwitchFullscreen();
                continue;
            }

            if (!Keys.TryGetValue(pressed, out Key key)) continue;
            if (heldKeys.Remove(pressed)) events.Enqueue(InputEvent.Keyboard(key, down: false));
            events.Enqueue(InputEvent.Keyboard(key, down: true));
            heldKeys.Add(pressed);
        }

        for (int i = heldKeys.Count - 1; i >= 0; i--)
        {
            KeyboardKey held = heldKeys[i];
            if (Raylib.IsKeyPressedRepeat(held)) events.Enqueue(InputEvent.Repeat(Keys[held]));
            if (Raylib.IsKeyDown(held)) continue;

            events.Enqueue(InputEvent.Keyboard(Keys[held], down: false));
            heldKeys.RemoveAt(i);
        }
    }

    /// <summary>F11, or Alt+Enter as on many desktops. Either belongs to the window alone, so this Enter is no Enter.</summary>
    private static bool SwitchesFullscreen(KeyboardKey pressed, bool altPressed) =>
        pressed == KeyboardKey.F11
        || (pressed is KeyboardKey.Enter or KeyboardKey.KpEnter
            && (altPressed || IsOrWasDown(KeyboardKey.LeftAlt) || IsOrWasDown(KeyboardKey.RightAlt)));

    private static bool IsOrWasDown(KeyboardKey key) => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key);
}
