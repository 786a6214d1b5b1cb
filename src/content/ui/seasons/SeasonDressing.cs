using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Seasons;
using static Zyrona.Content.UI.Kit.Boxes;

namespace Zyrona.Content.UI.Seasons;

/// <summary>What the menus wear in the Frostel season. Out of season none of it shows.</summary>
internal static class SeasonDressing
{
    private const int Flakes = 26;

    private static readonly SvgPicture Flake = new("art/seasons/snowflake.svg", 48, 48);
    private static readonly SvgPicture Icicles = new("art/seasons/icicles.svg", 1080, 200);
    private static readonly Picture[] ShortCaps = [Cap("snowcap-a", 200), Cap("snowcap-b", 200)];
    private static readonly Picture[] LongCaps = [Cap("snowcap-long-a", 640), Cap("snowcap-long-b", 640)];

    /// <summary>Icicles and falling snow over a whole screen.</summary>
    public static SceneObject Snowfall()
    {
        SceneObject none = Layer("NoSeason");
        SceneObject winter = Layer("Winter", Image(Icicles).AlongTop(Icicles.Size.Y))
            .Holding(Enumerable.Range(0, Flakes).Select(index => Image(Flake).Centred().With(new Snowflake { index = index })));
        return Layer("Season", none, winter.Inactive()).With(new UIThemeVisualizer { themeVisuals = [none, winter] });
    }

    /// <summary>Lays snow along the top of a button or a card.</summary>
    public static SceneObject Snowcapped(this SceneObject item) => item.Wearing(
        Box("Snowcap").With(new ImageView { Opacity = 0 }).AlongTop(56, below: -20, margin: -4)
            .With(new UIThemeSprite { themeSprites = [new(), new() { Sprites = CapsFor(item.Rect.Size.X) }] }));

    private static Picture[] CapsFor(float width) => width > 400 ? LongCaps : ShortCaps;

    private static SvgPicture Cap(string name, float width) => new($"art/seasons/{name}.svg", width, 56);
}
