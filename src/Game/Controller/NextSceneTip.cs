/*
 * Holds the suggestions for six scenes and reports clicks on them to analytics, through the main
 * controller, for those that name an event.
 */
namespace Pelmarino.Game;

/// <summary>How a scene is suggested: the key of its text, its analytics event if it has one, and its picture.</summary>
public sealed record NextSceneTip(string TextKey, string? EventName, string Picture)
{
    /// <summary>
    /// Scenes such as Park and Photo have no entry, and indexing with them throws, so look up with
    /// TryGetValue unless the scene is known.
    /// </summary>
    public static readonly IReadOnlyDictionary<GameSceneId, NextSceneTip> ByScene = new Dictionary<
        GameSceneId,
        NextSceneTip
    >
    {
        [GameSceneId.Dress] = new("txt_novice_teach_tip01", null, "map_boutique"),
        [GameSceneId.Feed] = new("txt_tip_goFeed", "Popup_RaceClick_to_Feeding", "card_kitchen"),
        [GameSceneId.Bedroom] = new("txt_tip_goBedroom", "Popup_RaceEnd_to_BedRoom", "card_bedroom"),
        [GameSceneId.Bathroom] = new("txt_tip_goSpa", "Popup_RaceEnd_to_Shower", "card_bathroom"),
        [GameSceneId.Clinic] = new("txt_tip_goClinic", "Popup_RaceEnd_to_Doctor", "map_clinic"),
        [GameSceneId.Race] = new("txt_tip_goRace", "Popup_FeedingEnd_to_Race", "map_race"),
    };

    public void Report(string click)
    {
        // The Dress tip has no event, so its clicks go uncounted.
        if (EventName is not null)
            GameMainController.ActivitiesNumberCount(EventName, "Clicks", click);
    }
}
