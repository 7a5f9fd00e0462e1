/*
 * Holds constants only: the location names that QarnLocationManagerService matches and puts into
 * its messages, and the attribute values it answers with.
 */
namespace Pelmarino.Services;

/// <summary>The names of the places where the SDK can show something.</summary>
public static class QarnLocation
{
    /// <summary>
    /// SessionStart and MoreApps have sources of their own in QarnLocationManagerService; any other
    /// name counts there as an interstitial. The match is exact, so a different case also ends up
    /// as an interstitial.
    /// </summary>
    public const string SessionStart = "sessionStart",
        MoreApps = "moreApps",
        MoreAppsInThisSeries = "moreAppsInThisSeries",
        PreLevel = "preLevel",
        SceneTransitions = "sceneTransitions",
        XmlMarketingHook1 = "xmlMarketingHook1",
        XmlMarketingHook2 = "xmlMarketingHook2",
        XmlMarketingHook3 = "xmlMarketingHook3",
        XmlMarketingHook4 = "xmlMarketingHook4",
        XmlMarketingHook5 = "xmlMarketingHook5",
        PostLevel = "postLevel",
        ReplayLevel = "replayLevel",
        Interstitial = "interstitial",
        Retry = "retry",
        Fail = "fail",
        AchievementWon = "achievementWon",
        BackToMainMenu = "backToMainMenu",
        GenericLocation = "genericLocation",
        InScene = "inScene";
}

/// <summary>The bits that describe what a location shows.</summary>
public static class LocationMgrAttributes
{
    /// <summary>
    /// 1 and 2 are separate bits, while 0 has none set and so serves as the answer for nothing
    /// shown.
    /// </summary>
    public const long LOCATION_MGR_ATTR_NO_SOURCE = 0,
        LOCATION_MGR_ATTR_SOURCE_EXIST = 1,
        LOCATION_MGR_ATTR_PLAYING_MUSIC = 2;
}
