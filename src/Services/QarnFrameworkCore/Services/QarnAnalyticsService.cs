/*
 * Hands the game's events to KVPAnalytics and its missions and level-ups to KVPGameProgression,
 * changing the shape of the arguments where the two sides differ. Answers travel the other way, to
 * QarnEventSystem: Setup subscribes to the readiness event, and RequestEngagement passes Respond
 * as its callback. The class keeps no state, and a message to the hub is dropped while the hub has
 * no instance.
 */
using static Pelmarino.Services.AnalyticsTargets;

namespace Pelmarino.Services;

/// <summary>Analytics, through the plug-in layer.</summary>
public sealed class QarnAnalyticsService : IQarnAnalytics
{
    const double DecisionTimeoutSeconds = 4;

    public bool Setup()
    {
        // The event's argument is ignored, so the hub hears of a loaded configuration whatever
        // value arrives. Each call of Setup adds one more handler, so it should run once.
        KVPAnalytics.OnDeltaDnaReadyEvent += _ => QarnEventSystem.Instance?.OnConfigurationLoaded();
        return true;
    }

    public void LogEvent(
        long targets,
        string eventName,
        EventParams? eventParams,
        bool timed,
        bool qarnEvent = false
    ) => KVPAnalytics.LogEvent(targets, eventName, eventParams, timed, qarnEvent);

    /// <summary>
    /// Copies the strings into a new dictionary of objects, since the two dictionary types don't
    /// convert; null parameters stay null.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, string>? eventParams, bool timed) =>
        LogEvent(
            ANALYTICS_TARGET_KV_ANALYTICS,
            eventName,
            eventParams?.ToDictionary(entry => entry.Key, object? (entry) => entry.Value),
            timed
        );

    public void EndLogEvent(string eventName, EventParams? eventParams) =>
        KVPAnalytics.EndLogEvent(eventName, eventParams);

    public void LogComplexEvent(string eventName, EventParams? eventParams) =>
        KVPAnalytics.LogComplexEvent(eventName, eventParams ?? []);

    public void TutorialStep(
        bool isMandatory,
        int tutorialStepID,
        string tutorialName,
        string tutorialStepName,
        EventParams? additionalParams
    ) =>
        KVPAnalytics.LogComplexEvent(
            "tutorialStep",
            new()
            {
                ["stepType"] = isMandatory ? "mandatory" : "optional",
                ["tutorialStepID"] = tutorialStepID,
                ["tutorialName"] = tutorialName,
                ["tutorialStepName"] = tutorialStepName,
            },
            additionalParams
        );

    public void ReachedMainScreen(EventParams? additionalParams) => LogComplexEvent("mainScreen", additionalParams);

    public void MissionStarted(int id, string name, string type, EventParams? additionalParams)
    {
        object? startedType = null;
        // Remove takes the entry out of the caller's own dictionary, so the type travels as a
        // separate argument and not a second time among the extras. A missing, null or non-string
        // value becomes "NA".
        additionalParams?.Remove("missionStartedType", out startedType);
        KVPGameProgression.MissionStarted($"{id}", name, type, startedType as string ?? "NA", additionalParams);
    }

    public void MissionComplete(EventParams? additionalParams) => KVPGameProgression.MissionComplete(additionalParams);

    public void LevelUp(string skinName, string levelUpName, int level, EventParams? additionalParams) =>
        KVPGameProgression.LevelUp(skinName, levelUpName, level, additionalParams);

    public bool RequestEngagement(string decisionPoint, EventParams? parameters) =>
        KVPAnalytics.CallDecisionPoint(decisionPoint, parameters, Respond, DecisionTimeoutSeconds);

    /// <summary>
    /// A null answer becomes an empty map, so "parameters" is present in the JSON either way.
    /// </summary>
    static void Respond(string decisionPoint, EventParams? answer) =>
        QarnEventSystem.Instance?.OnRequestEngagementComplete(
            new JsonMap { ["parameters"] = answer ?? [], ["decisionPoint"] = decisionPoint }.ToString()
        );
}
