namespace Pelmarino.Services;

/// <summary>Decides what the player is offered at a named point. This game provides none to its runtime.</summary>
public interface IDecisionPointAgent
{
    void InternalInit();

    /// <returns>Whether <paramref name="respond"/> will be called.</returns>
    bool CallDecisionPoint(
        string decisionPoint,
        EventParams? parameters,
        Action<string, EventParams?> respond,
        double timeoutSeconds
    );
}

/// <summary>Hands analytics events to the native half, with their parameters as JSON.</summary>
public static class KVPAnalytics
{
    public static event Action<bool>? OnDeltaDnaReadyEvent
    {
        add => Shared.AgentReady += value;
        remove => Shared.AgentReady -= value;
    }

    static State Shared => Runtime.Current.Shared<State>();

    public static void LogEvent(
        long targets,
        string eventName,
        EventParams? eventParams,
        bool timed,
        bool isInternal
    ) => Send("logEvent", targets, eventName, JsonMap.Write(eventParams), timed, isInternal);

    public static void EndLogEvent(string eventName, EventParams? eventParams) =>
        Send("endLogEvent", eventName, JsonMap.Write(eventParams));

    /// <summary>False, and no answer, without an <see cref="IDecisionPointAgent"/>.</summary>
    public static bool CallDecisionPoint(
        string decisionPoint,
        EventParams? parameters,
        Action<string, EventParams?> respond,
        double timeoutSeconds
    ) =>
        Runtime
            .Current.Find<IDecisionPointAgent>()
            ?.CallDecisionPoint(decisionPoint, parameters, respond, timeoutSeconds) == true;

    public static void TriggerOnDeltaDnaReady(bool isReady, string userId) => Shared.AgentReady?.Invoke(isReady);

    /// <summary>Logs an untimed event with its own parameters and, after them, a caller's.</summary>
    internal static void LogComplexEvent(
        string eventName,
        EventParams eventParams,
        EventParams? additionalParams = null
    )
    {
        foreach (var (key, value) in additionalParams ?? [])
            eventParams.TryAdd(key, value);
        LogEvent(AnalyticsTargets.ANALYTICS_TARGET_DELTA_DNA, eventName, eventParams, false, false);
    }

    static void Send(string method, params object?[] arguments)
    {
        if (Shared.Native.IsIncluded)
            Shared.Native.Call(method, arguments);
        else
            Log.Info($"KVPAnalytics::{method}: {string.Join(", ", arguments)}");
    }

    sealed class State
    {
        public readonly NativeService Native = new(
            nameof(KVPAnalytics),
            "getAnalytics",
            "analytics",
            "analytics native"
        );
        public Action<bool>? AgentReady;
    }
}
