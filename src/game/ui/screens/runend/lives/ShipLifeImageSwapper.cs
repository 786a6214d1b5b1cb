using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Screens.RunEnd.Lives;

/// <summary>Shows a ship of the lives row as a life, or as the ghost of one that the player does not have.</summary>
public sealed class ShipLifeImageSwapper : Component
{
    [Authored] internal Picture defaultImage = null!;
    [Authored] internal Picture ghostImage = null!;
    [Authored] internal ImageView? image;

    private ImageView Image => image ??= SceneObject.Get<ImageView>();

    public void ApplyDefaultImage() => Image.Picture = defaultImage;

    public void ApplyGhostImage() => Image.Picture = ghostImage;
}
