/*
 * Makes the SDK's services on demand and keeps one instance of each. Every typed getter passes a
 * class name to GetService, which turns callers away until Setup has begun, then looks in the
 * cache and last in the switch that constructs the known classes. A name without an arm in that
 * switch gives null, so callers must be ready for a missing service.
 */
namespace Pelmarino.Services;

public sealed partial class QARNMgr
{
    /// <summary>
    /// Keyed by class name and filled only by GetService. A miss is not stored, so asking again for
    /// an absent service repeats the lookup and its two log lines.
    /// </summary>
    readonly Dictionary<string, object> services = [];

    /// <summary>
    /// The literal name has no arm in GettingServiceByReflection, so the answer is null even after
    /// setup.
    /// </summary>
    public IQarnCrossDevicePersistency? GetCrossDevicePersistency() =>
        GetService<IQarnCrossDevicePersistency>("QarnCrossDevicePersistencyService");

    public IQarnSplash? GetSplashService() => GetService<IQarnSplash>("QarnSplashService");

    public IQarnLocationManagerService? GetLocationManagerService() =>
        GetService<IQarnLocationManagerService>(nameof(QarnLocationManagerService));

    public IQarnBanners? GetBannersService() => GetService<IQarnBanners>("QarnBannersService");

    public IQarnRewardedAds? GetRewardedAdsService() => GetService<IQarnRewardedAds>(nameof(QarnRewardedAds));

    public IQarnAnalytics? GetAnalyticsService() => GetService<IQarnAnalytics>(nameof(QarnAnalyticsService));

    public IQarnNativeCampaign? GetNativeCampaign() => GetService<IQarnNativeCampaign>("QarnNativeCampaign");

    public IQarnSingular? GetSingular() => GetService<IQarnSingular>("QarnSingular");

    public IQarnShare? GetShare() => GetService<IQarnShare>("QarnShareService");

    public IQarnAppsFlyer? GetAppsFlyerService() => GetService<IQarnAppsFlyer>("QarnAppsFlyerService");

    public IQarnConsent? GetConsentService() => GetService<IQarnConsent>(nameof(QarnConsent));

    public IQarnAudience? GetAudience() => GetService<IQarnAudience>(nameof(QarnAudience));

    public IQarnExternalConfiguration? GetExternalConfiguration() =>
        GetService<IQarnExternalConfiguration>(nameof(QarnExternalConfiguration));

    public IQarnGameLevelData? GetGameLevelDataService() => GetService<IQarnGameLevelData>("QarnGameLevelDataService");

    public IQarnCrashTool? GetCrashMonitoringToolService() => GetService<IQarnCrashTool>("QarnCrashToolService");

    /// <summary>The registry of the services that this game includes.</summary>
    static object? GettingServiceByReflection(string className) =>
        className switch
        {
            nameof(QarnLocationManagerService) => new QarnLocationManagerService(),
            nameof(QarnRewardedAds) => new QarnRewardedAds(),
            nameof(QarnAnalyticsService) => new QarnAnalyticsService(),
            nameof(QarnConsent) => new QarnConsent(),
            nameof(QarnAudience) => new QarnAudience(),
            nameof(QarnExternalConfiguration) => new QarnExternalConfiguration(),
            _ => null,
        };

    /// <summary>
    /// The cast at the end means that a class registered under the right name but lacking the
    /// interface T also comes out as null, without a log line.
    /// </summary>
    T? GetService<T>(string className)
        where T : class
    {
        if (!IsQarnValid())
            return null;
        // The first GetRewardedAdsService finds no entry, constructs QarnRewardedAds and stores
        // it; the second gets that same object, with whatever state Setup gave it.
        if ((services.GetValueOrDefault(className) ?? GettingServiceByReflection(className)) is { } service)
            return (services[className] = service) as T;
        Log.Info($"QARNMgr::GettingServiceByReflection: {className} type NULL ! assembly:{GetType().Module.ScopeName}");
        Log.Info($"Could not initiate {className}");
        return null;
    }
}
