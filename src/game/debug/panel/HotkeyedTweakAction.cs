using System.Reflection;

namespace Zyrona.Game.Debug.Panel;

/// <summary>A marked method, and the object to call it on when its key goes down.</summary>
public readonly record struct HotkeyedTweakAction(object Instance, MethodInfo Method)
{
    public void Invoke() => TweakMarkers.Call(Instance, Method);
}
