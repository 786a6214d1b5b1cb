namespace Zyrona.Engine.Graphics;

/// <summary>What a camera with this <see cref="Camera.Target"/> last saw, on a transparent ground.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
