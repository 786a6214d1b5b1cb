using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>Makes the button on its object a switch with two looks.</summary>
public sealed class Toggle : Component
{
    [Authored] internal SceneObject onGameObject = null!;
    [Authored] internal SceneObject offGameObject = null!;

    public delegate void ToggleChangeDelegate(bool toggleOn);

    /// <summary>Raised whenever the value is set: also by code, and also to what it already was.</summary>
    public event ToggleChangeDelegate? OnToggleChangeEvent;

    public bool IsToggled { get; private set; }

    private Button Button => field ??= SceneObject.Get<Button>();

    public void SetToggle(bool toggleOn)
    {
        IsToggled = toggleOn;
        onGameObject.SetActive(toggleOn);
        offGameObject.SetActive(!toggleOn);
        DispatchOnToggleChangeEvent();
    }

    public void DispatchOnToggleChangeEvent() => OnToggleChangeEvent?.Invoke(IsToggled);

    protected override void OnEnable() => Button.Clicked.Add(OnClick);

    protected override void OnDisable() => Button.Clicked.Remove(OnClick);

    private void OnClick() => SetToggle(!IsToggled);
}
