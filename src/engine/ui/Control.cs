namespace Zyrona.Engine.UI;

/// <summary>Something that the pointer works. It tints its face by its state.</summary>
public abstract class Control : Widget, IPressTarget, IHoverTarget
{
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>The graphic that takes the pointer for it.</summary>
    [Authored] public Graphic? Face { get; set; }

    [Authored] public Color NormalColor { get; set; } = Color.White;

    [Authored] public Color HighlightColor { get; set; } = Color.White;

    [Authored] public Color DisabledColor { get; set; } = new(0.72f, 0.74f, 0.8f);

    /// <summary>Interactable itself, and in no group that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? above = Transform; above is not null; above = above.Parent)
            {
                if (above.SceneObject.Find<WidgetGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return Interactable;
        }
    }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public void OnPointerEnter() => IsHovered = true;

    public void OnPointerExit() => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent eventData) => IsPressed = IsUsable;

    public void OnPointerUp(PointerEvent eventData) => IsPressed = false;

    protected override void LateUpdate() => Face?.Tint = !Interactable ? DisabledColor : IsHovered ? HighlightColor : NormalColor;

    protected override void OnDisable() => IsHovered = IsPressed = false;
}
