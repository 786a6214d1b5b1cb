/*
 * Adds a choice of face to the option button. ChangeColor and SetLocked both end in UpdateVisuals,
 * which picks the picture from the colour alone, so a lock does not change the face.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>An option's button with a blue or a yellow face.</summary>
public class WarpOptionColorButton : WarpOptionButton
{
    [Authored] internal ImageView buttonImage = null!;
    [Authored] internal Picture blueButtonSprite = null!;
    [Authored] internal Picture yellowButtonSprite = null!;
    [Authored] internal ButtonColor buttonColor;

    public enum ButtonColor
    {
        Blue = 0,
        Yellow = 1,
    }

    public override void SetLocked(bool locked)
    {
        base.SetLocked(locked);
        UpdateVisuals();
    }

    public void ChangeColor(ButtonColor color)
    {
        buttonColor = color;
        UpdateVisuals();
    }

    /// <summary>
    /// Any value other than Yellow gets the blue face.
    /// </summary>
    public void UpdateVisuals() =>
        buttonImage.Picture = buttonColor == ButtonColor.Yellow ? yellowButtonSprite : blueButtonSprite;
}
