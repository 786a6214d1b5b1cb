namespace Zyrona.Engine.Hosting;

/// <summary>
/// The pointer and the keys in this frame. A press and its release never share a frame, however quick the tap,
/// and the pointer is seen where it was pressed or released.
/// </summary>
public static class Input
{
    /// <summary>In view pixels from the bottom left; outside the view when the pointer is.</summary>
    public static Vector2 PointerPosition => Now.Position;

    /// <summary>Zero while the pointer rests.</summary>
    public static Vector2 PointerDelta => Now.Delta;

    public static bool PointerHeld => Now.PointerHeld;

    public static bool PointerPressed => Now.PointerChanged && Now.PointerHeld;

    public static bool PointerReleased => Now.PointerChanged && !Now.PointerHeld;

    /// <summary>One for each mouse button that is down. They all move by <see cref="PointerDelta"/>.</summary>
    public static int FingerCount => (PointerHeld ? 1 : 0) + (IsHeld(Key.SecondFinger) ? 1 : 0);

    /// <summary>In notches; positive is away from the player.</summary>
    public static float Wheel => Now.Wheel;

    /// <summary>The printable characters typed in this frame.</summary>
    public static string TypedText => Now.Text;

    /// <summary>False for the rest of the frame once someone has called <see cref="ConsumeBack"/>.</summary>
    public static bool BackReleased => WasReleased(Key.Escape) && !Now.BackConsumed;

    private static State Now => AppLocal<State>.Value;

    public static bool IsHeld(Key key) => (Now.HeldKeys & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (Now.ChangedKeys & Now.HeldKeys & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (Now.ChangedKeys & ~Now.HeldKeys & Bit(key)) != 0;

    /// <summary>Pressed, or repeating because it is held: what a text field wants.</summary>
    public static bool WasTyped(Key key) => WasPressed(key) || (Now.RepeatedKeys & Bit(key)) != 0;

    /// <summary>Takes this frame's release of the back key, if there is one, so that it does one thing only.</summary>
    public static bool ConsumeBack()
    {
        bool released = BackReleased;
        Now.BackConsumed = true;
        return released;
    }

    /// <summary>
    /// Until the matching <see cref="FreeBack"/>, every release of the back key is consumed before anyone's turn. The captor
    /// asks <see cref="WasReleased"/> instead.
    /// </summary>
    public static void CaptureBack() => Now.BackCaptors++;

    public static void FreeBack() => Now.BackCaptors--;

    internal static void Take(Queue<InputEvent> events) => Now.Take(events);

    private static int Bit(Key key) => 1 << (int)key;

    private sealed class State
    {
        private static readonly Vector2 Nowhere = new(-1, -1);

        public Vector2 Position { get; private set; } = Nowhere;
        public Vector2 Delta { get; private set; }
        public bool PointerHeld { get; private set; }
        public bool PointerChanged { get; private set; }
        public int HeldKeys { get; private set; }
        public int ChangedKeys { get; private set; }
        public int RepeatedKeys { get; private set; }
        public float Wheel { get; private set; }
        public string Text { get; private set; } = "";
        public bool BackConsumed { get; set; }
        public int BackCaptors { get; set; }

        public void Take(Queue<InputEvent> events)
        {
            Vector2 before = Position;
            (PointerChanged, ChangedKeys, RepeatedKeys, Wheel, Text, BackConsumed) = (false, 0, 0, 0, "", BackCaptors > 0);
            while (events.TryPeek(out InputEvent next) && FitsThisFrame(next)) Apply(events.Dequeue());

            // The way to where a finger lands is not part of its drag.
            bool landed = PointerChanged && PointerHeld;
            Delta = landed || before == Nowhere ? Vector2.Zero : Position - before;
        }

        private bool FitsThisFrame(InputEvent next) => next.Kind switch
        {
            InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp => !PointerChanged,
            InputKind.KeyDown or InputKind.KeyUp => (ChangedKeys & Bit(next.Key)) == 0,
            _ => true,
        };

        private void Apply(InputEvent next)
        {
            switch (next.Kind)
            {
                case InputKind.PointerMove:
                    Position = next.Point;
                    break;
                case InputKind.PointerDown or InputKind.PointerUp:
                    Position = next.Point;
                    PointerChanged = PointerHeld != (next.Kind == InputKind.PointerDown);
                    PointerHeld ^= PointerChanged;
                    break;
                case InputKind.KeyDown or InputKind.KeyUp:
                    int held = next.Kind == InputKind.KeyDown ? HeldKeys | Bit(next.Key) : HeldKeys & ~Bit(next.Key);
                    ChangedKeys |= held ^ HeldKeys;
                    HeldKeys = held;
                    break;
                case InputKind.KeyRepeat:
                    RepeatedKeys |= Bit(next.Key);
                    break;
                case InputKind.Wheel:
                    Wheel += next.Notches;
                    break;
                case InputKind.Character:
                    Text += char.ConvertFromUtf32(next.CodePoint);
                    break;
            }
        }
    }
}
