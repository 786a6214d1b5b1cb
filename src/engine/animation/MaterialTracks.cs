/*
 * Adds tracks to a clip that drive a renderer's material colour, alpha or a named float. Each
 * gives Drive a reader beside the writer, so the value can be cross-faded.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Engine.Animation;

/// <summary>Tracks for a renderer's own instance of its material. Every method returns the clip.</summary>
public static class MaterialTracks
{
    extension(Clip clip)
    {
        public Clip MaterialColor(string path, params Keyframe<Color>[] keys) => clip.Drive<Renderer, Color>(
            path, renderer => renderer.Material.Color, (renderer, color) => renderer.Material.Color = color, keys);

        // Keeps the colour's other channels. Tracks apply in the order added, so a later
        // MaterialColor on this path overwrites the alpha.
        public Clip MaterialAlpha(string path, params Keyframe<float>[] keys) => clip.Drive<Renderer, float>(
            path, renderer => renderer.Material.Color.A,
            (renderer, alpha) => renderer.Material.Color = renderer.Material.Color.WithAlpha(alpha), keys);

        public Clip MaterialFloat(string path, string property, params Keyframe<float>[] keys) => clip.Drive<Renderer, float>(
            path, renderer => renderer.Material.GetFloat(property),
            (renderer, value) => renderer.Material.SetFloat(property, value), keys);
    }
}
