/*
 * Appends fixed groups of parameters to an event: the three currency balances of a save record, or
 * the device details from the kit. Both methods change the event they are given and return it, so
 * a group lands in the parameter order where its call stands in the chain.
 */
using Zyrona.Game.Progress;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.Services.Analytics;

/// <summary>The groups of parameters that several events share.</summary>
public static class AnalyticsEventExtensions
{
    public static AnalyticsEvent WithBalances(this AnalyticsEvent gameEvent, PlayerSaveData record) => gameEvent
        .With(PARAMETER_COINS_BALANCE, record.Coins.Amount)
        .With(PARAMETER_CAPSULE_BALANCE, record.WarpCapsules.Amount)
        .With(PARAMETER_CREDITS_BALANCE, record.Credits.Amount);

    public static AnalyticsEvent WithDevice(this AnalyticsEvent gameEvent, ClientInfo client) => gameEvent
        .With(PARAMETER_DEVICE_NAME, client.DeviceName)
        .With(PARAMETER_DEVICE_TYPE, client.DeviceType)
        .With(PARAMETER_HARDWARE_VERSION, client.DeviceModel)
        .With(PARAMETER_OPERATING_SYSTEM, client.OperatingSystem)
        .With(PARAMETER_OPERATING_SYSTEM_VERSION, client.OperatingSystemVersion);
}
