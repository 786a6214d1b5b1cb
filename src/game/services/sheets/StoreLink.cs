using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Devices;

namespace Zyrona.Game.Services.Sheets;

/// <summary>Makes a button open the publisher's store page.</summary>
public sealed class StoreLink : Component
{
    [Authored] internal Button button = null!;

    protected override void OnCreate() => button.Clicked.Add(static () => Shell.OpenUrl(Links.Current.Store));
}
