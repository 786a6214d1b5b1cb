namespace Zyrona.Engine.UI;

/// <summary>
/// Moves its content up and down inside its own rectangle, by drag, momentum and wheel, and never past the content's ends.
/// Disabled, it leaves the content entirely to code.
/// </summary>
public sealed class ScrollView : Widget, IPressTarget, IDragTarget, IWheelTarget
{
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float WheelStep = 160;
    private const float WheelSharpness = 18;

    private bool dragging;
    private float grabbedAt;
    private float lastOffset;
    private float owedToWheel;

    /// <summary>A child, or a child of a child that fills this rectangle.</summary>
    [Authored] public AnchoredRect Content { get; set; } = null!;

    [Authored] public Scrollbar? Scrollbar { get; set; }

    /// <summary>Units a second of real time; positive y moves the content up.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>1 when the top of the content is shown, 0 at its bottom.</summary>
    public float Position
    {
        get => Travel > 0 ? 1 - Scalar.Clamp01(Offset / Travel) : 1;
        set
        {
            Stop();
            Offset = (1 - Scalar.Clamp01(value)) * Travel;
        }
    }

    private float Travel => MathF.Max(Content.Size.Y - Rect.Size.Y, 0);

    /// <summary>How far the content's top lies above the view's.</summary>
    private float Offset
    {
        get => Content.LocalPosition.Y + Content.Area.Max.Y - ((AnchoredRect)Content.Parent!).Area.Max.Y;
        set => Content.AnchoredPosition += new Vector2(0, value - Offset);
    }

    public void Stop() => (Velocity, owedToWheel) = (Vector2.Zero, 0);

    public void OnPointerDown(PointerEvent eventData) => Stop();

    public void OnPointerUp(PointerEvent eventData)
    {
    }

    public void OnDragStart(PointerEvent eventData)
    {
        Stop();
        (dragging, lastOffset, grabbedAt) = (true, Offset, eventData.LocalTo(Rect).Y - Offset);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (dragging) Offset = Scalar.Clamp(eventData.LocalTo(Rect).Y - grabbedAt, 0, Travel);
    }

    public void OnDragEnd(PointerEvent eventData) => dragging = false;

    public void OnWheel(float notches) => (Velocity, owedToWheel) = (Vector2.Zero, owedToWheel - notches * WheelStep);

    protected override void OnDisable()
    {
        dragging = false;
        Stop();
    }

    protected override void LateUpdate()
    {
        // The content may have been filled in this very frame, and its ends must be known before they are enforced.
        if (Offset < 0 || Offset > Travel) Layout.Apply(Transform);

        float delta = Time.RealDelta;
        if (dragging && delta > 0) Velocity = Velocity.LerpTo(new(0, (Offset - lastOffset) / delta), delta * 20);
        else Coast(delta);
        lastOffset = Offset;
        Scrollbar?.Show(this, Travel > 0 ? Rect.Size.Y / Content.Size.Y : 1);
    }

    private void Coast(float delta)
    {
        float wheeled = owedToWheel * (1 - MathF.Exp(-WheelSharpness * delta));
        owedToWheel -= wheeled;
        float wanted = Offset + Velocity.Y * delta + wheeled, allowed = Scalar.Clamp(wanted, 0, Travel);
        Velocity = MathF.Abs(Velocity.Y) < 1 ? Vector2.Zero : Velocity * MathF.Pow(SpeedLeftAfterASecond, delta);
        if (allowed != wanted) Stop();
        Offset = allowed;
    }
}
