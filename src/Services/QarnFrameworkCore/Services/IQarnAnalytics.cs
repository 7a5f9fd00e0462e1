global using EventParams = System.Collections.Generic.Dictionary<string, object?>;

namespace Pelmarino.Services;

/// <summary>The bits that say which back ends an event is meant for.</summary>
public static class AnalyticsTargets
{
    public const long ANALYTICS_TARGET_FLURRY = 0,
        ANALYTICS_TARGET_KV_ANALYTICS = 1,
        ANALYTICS_TARGET_DELTA_DNA = 2,
        ANALYTICS_TARGET_FIREBASE = 4,
        ANALYTICS_QARN_INTERNAL_TARGETS = 1;
}

/// <summary>Records what happens in the game. A timed event lasts until it is ended by its name.</summary>
public interface IQarnAnalytics : IQarnService
{
    void LogEvent(long targets, string eventName, EventParams? eventParams, bool timed, bool qarnEvent = false);

    void LogEvent(string eventName, Dictionary<string, string>? eventParams, bool timed);

    void EndLogEvent(string eventName, EventParams? eventParams);

    void LogComplexEvent(string eventName, EventParams? eventParams);

    void TutorialStep(
        bool isMandatory,
        int tutorialStepID,
        string tutorialName,
        string tutorialStepName,
        EventParams? additionalParams
    );

    void ReachedMainScreen(EventParams? additionalParams);

    void MissionStarted(int id, string name, string type, EventParams? additionalParams);

    void MissionComplete(EventParams? additionalParams);

    void LevelUp(string skinName, string levelUpName, int level, EventParams? additionalParams);

    /// <returns>Whether an answer will come through the event hub.</returns>
    bool RequestEngagement(string decisionPoint, EventParams? parameters);
}
