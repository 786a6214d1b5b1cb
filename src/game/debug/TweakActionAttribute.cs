using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Debug;

public enum DoAfterAction
{
    Refresh,
    Rebuild,
    Close,
}

/// <summary>Turns a parameterless method into a button of the developer panel.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TweakActionAttribute : Attribute
{
    /// <summary>Without one, the button shows the method's name.</summary>
    public string? Caption { get; set; }

    public DoAfterAction DoAfterAction { get; set; }

    public Key Hotkey { get; set; }
}
