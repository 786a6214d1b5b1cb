using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;

namespace Zyrona.Content.Startup;

/// <summary>Dawn over a planet. It comes to rest, since on the first run it stays until the player has given consent.</summary>
internal static class SplashArt
{
    private static readonly (float X, float Y, float Size)[] Stars =
        [(-380, 690, 64), (300, 800, 44), (420, 500, 72), (-120, 520, 36), (-440, -90, 52), (350, -170, 40), (40, 740, 30)];

    public static SceneObject Build()
    {
        SceneObject art = new SceneObject("Art", new AnchoredRect())
            .With(new ImageView { Color = Color.Hex(0x04061A) }, new ClipPlayer(Dawn()) { PlaysOnEnable = true })
            .Holding(Image("Sky", "sky", 1080, 1920))
            .Holding(Stars.Select(TwinklingStar))
            .Holding(
                Image("Planet", "planet", 1080, 720, y: -600),
                Image("Sunrise", "sunrise", 1080, 600, y: -498));
        art.Rect.Stretch(Vector2.Zero, Vector2.One);
        return art;
    }

    private static Clip Dawn() => new Clip("Dawn", ease: Ease.OutCubic)
        .Fade("Sky", (0, 0), (0.6f, 1))
        .Scale("Sky", (0, 1), (5, 1.06f, Ease.OutSine))
        .Fade("Planet", (0, 0), (0.5f, 1))
        .Fade("Sunrise", (0.1f, 0), (0.7f, 1))
        .Scale("Sunrise", (0.1f, 0.2f), (0.8f, 0.95f), (5, 1.35f, Ease.InOutSine));

    private static SceneObject TwinklingStar((float X, float Y, float Size) star, int index)
    {
        float period = 1.3f + index * 0.27f;
        Clip twinkle = new Clip("Twinkle", ClipWrap.Loop).Scale("", (0, 0.15f), (period / 2, 1), (period, 0.15f));
        return Image("Star", "star", star.Size, star.Size, star.X, star.Y).With(new ClipPlayer(twinkle) { PlaysOnEnable = true });
    }

    private static SceneObject Image(string name, string file, float width, float height, float x = 0, float y = 0) =>
        new SceneObject(name, new AnchoredRect { Size = new(width, height), AnchoredPosition = new(x, y) })
            .With(new ImageView { Picture = new SvgPicture($"art/splash/{file}.svg", width, height) });

    private static Clip Fade(this Clip clip, string path, params Keyframe<float>[] keys) =>
        clip.Drive<Graphic, float>(path, (graphic, alpha) => graphic.Alpha = alpha, keys);
}
