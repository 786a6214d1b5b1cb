namespace Zyrona.Engine.Graphics;

/// <summary>An enabled component beside a camera that has the camera's picture drawn through a material.</summary>
public interface IScreenEffect
{
    /// <summary>Called for every drawn frame. The material's shader gets the picture as "_MainTex".</summary>
    Material PrepareEffect();
}
