namespace Zyrona.Game.Services.Analytics;

/// <summary>For a platform without an analytics kit.</summary>
public sealed class NonSupportedGameAnalytic : GameAnalytic
{
    public override void RecordEvent(AnalyticsEvent targetEventBuilder)
    {
    }
}
