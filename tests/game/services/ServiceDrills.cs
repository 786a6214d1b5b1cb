using System.Text.Json.Nodes;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Services.Purchases;
using Zyrona.Kits.Reports;

namespace Zyrona.Game.Tests.Services;

/// <summary>The roads that lead to the online services, and what the local kits have noted.</summary>
internal static class ServiceDrills
{
    public static TestHost HostWith(string kitSwitch) =>
        new TestHost().WithSettings($$"""{ "kits": { "{{kitSwitch}}": true } }""");

    public static T Service<T>() where T : class => ServiceLocator.Get<T>();

    /// <summary>In the full menu, once sign-in, the ads and the cloud have all answered.</summary>
    public static TestGame Online(TestHost? host = null) => Settled(TestGame.InMenu(host: host));

    /// <summary>As <see cref="Online"/>, but with no earlier session played for it.</summary>
    public static TestGame JustStarted(TestHost? host = null) => Settled(TestGame.Start(host, skipSplash: true));

    public static JsonNode[] Notes(string file) => [.. new BoundedFile(file, "Notes").ReadLines().Select(line => JsonNode.Parse(line)!)];

    /// <summary>Uploaded or not.</summary>
    public static JsonNode[] AnalyticsEvents() =>
        [.. Notes(LocalAnalyticsKit.UploadedFile), .. Notes(LocalAnalyticsKit.QueueFile)];

    public static JsonNode[] AttributionEvents() => Notes(LocalAttributionKit.FileName);

    public static string[] Interactions() =>
        [.. AnalyticsEvents().Select(note => (string?)note["parameters"]!["UIName"]).OfType<string>()];

    public static string NameOf(JsonNode note) => (string)note["name"]!;

    public static int TimesLogged(this TestGame game, string text) => game.Host.Log.Count(entry => entry.Message.Contains(text));

    /// <summary>For the game over's buttons, which come late and answer later still.</summary>
    public static TestGame ClickOnceOffered(this TestGame game, string button)
    {
        game.RunUntil(() => game.CanClick(button));
        game.Run(4);
        return game.Click(button);
    }

    public static TestGame EndRun(this TestGame game) =>
        game.Die().ClickOnceOffered("EndGameButton").ClickOnceOffered("GameOverScreen/MenuButton");

    public static void Buy(Products.ProductID product)
    {
        var shop = Service<InAppPurchaseController>();
        shop.PurchaseWithMoney(product, (_, payment, id) => shop.MakeLocalPurchase(id, payment, null));
    }

    private static TestGame Settled(TestGame game)
    {
        game.Run(0.5f);
        return game;
    }
}
