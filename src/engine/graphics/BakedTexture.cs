namespace Zyrona.Engine.Graphics;

/// <summary>A picture that a material paints once. The host keeps the recently used ones.</summary>
public sealed class BakedTexture(Material recipe, int width, int height) : Texture(width, height)
{
    public Material Recipe => recipe;

    /// <summary>Has it baked a little every frame from now on, so that showing it later holds up no frame.</summary>
    public void Prepare()
    {
        List<BakedTexture> wanted = Scenery.Current.WantedTextures;
        if (!wanted.Contains(this)) wanted.Add(this);
    }
}
