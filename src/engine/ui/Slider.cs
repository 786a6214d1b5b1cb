/*
 * Turns a press or drag along the track into a value between Min and Max, which the setter of
 * Value clamps, stores, draws through Show and then announces, in that order, so listeners find
 * the bar and handle already moved.
 */
namespace Zyrona.Engine.UI;

/// <summary>A value picked along a horizontal track. It clamps, and raises <see cref="Changed"/> only on a change.</summary>
public sealed class Slider : Control, IDragTarget
{
    [Authored] private float current;

    [Authored] public float Min { get; set; }

    [Authored] public float Max { get; set; } = 1;

    /// <summary>Filled up to the value.</summary>
    [Authored] public ImageView? Bar { get; set; }

    /// <summary>Travels the width of its parent.</summary>
    [Authored] public AnchoredRect? Handle { get; set; }

    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get => current;
        set
        {
            value = Scalar.Clamp(value, Min, Max);
            // Compared after clamping, so dragging on beyond an end raises nothing more.
            if (current == value) return;
            current = value;
            Show();
            Changed.Raise(value);
        }
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        // A press alone already moves the value to the pointer.
        OnDrag(eventData);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (!IsUsable) return;
        // The pointer is read in the rectangle the handle travels, so the two line up.
        AnchoredRect track = Handle?.Parent as AnchoredRect ?? Rect;
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.Area.Min.X, track.Area.Max.X, eventData.LocalTo(track).X));
    }

    /// <summary>
    /// Draws the stored value without raising Changed.
    /// </summary>
    protected override void OnEnable() => Show();

    private void Show()
    {
        float fraction = Scalar.InverseLerp(Min, Max, current);
        Bar?.Fill = fraction;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new(fraction, 0.5f);
    }
}
