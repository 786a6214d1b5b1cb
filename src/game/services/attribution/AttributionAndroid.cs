using Zyrona.Engine.Hosting;
using Zyrona.Game.Debug;

namespace Zyrona.Game.Services.Attribution;

/// <summary>The provider for platforms with an attribution kit, which it starts.</summary>
[TweakableClass]
public sealed class AttributionAndroid : AttributionProvider
{
    public AttributionAndroid() => Kit.Start(DEV_KEY, ServiceKeys.Current.ApplicationId, debugMode: Device.IsDebugBuild);
}
