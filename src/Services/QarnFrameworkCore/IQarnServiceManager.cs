namespace Pelmarino.Services;

/// <summary>Hands out the SDK's services. Each is optional: one that the game doesn't include is null.</summary>
public interface IQarnServiceManager
{
    IQarnLocationManagerService? GetLocationManagerService();

    IQarnRewardedAds? GetRewardedAdsService();

    IQarnAnalytics? GetAnalyticsService();

    IQarnAppLifeCycleManager GetAppLifecycleManager();
}

/// <summary>A service that the manager sets up while it starts.</summary>
public interface IQarnService
{
    bool Setup();
}

// The services that the manager can ask for, but of which this game includes no class.

public interface IQarnSplash
{
    void SetupSplash();
}

public interface IQarnBanners : IQarnService;

public interface IQarnCrossDevicePersistency;

public interface IQarnNativeCampaign;

public interface IQarnSingular;

public interface IQarnShare;

public interface IQarnGameLevelData;

public interface IQarnCrashTool;
