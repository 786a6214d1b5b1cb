namespace Zyrona.Game.Services.Analytics;

/// <summary>Where the game reports what the player does.</summary>
public abstract class GameAnalytic
{
    public abstract void RecordEvent(AnalyticsEvent targetEventBuilder);
}
