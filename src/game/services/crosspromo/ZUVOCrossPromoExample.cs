namespace Zyrona.Game.Services.CrossPromo;

/// <summary>The smallest listener of the cross-promotion kit: put it in a scene to see the kit's messages in the log.</summary>
public sealed class ZUVOCrossPromoExample : Component
{
    protected override void OnStart() => ZUVOCrossPromo.LogMessagesAs("Example");
}
