namespace LastSeen.Game;

/// <summary>The names of the platform's classes that calls are addressed to.</summary>
public static class PlatformClass
{
    public const string Advertisements = "com.corvane.advert.CorvaneAdManager";
    public const string Core = "com.corvane.core.CorvaneSdk";
    public const string Statistics = "com.corvane.statistics.StatisticsManager";
    public const string Notifications = "com.corvane.notification.local.NotificationUtil";
    public const string GameServices = "com.corvane.google.GoogleGameManager";
}
