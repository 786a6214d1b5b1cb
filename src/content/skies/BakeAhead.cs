using Zyrona.Engine.Graphics;

namespace Zyrona.Content.Skies;

/// <summary>Has pictures baked bit by bit whenever its object is shown, so that their first sight holds up no frame.</summary>
internal sealed class BakeAhead : Component
{
    [Authored] internal BakedTexture[] pictures = [];

    protected override void OnEnable()
    {
        foreach (BakedTexture picture in pictures) picture.Prepare();
    }
}
