using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>
/// Makes a control answer hover and press, in real time. It moves an inner object, so the control itself stays free to be
/// animated and keeps its place under the pointer.
/// </summary>
internal sealed class ControlFeedback : Component
{
    private const float Sharpness = 22;
    private const float DisabledAlpha = 0.55f;

    [Authored] internal Control control = null!;
    [Authored] internal WidgetGroup body = null!;
    [Authored] internal Graphic? highlight;
    [Authored] internal ImageView? plate;
    [Authored] internal Picture? enabledPlate;

    /// <summary>Without one, a disabled control fades instead.</summary>
    [Authored] internal Picture? disabledPlate;

    /// <summary>How much it grows under the pointer; it shrinks by more when pressed.</summary>
    [Authored] internal float swell = 0.035f;

    private float hover;
    private float press;

    protected override void OnEnable()
    {
        hover = press = 0;
        Show();
    }

    protected override void LateUpdate()
    {
        bool hovered = control.IsHovered && control.IsUsable;
        hover = Approach(hover, hovered ? 1 : 0);
        press = Approach(press, control.IsPressed ? 1 : 0);
        Show();
    }

    private static float Approach(float value, float target) =>
        MathF.Abs(target - value) < 0.01f ? target : Scalar.Lerp(value, target, 1 - MathF.Exp(-Sharpness * Time.RealDelta));

    private void Show()
    {
        var scale = new Vector3(1 + swell * Scalar.Lerp(hover, -1.5f, press));
        if (body.Transform.LocalScale != scale) body.Transform.LocalScale = scale;
        if (disabledPlate is null) body.Alpha = control.Interactable ? 1 : DisabledAlpha;
        else plate?.Picture = control.Interactable ? enabledPlate : disabledPlate;
        highlight?.Opacity = 0.16f * hover * (1 - press);
    }
}
