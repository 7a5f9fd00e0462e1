using static Pelmarino.Game.GameAudioClipType;
using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Game;

/// <summary>One of the kitchen's foods.</summary>
/// <param name="Name">Names its button; in lower case, its picture and its model too.</param>
/// <param name="Reward">Its sprite on a gift card.</param>
/// <param name="IsPoured">It lands in the bowl, rather than travelling with its container.</param>
/// <param name="Eating">Its own sound, if it has one.</param>
public sealed record Food(
    GameItemId Id,
    string Name,
    int Stars,
    string Button,
    string Reward,
    string Container,
    GameAudioClipType? Serving = null,
    float ServingDelay = 0,
    bool IsPoured = false,
    GameAudioClipType? Eating = null
)
{
    /// <summary>In the order of the tool column, four to a page.</summary>
    public static readonly Food[] All =
    [
        new(
            Feed_Milk,
            "Milk",
            17,
            "btn_blue",
            "puppy_feed_btn_milk",
            "feed_milk_container",
            Feed_PourMilk,
            IsPoured: true
        ),
        new(Feed_Beef, "Beef", 32, "btn_green", "puppy_feed_btn_steak", "feed_dish", Feed_PourBeef),
        new(Feed_Egg, "Egg", 15, "btn_pink", "puppy_feed_btn_eggs", "feed_dish", Feed_PourEggs, ServingDelay: .6f),
        new(Feed_Sausage, "Sausage", 23, "btn_teal", "puppy_feed_btn_sausage", "feed_dish", Feed_PourSausage),
        new(
            Feed_DogFood,
            "DogFood",
            20,
            "btn_amber",
            "puppy_feed_btn_cookies",
            "feed_dogfood_container",
            Feed_PourDogfood,
            IsPoured: true
        ),
        new(Feed_Cake, "Cake", 23, "btn_teal", "cake", "feed_cake_container", Eating: Feed_EatCake),
        new(
            Feed_Popsicle,
            "Popsicle",
            23,
            "btn_violet",
            "popside",
            "feed_popsicle_container",
            Eating: Feed_EatPopsicle
        ),
        new(Feed_IceCream, "IceCream", 23, "btn_blue", "icecream", "feed_icecream_container", Eating: Feed_EatIcecream),
    ];

    public string ButtonName => $"UI - Sprite Button (Id) - Feed - {Name}";

    public ToolSlot Slot => new(Id, ButtonName, $"food_{Name.ToLowerInvariant()}", Button);

    public string Model => $"feed_{Name.ToLowerInvariant()}";

    /// <summary>The word that its "NEW" badge is remembered by.</summary>
    public string BadgeTarget => $"NewFlag_Feed_{Id}";

    public static Food Of(GameItemId id) => All.First(food => food.Id == id);
}
