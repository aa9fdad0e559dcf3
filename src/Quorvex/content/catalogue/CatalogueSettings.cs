using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>The keys and hosts of the catalogue service, all of them empty as shipped.</summary>
public static class CatalogueSettings
{
    public static string GameKey => Settings.GetString("catalogue.gameKey");

    public static string AnalyticsKey => Settings.GetString("catalogue.analyticsKey");

    public static string BaseUrl => Settings.GetString("catalogue.baseUrl").TrimEnd('/');

    public static string BackupMediaUrl => Settings.GetString("catalogue.backupMediaUrl").TrimEnd('/');
}
