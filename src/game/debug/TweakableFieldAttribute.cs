namespace Zyrona.Game.Debug;

public enum TweakFlag
{
    Default,
    ReadOnly,
}

/// <summary>Shows a value in the developer panel, where it can be edited if its type allows.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TweakableFieldAttribute(TweakFlag flag = TweakFlag.Default) : Attribute
{
    public bool IsReadOnly => flag == TweakFlag.ReadOnly;
}
