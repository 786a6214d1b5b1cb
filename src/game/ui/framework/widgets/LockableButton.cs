/*
 * Both states go through SetUnlocked, which switches the two sets of decorations in opposite ways,
 * plays or stops the animator if there is one, and then makes the button and its children
 * interactable or not.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>Locks and unlocks the button on its object, together with its decorations.</summary>
public class LockableButton : Component
{
    [Authored] internal SceneObject[] unlockedObjects = [];
    [Authored] internal SceneObject[] lockedObjects = [];

    public void InitLockableButton() => Lock();

    public void Unlock() => SetUnlocked(true);

    public void Lock() => SetUnlocked(false);

    /// <summary>
    /// Changes only the looks: called on its own, it leaves the button as interactable as it was.
    /// </summary>
    public void UpdateObjects(bool unlocked)
    {
        foreach (SceneObject decoration in unlockedObjects) decoration.SetActive(unlocked);
        foreach (SceneObject decoration in lockedObjects) decoration.SetActive(!unlocked);
        SceneObject.Find<ButtonAnimator>()?.Play(unlocked);
    }

    public Button GetButton() => SceneObject.Get<Button>();

    private void SetUnlocked(bool unlocked)
    {
        UpdateObjects(unlocked);
        GetButton().SetInteractableIncludingChildren(unlocked);
    }
}
