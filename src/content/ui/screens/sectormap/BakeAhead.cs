using Zyrona.Engine.Graphics;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>Has pictures baked bit by bit from the start of the scene, so that their first sight holds up no frame.</summary>
internal sealed class BakeAhead : Component
{
    [Authored] internal BakedTexture[] pictures = [];

    protected override void OnStart()
    {
        foreach (BakedTexture picture in pictures) picture.Prepare();
    }
}
