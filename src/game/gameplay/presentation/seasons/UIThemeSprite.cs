/*
 * Builds a child image at creation, stretched over its object, and fills it with a random picture
 * from the current theme's set. While enabled it listens to the theme service, and ShowTheme does
 * the work both at enabling and at a change.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Game.Gameplay.Presentation.Seasons;

/// <summary>Lays a seasonal decoration over the image on its object.</summary>
public sealed class UIThemeSprite : Component
{
    private const string OverlayName = "Sprite";

    /// <summary>One for each <see cref="UITheme"/>, in order.</summary>
    [Authored] internal ThemeSprites[] themeSprites = [];

    private ImageView spriteImage = null!;
    private UITheme currentTheme;

    private ServiceReference<UIThemeService> uiThemeService;

    protected override void OnCreate()
    {
        SceneObject.Get<ImageView>().Mode = ImageMode.Sliced;
        // Stays inactive until ShowTheme has a picture for it.
        SceneObject overlay = new SceneObject(OverlayName, new AnchoredRect()).Inactive();
        spriteImage = overlay.Add(new ImageView { Mode = ImageMode.Sliced });
        overlay.Rect.Stretch(Vector2.Zero, Vector2.One);
        overlay.Transform.SetParent(Transform, keepWorldPose: false);
    }

    protected override void OnEnable()
    {
        uiThemeService.Reference.OnUIThemeChangedEvent += OnUIThemeChanged;
        // Not compared with currentTheme, so each enabling picks a picture anew.
        ShowTheme(uiThemeService.Reference.UITheme);
    }

    protected override void OnDisable() => uiThemeService.CachedReference?.OnUIThemeChangedEvent -= OnUIThemeChanged;

    private void OnUIThemeChanged(UITheme newUITheme, UITheme oldUITheme)
    {
        // Showing the same theme again would draw another random picture and visibly swap the
        // decoration.
        if (newUITheme != currentTheme) ShowTheme(newUITheme);
    }

    private void ShowTheme(UITheme theme)
    {
        currentTheme = theme;
        // The theme's number is the index, so the array needs an entry for each theme; an empty
        // set of sprites hides the overlay.
        Picture[] choices = themeSprites[(int)theme].Sprites;
        Picture? picture = choices.Length > 0 ? choices[Rng.Range(0, choices.Length)] : null;
        spriteImage.Picture = picture;
        spriteImage.SceneObject.Name = picture is null ? "SpriteEmpty" : OverlayName + picture.Name;
        spriteImage.SceneObject.SetActive(picture is not null);
    }
}

/// <summary>The decorations of one theme, of which one is picked at random.</summary>
public sealed class ThemeSprites
{
    [Authored] public Picture[] Sprites { get; internal set; } = [];
}
