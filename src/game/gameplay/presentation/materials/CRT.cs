/*
 * Derives the pixel rows from PixelAmount and the main camera's shape, and writes both counts to
 * the material each time the effect is prepared.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Pixelates the picture of the camera beside it.</summary>
public sealed class CRT : Component, IScreenEffect
{
    [Authored] internal Material material = null!;

    private float aspectRatio = 1;

    /// <summary>Across the view.</summary>
    [Authored] public float PixelAmount { get; set; } = 500;

    public float PixelWidth => PixelAmount;

    public float PixelHeight => PixelAmount * aspectRatio;

    public Material PrepareEffect()
    {
        material.SetFloat("_PixelWidth", PixelWidth);
        material.SetFloat("_PixelHeight", PixelHeight);
        return material;
    }

    protected override void OnCreate()
    {
        // Read once: 1920 by 1080 gives 0.5625, so 500 across means 281.25 down. Without a main
        // camera the ratio stays 1.
        if (Camera.Main is { } camera) aspectRatio = (float)camera.PixelHeight / camera.PixelWidth;
    }
}
