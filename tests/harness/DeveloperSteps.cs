using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Debug;
using Zyrona.Game.Progress;

namespace Zyrona.Harness;

/// <summary>Works the developer panel as a developer would.</summary>
public static class DeveloperSteps
{
    public static TestHost DebugHost()
    {
        var host = new TestHost();
        host.Device = host.Device with { IsDebugBuild = true };
        return host;
    }

    public static TestGame InDebugMenu(Action<PlayerSaveData>? arrange = null) => TestGame.InMenu(arrange, DebugHost());

    extension(TestGame game)
    {
        public TestGame OpenPanel()
        {
            game.TapKey(Key.F1);
            game.RunUntil(game.Service<ITweakPanelService>().IsOpen, limitSeconds: 1);
            game.Step(2);
            return game;
        }

        public TestGame SearchPanel(string words) => game.Retype("TweakPanel/Search", words);

        /// <summary>Replaces the text of a field, by the keyboard.</summary>
        public TestGame Retype(string fieldName, string text)
        {
            TextField field = game.Click(fieldName).Find(fieldName).Get<TextField>();
            while (field.Text.Length > 0) game.TapKey(Key.Backspace);
            game.Type(text);
            game.Step();
            return game;
        }

        /// <summary>Searches the open panel for the action of that name, and clicks its button.</summary>
        public TestGame PressAction(string name) => game.SearchPanel(name).Click($"TweakPanel/{name}/Button");
    }
}
