/*
 * Keeps the current mission and the player's level in one State per runtime and sends them as
 * events through KVPAnalytics.LogComplexEvent. KVPCore.Setup calls InternalInit to load the level
 * from the preferences, where LevelUp saves it.
 */
namespace Pelmarino.Services;

/// <summary>Reports missions and levels as analytics events, each with the player's level.</summary>
public static class KVPGameProgression
{
    const string LevelKey = "kvpGameProgressionLevel";

    static State Shared => Runtime.Current.Shared<State>();

    public static void MissionStarted(string id, string name, string type, string startedType, EventParams? additional)
    {
        Shared.Mission = new()
        {
            ["missionID"] = id,
            ["missionName"] = name,
            ["missionType"] = type,
        };
        // The started type goes into a new set built from the mission, as it belongs to this event
        // and not to the completion.
        Report("missionStarted", new(Shared.Mission) { ["missionStartedType"] = startedType }, additional);
    }

    /// <summary>Completes the mission that was started last.</summary>
    public static void MissionComplete(EventParams? additional)
    {
        Report("missionCompleted", Shared.Mission, additional);
        // Emptied after the report, so a completion without a new start names no mission.
        Shared.Mission = [];
    }

    public static void LevelUp(string skinName, string levelUpName, int level, EventParams? additional)
    {
        // Stored before the report, so LevelUp to 7 sends "level" 7, the level just reached.
        Preferences.SetInt(LevelKey, Shared.Level = level);
        Report("levelUp", new() { ["skinName"] = skinName, ["levelUpName"] = levelUpName }, additional);
    }

    internal static void InternalInit() => Shared.Level = Preferences.GetInt(LevelKey);

    /// <summary>
    /// Because LogComplexEvent adds the additional parameters with TryAdd, they can't replace
    /// "level" or one of the event's own.
    /// </summary>
    static void Report(string eventName, EventParams own, EventParams? additional) =>
        KVPAnalytics.LogComplexEvent(eventName, new(own) { ["level"] = Shared.Level }, additional);

    sealed class State
    {
        public int Level;
        public EventParams Mission = [];
    }
}
