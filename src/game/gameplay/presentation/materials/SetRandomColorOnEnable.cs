using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Gives the renderer beside it one of a few colours each time that it is enabled.</summary>
public sealed class SetRandomColorOnEnable : Component
{
    [Authored] internal string[] propertyIds = [];
    [Authored] internal Color[] colors = [];
    [Authored] internal ColorChanger colorChanger = null!;

    private ColorChangeConfig config = null!;

    protected override void OnCreate() =>
        config = new() { PropertyIds = propertyIds, TargetRenderer = SceneObject.Get<Renderer>() };

    protected override void OnEnable()
    {
        config.TargetColor = colors[Rng.Range(0, colors.Length)];
        colorChanger.AddConfig(config);
        colorChanger.ChangeColorManually();
    }

    protected override void OnDisable() => colorChanger.RemoveConfig(config);
}
