/*
 * Finds the option for the running platform and applies its picture and size to the image, on
 * creation and again on each enabling. Without a match it logs a warning and leaves the image as
 * it was.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>Gives the image on its object the picture that is meant for the running platform.</summary>
public sealed class PerPlatformUISprite : Component
{
    [Authored] internal PlatformImageConfig[] options = [];

    public void UpdateDisplay()
    {
        if (!GetTextureForCurrentPlatform(out PlatformImageConfig config)) return;

        var image = SceneObject.Get<ImageView>();
        image.Picture = config.Sprite;
        // The native size takes precedence, so OverwriteSizeDelta counts only while SetNativeSize
        // is off.
        if (config.SetNativeSize) image.TakeNativeSize();
        else if (config.OverwriteSizeDelta != Vector2.Zero) image.Rect.ExtraSize = config.OverwriteSizeDelta;
    }

    public bool GetTextureForCurrentPlatform(out PlatformImageConfig config)
    {
        // The first match wins if a platform is listed twice. Without one the config is only the
        // default, so callers must check the result before using it.
        int index = Array.FindIndex(options, option => option.Platform == Device.Platform);
        if (index < 0) Log.Warning($"Can't found image for object {SceneObject} for platform {Device.Platform}");
        config = index < 0 ? default : options[index];
        return index >= 0;
    }

    protected override void OnCreate() => UpdateDisplay();

    protected override void OnEnable() => UpdateDisplay();

    /// <param name="OverwriteSizeDelta">Zero keeps the image's size.</param>
    public readonly record struct PlatformImageConfig(
        string Platform, Picture? Sprite, Vector2 OverwriteSizeDelta = default, bool SetNativeSize = false);
}
