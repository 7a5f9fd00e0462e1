/*
 * Ties a scene id to its manager's name and to the templates and levels that go with it. The id
 * and name are passed to the record's constructor, while the two lists are set by initialiser and
 * stay empty when left out. The contents come from the layout classes, so a new scene needs its
 * layout first and then a row here.
 */
using Pelmarino.Game.Paint;

namespace Pelmarino.Game;

/// <summary>A row of the scene table.</summary>
/// <param name="isAdditive">Keeps the manager of the scene that is left for this one, hidden.</param>
public sealed record GameSceneData(GameSceneId sceneId, string managerNameInResources, bool isAdditive = false)
{
    /// <summary>Its manager, and whatever else it loads by name.</summary>
    public IReadOnlyList<Template> Templates { get; init; } = [];

    /// <summary>
    /// Empty for Main, Map, Dress and Photo, which have templates alone, so it can be looped over
    /// without a null check.
    /// </summary>
    public IReadOnlyList<Level> Levels { get; init; } = [];
}

/// <summary>The game's scenes, a row each.</summary>
public static class GameScenes
{
    /// <summary>
    /// Built once, when the class is initialised. The spreads copy their elements then, so a puzzle
    /// or character added to its source list later does not reach this table.
    /// </summary>
    public static readonly IReadOnlyList<GameSceneData> All =
    [
        new(GameSceneId.Main, "scene_manager_main") { Templates = [CoverLayout.Manager] },
        new(GameSceneId.Map, "scene_manager_map")
        {
            Templates = [MapLayout.Manager, InvitationLayout.Template, RateUsLayout.Template],
        },
        new(GameSceneId.Dress, "scene_manager_dress") { Templates = [DressLayout.Manager] },
        new(GameSceneId.Photo, "scene_manager_photo") { Templates = [PhotoLayout.Manager] },
        new(GameSceneId.Feed, "scene_manager_feed") { Templates = [FeedLayout.Manager], Levels = [FeedLayout.Kitchen] },
        new(GameSceneId.Bedroom, "scene_manager_bedroom")
        {
            Templates = [BedroomLayout.Manager],
            Levels = [BedroomLayout.Bedroom],
        },
        new(GameSceneId.Bathroom, "scene_manager_bathroom")
        {
            Templates = [BathroomLayout.Manager],
            Levels = [BathroomSet.Level],
        },
        new(GameSceneId.Clinic, "scene_manager_clinic")
        {
            Templates = [ClinicLayout.Manager, .. BonesLayout.Puzzles],
            Levels = [ClinicLayout.Surgery],
        },
        new(GameSceneId.Park, "scene_manager_park") { Templates = [ParkLayout.Manager], Levels = [ParkLayout.Park] },
        new(GameSceneId.Race, "scene_manager_race") { Templates = [RaceLayout.Manager], Levels = [RaceTrack.Level] },
        new(GameSceneId.PaintGame, "scene_manager_paintgame")
        {
            Templates = [PaintLayout.Manager, .. CharactersCanvas.allCharacterPrefabs.Select(ColouringPage.Template)],
            Levels = [PaintLayout.Level],
        },
    ];
}
