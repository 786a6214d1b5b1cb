namespace Zyrona.Engine.UI;

/// <summary>A graphic that draws nothing and only takes the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesPointer = true;
}
