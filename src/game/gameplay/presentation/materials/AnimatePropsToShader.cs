using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Hands an opacity that a clip animates on to the material of the renderer beside it.</summary>
public sealed class AnimatePropsToShader : Component
{
    [Authored] internal float opacity = 1;
    [Authored] internal string opacityShaderProperty = "";

    private Material? material;

    protected override void OnCreate() => material = SceneObject.Find<Renderer>()?.Material
        ?? throw new InvalidOperationException("Missing renderer sibling on AnimatePropsToShader component");

    protected override void Update() => material?.SetFloat(opacityShaderProperty, opacity);
}
