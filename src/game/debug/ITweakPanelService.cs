namespace Zyrona.Game.Debug;

/// <summary>The developer panel. It is only registered in builds that have one, so wait for it rather than look it up.</summary>
public interface ITweakPanelService
{
    void RegisterTweakableObject(object instance);

    void UnregisterTweakableObject(object instance);

    void AddTweakAction(object target, Action action, string name, DoAfterAction doAfterAction);

    bool IsOpen();
}
