using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>A colour, and the properties of a renderer that are to take it.</summary>
public sealed class ColorChangeConfig
{
    [Authored] public Color TargetColor { get; set; }

    [Authored] public string[] PropertyIds { get; init; } = [];

    [Authored] public Renderer TargetRenderer { get; init; } = null!;
}

/// <summary>
/// Recolours renderers without copying their materials. They share one block, so each also gets the earlier colours.
/// </summary>
public sealed class ColorChanger : Component
{
    [Authored] internal List<ColorChangeConfig> configList = [];

    private readonly PropertyBlock propertyBlock = new();

    public void AddConfig(ColorChangeConfig config) => configList.Add(config);

    public void RemoveConfig(ColorChangeConfig config) => configList.Remove(config);

    public void ChangeColorManually() => ChangeColorImmediately();

    private void ChangeColorImmediately()
    {
        foreach (ColorChangeConfig config in configList)
        {
            foreach (string property in config.PropertyIds) propertyBlock.SetColor(property, config.TargetColor);
            config.TargetRenderer.Override(propertyBlock);
        }
    }
}
