/*
 * Takes the program from its start to its first scene. Launch loads the texts, registers resources
 * and scenes as factories, loads one scene and then runs the start-up hooks. TryLoad turns a
 * malformed content file into an aborted application and a false result, which its callers answer
 * differently: Launch returns early, while the Main factory yields an empty scene.
 */
using Zyrona.Content.Configuration;
using Zyrona.Content.Debug;
using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.Startup;
using Zyrona.Game.Data.Enums;
using Zyrona.Game.Data.Loading;
using Zyrona.Game.Debug;
using Zyrona.Game.Debug.Panel;
using Zyrona.Game.Services.Crashes;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Content.Startup;

/// <summary>Starts the game in the running application.</summary>
public static class Launcher
{
    /// <param name="skipSplash">Goes straight to "Main".</param>
    public static void Launch(bool skipSplash = false)
    {
        // The splash needs only the texts, and is not kept waiting for the rest.
        if (!TryLoad(() => Languages.Data)) return;

        Resources.Register(nameof(LocalizationData), () => Languages.Data);
        Resources.Register(nameof(EnumRegistry), () => new EnumRegistry());
        BuildInformation.Register();
        Scenes.Register(SceneNames.Splash, SplashScene.Build);
        // Loading waits in the factory until Main is built, so the splash can show first. After a
        // failure the application has already been told to abort, and the empty list only
        // completes the return value.
        Scenes.Register(SceneNames.Main, () => TryLoad(GameConfig.LoadAll) ? MainScene.Build() : []);

        // A null Panel means no override, and the controller is left as it is.
        if (DeveloperSettings.Current.Panel is { } forced) TweakPanelDisplayController.SetUseTweakPanel(forced);
        StaticServiceReporter.RegisterPlayTimeServices();
        Scenes.LoadNow(skipSplash ? SceneNames.Main : SceneNames.Splash);
        // With skipSplash, Main's content may have failed in the load just made, and the hooks are
        // then left out.
        if (!App.Current.HasFailed) RunLoadTimeHooks();
    }

    /// <summary>A bad file ends the application.</summary>
    private static bool TryLoad(Func<object> load)
    {
        try
        {
            // The call is made for its loading alone, so the result is dropped. Exceptions of
            // other types pass through to the caller.
            load();
            return true;
        }
        catch (ContentFormatException fault)
        {
            App.Abort(fault.Message);
            return false;
        }
    }

    private static void RunLoadTimeHooks()
    {
        ApplicationUtility.InitializeOnLoad();
        EnumRegistry.LoadRegistry();
        BuildProperties.OnGameStart();
        ErrorLogger.Initialize();
    }
}
