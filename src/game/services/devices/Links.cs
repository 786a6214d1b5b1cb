using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Services.Devices;

/// <summary>The "links" section of settings.json. Each is a web address, or by default a page shipped with the game.</summary>
public sealed class Links
{
    public static Links Current => Settings.Section<Links>("links");

    public string Terms { get; set; } = "pages/terms.html";
    public string Privacy { get; set; } = "pages/privacy.html";
    public string Rate { get; set; } = "pages/rate.html";
    public string Store { get; set; } = "pages/store.html";
    public string Support { get; set; } = "pages/support.html";
}
