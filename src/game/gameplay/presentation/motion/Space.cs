/*
 * Moves the main texture's offset down a little each frame, by scaled time, so the backdrop stands
 * still when the time scale is zero.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Scrolls the texture of a backdrop.</summary>
public sealed class Space : Component
{
    [Authored] internal float speed = 1;

    private Material material = null!;
    private Vector2 offset;

    protected override void OnStart() => material = SceneObject.Get<Renderer>().Material;

    protected override void Update()
    {
        offset.Y -= speed * Time.Delta;
        material.SetTextureOffset(PropertyBlock.MainTexture, offset);
    }
}
