using Zyrona.Engine.Graphics;

namespace Zyrona.Engine.Tweening;

/// <summary>Tweens of a renderer's own instance of its material. Their target is the renderer.</summary>
public static class MaterialTweens
{
    extension(Renderer renderer)
    {
        public ValueTween<Color> TweenColor(Color end, float duration) =>
            Tweens.Value(() => renderer.Material.Color, color => renderer.Material.Color = color, end, duration, renderer);

        public ValueTween<float> TweenFloat(string property, float end, float duration) => Tweens.Value(
            () => renderer.Material.GetFloat(property), value => renderer.Material.SetFloat(property, value),
            end, duration, renderer);
    }
}
