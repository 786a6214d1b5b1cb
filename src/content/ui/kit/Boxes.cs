using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>Containers and pictures: what everything else is put together with.</summary>
public static class Boxes
{
    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new AnchoredRect()).Holding(children);

    /// <summary>A rectangle that covers its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject> children) => Box(name, children).Filling();

    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Box("Row", children).With(new RowLayout { Spacing = Sizes.Gap });

    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Box("Column", children).With(new ColumnLayout { Spacing = Sizes.Gap });

    /// <summary>A column from the top, whose children take its width unless they were given one.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject> children) =>
        Box("Stack", children).With(new ColumnLayout { Spacing = Sizes.Gap, Stretches = true, Alignment = Alignment.Top });

    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<SceneObject> children) =>
        Box("Grid", children)
            .With(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = Sizes.Gap });

    /// <summary>Extra room in a row or a column.</summary>
    public static SceneObject Gap(float size = Sizes.Gap) => Box("Gap").Sized(size, size);

    /// <summary>A column on glass.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) => Card(Plates.Glass, children);

    public static SceneObject Card(PanelPicture plate, params IEnumerable<SceneObject> children) =>
        Column(children).Named("Card").Padded(new(32)).Backed(plate);

    /// <summary>A row on glass, from the left: an entry of a list, a setting.</summary>
    public static SceneObject Strip(params IEnumerable<SceneObject> children) => Strip(Plates.Strip, children);

    public static SceneObject Strip(PanelPicture plate, params IEnumerable<SceneObject> children) =>
        Row(children).Named("Strip").Padded(new(32, 20)).Aligned(Alignment.Left).Backed(plate);

    /// <summary>A picture stretched over its rectangle; without one, a flat colour.</summary>
    public static SceneObject Image(Picture? picture)
    {
        SceneObject image = Box(picture?.Name is { Length: > 0 } name ? name : "Image").With(new ImageView { Picture = picture });
        if (picture is not null && picture.Size != Vector2.Zero) image.Rect.Size = picture.Size;
        return image.PointingInReadingOrder();
    }

    /// <summary>A picture in its own proportions inside a square.</summary>
    public static SceneObject Icon(Picture? picture, float size = Sizes.Icon) =>
        Box("Icon").Sized(size, size).With(new ImageView { Picture = picture, Mode = ImageMode.Fitted }).PointingInReadingOrder();

    /// <summary>An icon on a pool of light.</summary>
    public static SceneObject LitIcon(Picture? picture, float size = Sizes.LargeIcon, Color? light = null) =>
        LitIcon(picture, out _, size, light);

    public static SceneObject LitIcon(Picture? picture, out ImageView icon, float size = Sizes.LargeIcon, Color? light = null) =>
        Box("LitIcon", Glow(size * 1.6f, light).Centred(), Icon(picture, size).Centred().Bind(out icon)).Sized(size, size);

    public static SceneObject Glow(float size, Color? light = null) =>
        Image(Icons.Glow with { Ink = light ?? Hues.Halo }).Sized(size, size);

    /// <summary>Slowly turning light, to go behind a reward.</summary>
    public static SceneObject Rays(float size, Color? light = null) =>
        Image(Icons.Rays with { Ink = (light ?? Hues.Amber).WithAlpha(0.45f) }).Sized(size, size).Spinning();

    /// <summary>A thin line that fades towards its ends.</summary>
    public static SceneObject Rule(float width = 720) => Image(Icons.Rule with { Ink = Hues.Border }).Sized(width, 6);

    public static SceneObject Logo(float width = 1080) =>
        Image(Icons.Logo).Sized(width, width * Icons.Logo.Size.Y / Icons.Logo.Size.X);
}
