/*
 * Wraps an option's button so that Locked and the button's interactability stay opposite; Setup is
 * an empty hook for subclasses.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>The button of a sector's option.</summary>
public class WarpOptionButton : Component
{
    public Button Button => field ??= SceneObject.Get<Button>();

    public bool Locked { get; private set; }

    public virtual void Setup(int sectorNumber)
    {
    }

    public virtual void SetLocked(bool locked)
    {
        Button.Interactable = !locked;
        Locked = locked;
    }
}
