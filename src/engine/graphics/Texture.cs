namespace Zyrona.Engine.Graphics;

/// <summary>Names a picture that lives on the graphics device. The host makes it when it is first drawn.</summary>
public abstract class Texture(int width, int height) : IAsset
{
    public int Width => width;

    public int Height => height;
}
