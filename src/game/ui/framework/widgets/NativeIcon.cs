using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>Shows the platform's own version of an icon. The desktop shares Android's.</summary>
public sealed class NativeIcon : Component
{
    [Authored] internal Picture? androidIcon;
    [Authored] internal Picture? iOSIcon;

    protected override void OnEnable()
    {
        var image = SceneObject.Get<ImageView>();
        (image.Picture, image.Enabled) = (androidIcon, androidIcon is not null);
        image.TakeNativeSize();
    }
}
