/*
 * Holds the lookup tables for scene names, music, puppies and meals. Tables with an entry per
 * puppy are generated by ByPuppy, which walks the enum and gives a row function the puppy's
 * number, its enum value plus one. Music is looked up by type or by scene, and both ways end in
 * OneOf, which settles on a single tune or null. Meals are written through a helper that lays the
 * clips out by step.
 */
using static Pelmarino.Game.GameItemId;
using static Pelmarino.Game.GameSceneId;

namespace Pelmarino.Game;

/// <summary>A tune and how loud it plays, from 0 to 1.</summary>
public sealed record GameBgMusicContentInfo(string BgMusicName, float BgMusicVolum);

/// <summary>The clips of a meal's two steps, for the puppy, the dish and the food. An empty name plays nothing.</summary>
public sealed record GameFeedAnimData(string[] Puppy, string[] Container, string[] Item);

// The tables of scenes, music, puppies and meals.
public sealed partial class GameData
{
    /// <summary>What analytics call each scene.</summary>
    public readonly IReadOnlyDictionary<GameSceneId, string> mSceneName = new Dictionary<GameSceneId, string>
    {
        [Main] = "CoverPage",
        [Dress] = "DressUp Scene",
        [Feed] = "Feed Scene",
        [Photo] = "Photo Scene",
        [Bedroom] = "Bedroom Scene",
        [Bathroom] = "Bathroom Scene",
        [Clinic] = "Clinic Scene",
        [Park] = "Park Scene",
        [Race] = "Race Scene",
        [Map] = "Map Scene",
        [Home] = "Home Scene",
        [PaintGame] = "PaintGame",
    };

    /// <summary>
    /// The number counts from 1, hence the subtraction. There are six names, so a seventh puppy
    /// without a name here would throw while GameData is being constructed.
    /// </summary>
    public readonly IReadOnlyDictionary<GamePuppyId, string> mPuppyName = ByPuppy(number =>
        new[] { "Lumo", "Roxy", "Lucy", "Lola", "Molly", "Daisy" }[number - 1]
    );

    /// <summary>
    /// For milk the puppy plays "eatlook" and then "drink", the dish plays "feed_milk_001" and then
    /// nothing, and the food plays "feed_milk_003" and then "feed_milk_0030". The last three meals
    /// have no dish clip at all.
    /// </summary>
    public readonly IReadOnlyDictionary<GameItemId, GameFeedAnimData> mFeedAnims = new Dictionary<
        GameItemId,
        GameFeedAnimData
    >
    {
        [Feed_DogFood] = Meal("eat01", "feed_dogfood_001", "feed_dogfood_002", "feed_dogfood_0020"),
        [Feed_Milk] = Meal("drink", "feed_milk_001", "feed_milk_003", "feed_milk_0030"),
        [Feed_Beef] = Meal("eat02", "feed_dish_001", "feed_beef_001", "feed_beef_0010"),
        [Feed_Egg] = Meal("eat01", "feed_dish_001", "feed_egg_001", "feed_egg_0010"),
        [Feed_Sausage] = Meal("eat02", "feed_dish_001", "feed_sausage_001", "feed_sausage_0010"),
        [Feed_Cake] = Meal("eat_dangao", "", "Take 001", "Take 0010"),
        [Feed_IceCream] = Meal("eat_icecream", "", "Take 001", "Take 0010"),
        [Feed_Popsicle] = Meal("eat_binggun", "", "Take 001", "Take 0010"),
    };

    readonly Dictionary<GameBgMusicType, GameBgMusicContentInfo[]> mBgMusicResNamess = new()
    {
        [GameBgMusicType.Bedroom_Radio] = Tune("BG_002"),
    };

    /// <summary>
    /// Home has no row, so asking for its music gives null.
    /// </summary>
    readonly Dictionary<GameSceneId, GameBgMusicContentInfo[]> mSceneBgMusicResNamess = new()
    {
        [Main] = Tune("BG_005"),
        [Map] = Tune("BG_005"),
        [Photo] = Tune("BG_004"),
        [Clinic] = Tune("BG_006"),
        [Bathroom] = Tune("BG_004"),
        [Feed] = Tune("BG_004"),
        [Race] = Tune("BG_005"),
        [Dress] = Tune("BG_004"),
        [Bedroom] = Tune("BG_002"),
        [Park] = Tune("BG_005"),
        [PaintGame] = Tune("BG_005"),
    };

    /// <summary>The sprite of each puppy's button in the chooser.</summary>
    public IReadOnlyDictionary<GamePuppyId, string> SelectPuppyButtonNames { get; } =
        ByPuppy(number => $"puppy_map_select_bg_btn_{number:00}");

    /// <summary>The chosen puppy's portrait.</summary>
    public string SelectedPortrait => SelectPuppyButtonNames[CurSelectPuppy];

    /// <summary>
    /// Relies on the button ids for the puppies being consecutive and in the puppies' order: puppy
    /// 3 gets the id two after Map_Select_Puppy1. An id inserted between them would shift the later
    /// buttons.
    /// </summary>
    public IReadOnlyDictionary<GamePuppyId, GameButtonId> PuppyButtonIds { get; } =
        ByPuppy(number => GameButtonId.Map_Select_Puppy1 + (number - 1));

    /// <summary>Where a care scene's stars wait to be collected.</summary>
    public IReadOnlyList<Vector3> StatusValueObjsPos { get; } =
    [new(-240, 0, 0), new(-120, 0, 0), new(0, 0, 0), new(120, 0, 0), new(240, 0, 0)];

    public GameBgMusicContentInfo? BgMusicResourceName(GameBgMusicType type) =>
        OneOf(mBgMusicResNamess.GetValueOrDefault(type));

    public GameBgMusicContentInfo? BgMusicResourceBySceneID(GameSceneId scene) =>
        OneOf(mSceneBgMusicResNamess.GetValueOrDefault(scene));

    /// <summary>
    /// A null or empty array gives null and a single tune is returned as it is; the dice are used
    /// only when there are two or more to choose from.
    /// </summary>
    static GameBgMusicContentInfo? OneOf(GameBgMusicContentInfo[]? tunes) =>
        tunes is { Length: > 1 } ? Dice.Pick(tunes) : tunes?.FirstOrDefault();

    /// <summary>
    /// Full volume, and an array of one, so adding a second tune to a scene means writing its array
    /// out.
    /// </summary>
    static GameBgMusicContentInfo[] Tune(string name) => [new(name, 1)];

    /// <summary>
    /// In each array, index 0 is the serving step and index 1 the eating step. The puppy starts
    /// every meal with "eatlook", and the dish has no clip while the puppy eats.
    /// </summary>
    static GameFeedAnimData Meal(string eating, string dishServed, string foodServed, string foodEaten) =>
        new(["eatlook", eating], [dishServed, ""], [foodServed, foodEaten]);

    /// <param name="row">Is given the puppy's number, from 1.</param>
    static Dictionary<GamePuppyId, T> ByPuppy<T>(Func<int, T> row) =>
        Enum.GetValues<GamePuppyId>().ToDictionary(puppy => puppy, puppy => row((int)puppy + 1));
}
