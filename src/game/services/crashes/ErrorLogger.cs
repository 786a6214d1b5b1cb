/*
 * Forwards errors from the log to the crash kit. The constructor starts the kit and subscribes to
 * the log; each entry then passes ShouldSubmit, and SubmitErrorEvent adds the stage, wave and run
 * count from DescribeRun. SendMessage goes straight to the kit, in release builds as well, without
 * such data.
 */
using System.Globalization;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Services.Devices;

namespace Zyrona.Game.Services.Crashes;

/// <summary>In debug builds, reports every logged error together with where the player was.</summary>
public sealed class ErrorLogger
{
    private readonly ICrashKit client;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<GameplayController> gameplayController;
    private int gameRun;

    public ErrorLogger()
    {
        Log.Info("ErrorLogger Initialized");
        client = ServiceLocator.Get<ICrashKit>();
        // The kit is started before the log is subscribed to, so no entry is sent to a kit without
        // its key.
        client.Start(ServiceKeys.Current.CrashKey);
        Log.Written += OnLogMessageReceived;
        client.Identify(Device.Name, Identifiers.DeviceUniqueIdentifier, Device.Version);
        gameStateMachine.WaitForInstanceReady(machine =>
            machine.GetTransition<StartGameTransition>().OnStartTransitionEvent += () => gameRun++);
    }

    public static ErrorLogger Instance => AppLocal<ErrorLogger>.Value;

    public static void Initialize() => Instance.gameRun = 0;

    public static void SendMessage(string targetMessage) =>
        Instance.client.Send(targetMessage, Environment.StackTrace, new Dictionary<string, string>());

    /// <summary>
    /// The "or" joins the two levels inside the pattern, so the debug condition applies to both.
    /// </summary>
    private static bool ShouldSubmit(LogLevel type) =>
        Device.IsDebugBuild && type is LogLevel.Error or LogLevel.Exception;

    private void OnLogMessageReceived(LogEntry entry)
    {
        if (ShouldSubmit(entry.Level)) SubmitErrorEvent(entry.Message, entry.StackTrace);
    }

    private void SubmitErrorEvent(string condition, string stacktrace)
    {
        // Errors logged before a GameplayController exists are dropped, not queued.
        if (gameplayController.Optional is { } gameplay) client.Send(condition, stacktrace, DescribeRun(gameplay));
    }

    /// <summary>
    /// Returns what is known so far: nothing without a stage, only the stage's name without a wave.
    /// </summary>
    private Dictionary<string, string> DescribeRun(GameplayController gameplay)
    {
        Dictionary<string, string> customData = [];
        if (gameplay.StageFlow.CurrentStage is not { } stage) return customData;
        customData["Stage"] = stage.StageData.Balance.Name;

        if (stage.CurrentWave is not { } wave) return customData;
        customData["Stage Wave Event"] = wave.WaveData.Data.Key;
        customData["Stage Wave Time Event"] = wave.WaveData.Data.Key;
        customData["Games Played Since Start"] = gameRun.ToString(CultureInfo.InvariantCulture);
        return customData;
    }
}
