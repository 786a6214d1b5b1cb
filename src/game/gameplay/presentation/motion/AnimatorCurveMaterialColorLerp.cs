/*
 * Each frame reads a number by name from the animator on its own object and uses it to mix two
 * colours into one property of the assigned renderer's material.
 */
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Blends a material's colour by a number that the clips of its object's animator drive.</summary>
public sealed class AnimatorCurveMaterialColorLerp : Component
{
    [Authored] internal string curveName = null!;
    [Authored] internal string colorPropertyName = "_Color";
    [Authored] internal Color colorOne;
    [Authored] internal Color colorTwo;
    [Authored] internal Renderer renderer = null!;

    private Animator animator = null!;
    private Material material = null!;

    /// <summary>
    /// Both are looked up once, so a material given to the renderer later is not coloured.
    /// </summary>
    protected override void OnStart() => (animator, material) = (SceneObject.Get<Animator>(), renderer.Material);

    protected override void Update() =>
        material.SetColor(colorPropertyName, Color.Lerp(colorOne, colorTwo, animator.GetNumber(curveName)));
}
