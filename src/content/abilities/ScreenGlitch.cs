using Zyrona.Engine.Graphics;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Presentation.Materials;

namespace Zyrona.Content.Abilities;

/// <summary>
/// Breaks the picture into blocks for a moment when its object is spawned, and lets it sharpen again. It goes by the clock, so
/// that a pause in the middle does not leave the field in pieces behind the pause screen.
/// </summary>
internal sealed class ScreenGlitch : Component, IOnPool, IOnSpawn
{
    [Authored] internal float seconds = 0.16f;

    /// <summary>Blocks across the view, at first and at last.</summary>
    [Authored] internal Vector2 blocks = new(100, 280);

    /// <summary>Pools are filled while the menu shows: the shader is ready long before the first mine goes off.</summary>
    public void OnPool() => Scenery.Current.WantedShaders.Enqueue(Shader.Pixelate);

    public void OnSpawn()
    {
        if (Camera.Main?.SceneObject.Find<CRT>() is not { } crt) return;

        Tweens.Kill(crt);
        crt.Enabled = true;
        Tweens.Between(blocks.X, blocks.Y, seconds, amount => crt.PixelAmount = amount, crt)
            .Eased(Ease.InQuad).InRealTime().Then(() => crt.Enabled = false);
    }
}
