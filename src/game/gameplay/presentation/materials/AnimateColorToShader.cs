using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Hands a colour that a clip animates on to the material of the renderer beside it.</summary>
public sealed class AnimateColorToShader : Component
{
    [Authored] internal Color color = Color.White;
    [Authored] internal string colorShaderProperty = "";

    private Material? material;

    protected override void OnCreate() => material = SceneObject.Find<Renderer>()?.Material
        ?? throw new InvalidOperationException("Missing renderer sibling on AnimateColorToShader component");

    protected override void Update() => material?.SetColor(colorShaderProperty, color);
}
