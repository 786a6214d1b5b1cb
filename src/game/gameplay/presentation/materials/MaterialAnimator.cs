/*
 * Takes random steps each frame from the values the material holds now, so the material itself
 * carries the state between frames. The start values, read once in OnCreate, set both the size of
 * the steps and the limits.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Makes a texture crawl: its tiling and offset wander at random between half and twice their start values.</summary>
public sealed class MaterialAnimator : Component
{
    private const float LargestStep = 0.1f;

    private Material material = null!;
    private Vector2 startTiling;
    private Vector2 startOffset;

    protected override void OnCreate()
    {
        material = SceneObject.Get<Renderer>().Material;
        startTiling = material.GetTextureTiling(PropertyBlock.MainTexture);
        startOffset = material.GetTextureOffset(PropertyBlock.MainTexture);
    }

    protected override void Update()
    {
        material.SetTextureTiling(
            PropertyBlock.MainTexture, Wander(material.GetTextureTiling(PropertyBlock.MainTexture), startTiling));
        material.SetTextureOffset(
            PropertyBlock.MainTexture, Wander(material.GetTextureOffset(PropertyBlock.MainTexture), startOffset));
    }

    private static Vector2 Wander(Vector2 value, Vector2 start) => new(Wander(value.X, start.X), Wander(value.Y, start.Y));

    /// <summary>
    /// With a start of 1, a step is at most 0.1 either way and the result stays within 0.5 and 2,
    /// so 1.95 + 0.1 becomes 2. A start of 0 stays at 0.
    /// </summary>
    private static float Wander(float value, float start) =>
        Scalar.Clamp(value + Rng.Range(-LargestStep, LargestStep) * start, start / 2, start * 2);
}
