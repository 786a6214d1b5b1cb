namespace Zyrona.Engine.Hosting;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyRepeat,
    KeyUp,
    Character,
}

/// <summary>One thing that the player did. Points are view pixels from the bottom left, and may lie outside it.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Point = default, Key Key = default, int CodePoint = 0, float Notches = 0)
{
    public static InputEvent Move(Vector2 point) => new(InputKind.PointerMove, point);

    public static InputEvent Pointer(Vector2 point, bool down) => new(down ? InputKind.PointerDown : InputKind.PointerUp, point);

    public static InputEvent Wheel(float notches) => new(InputKind.Wheel, Notches: notches);

    public static InputEvent Keyboard(Key key, bool down) => new(down ? InputKind.KeyDown : InputKind.KeyUp, Key: key);

    public static InputEvent Repeat(Key key) => new(InputKind.KeyRepeat, Key: key);

    public static InputEvent Character(int codePoint) => new(InputKind.Character, CodePoint: codePoint);
}
