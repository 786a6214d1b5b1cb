namespace Zyrona.Game.Debug.Panel;

/// <summary>Gives the panel a switch for another object, in a section named after its own.</summary>
[TweakableClass(TitleProperty = nameof(TweakTitle))]
public sealed class TweakGameObjectActivator : Component
{
    [Authored] internal SceneObject? gameObjectToActivate;

    [TweakableField] private bool activated = true;
    private bool initialized;

    public bool Activated
    {
        get
        {
            if (!initialized && gameObjectToActivate is not null) activated = gameObjectToActivate.IsActiveSelf;
            initialized = true;
            return activated;
        }
        set
        {
            activated = value;
            gameObjectToActivate?.SetActive(value);
        }
    }

    private string TweakTitle => SceneObject.Name;
}
