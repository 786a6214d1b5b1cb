namespace Zyrona.Game.Debug.Panel;

/// <summary>A button in the section of <paramref name="Target"/>.</summary>
public sealed record TweakAction(object Target, Action Action, string Name, DoAfterAction DoAfterAction);
