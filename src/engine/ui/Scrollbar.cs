namespace Zyrona.Engine.UI;

/// <summary>
/// Shows where a <see cref="ScrollView"/> is and drags it. It shows nothing while all of the content is in view.
/// </summary>
public sealed class Scrollbar : Control, IDragTarget
{
    private const float SmallestThumb = 0.08f;

    private ScrollView? view;
    private float thumbLength;
    private float grip;

    /// <summary>A child, whose vertical anchors are driven.</summary>
    [Authored] public AnchoredRect Thumb { get; set; } = null!;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        grip = FractionAt(eventData) - Thumb.AnchorMin.Y;
        if (grip < 0 || grip > thumbLength) grip = thumbLength / 2;
        OnDrag(eventData);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (view is { IsAwake: true } && IsUsable && thumbLength < 1)
        {
            view.Position = (FractionAt(eventData) - grip) / (1 - thumbLength);
        }
    }

    internal void Show(ScrollView owner, float visibleFraction)
    {
        (view, thumbLength) = (owner, MathF.Max(visibleFraction, SmallestThumb));
        float bottom = owner.Position * (1 - thumbLength);
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = bottom };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = bottom + thumbLength };
        Thumb.SceneObject.SetActive(thumbLength < 1);
    }

    private float FractionAt(PointerEvent eventData) => (eventData.LocalTo(Rect).Y - Rect.Area.Y) / Rect.Area.Height;
}
