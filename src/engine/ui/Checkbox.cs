namespace Zyrona.Engine.UI;

/// <summary>A control that is on or off.</summary>
public sealed class Checkbox : Clickable
{
    [Authored] private bool isOn;

    /// <summary>Shown while it is on.</summary>
    [Authored] public SceneObject? Mark { get; set; }

    /// <summary>Raised on a change only, whether by the pointer or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Mark?.SetActive(value);
            Changed.Raise(value);
        }
    }

    protected override void OnEnable() => Mark?.SetActive(isOn);

    protected override void OnClicked() => IsOn = !IsOn;
}
