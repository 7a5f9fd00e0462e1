using static Pelmarino.Game.GameDressSubCategory;
using CategoryNames = System.Collections.Generic.OrderedDictionary<Pelmarino.Game.GameDressSubCategory, string>;

namespace Pelmarino.Game;

// The dress categories as the boutique shows them.
public sealed partial class GameData
{
    static readonly Dictionary<GameDressMainCategory, CategoryNames> mDressCategoryStepInfos = new()
    {
        [GameDressMainCategory.Base] = Named(GameDressSubCategory.Body, Ear, Tail),
        [GameDressMainCategory.Dressup] = Named(
            GameDressSubCategory.Body,
            Ear,
            Tail,
            Outfit,
            Suit,
            Headgear,
            Glass,
            Choker,
            Shoes,
            Ornaments,
            Dress
        ),
        [GameDressMainCategory.Makeup] = Named(
            eyebrow,
            lipstick,
            lip_gloss,
            cheek,
            eyeshadow,
            eyeliner,
            eyelash,
            eyecolor,
            painting
        ),
        [GameDressMainCategory.Spa] = Named(cleanser, corneum, pimple, mask, steam, pouch, concealer, perfume),
        [GameDressMainCategory.Skins] = Named(Skin),
    };

    static readonly string[] mDressAllowCleanUICategories =
    [
        "dress",
        "headgear",
        "suit",
        "ornaments",
        "glass",
        "choker",
        "shoes",
        "outfits",
    ];

    static readonly string[] mDressSupportChangeColorCategories =
    [
        "choker",
        "dress",
        "headgear",
        "ornaments",
        "shoes",
        "suit",
        "outfits",
    ];

    /// <summary>The steps of the dress-up scene, in order.</summary>
    public IReadOnlyList<GameDressMainCategory> DressCategoryStepOrders { get; } = [GameDressMainCategory.Dressup];

    /// <summary>The body, ears and tail that each puppy wears under any outfit: item names by UI category.</summary>
    public IReadOnlyDictionary<GamePuppyId, Dictionary<string, string>> PuppyBaseDress { get; } =
        ByPuppy(number =>
            mDressCategoryStepInfos[GameDressMainCategory.Base]
                .Values.ToDictionary(name => name, name => $"{name}_{number:000}")
        );

    /// <summary>A main category's UI category names, in the order of their tabs.</summary>
    public IReadOnlyDictionary<GameDressSubCategory, string>? DressUISubCategoryInfos(GameDressMainCategory category) =>
        mDressCategoryStepInfos.GetValueOrDefault(category);

    /// <summary>Whether the player may take off what is worn in a UI category.</summary>
    public bool DressUICategoryAllowCleaned(string? name) => mDressAllowCleanUICategories.Contains(name);

    public bool GetDressSupportChangeColor(string? name) => mDressSupportChangeColorCategories.Contains(name);

    static CategoryNames Named(params GameDressSubCategory[] categories) =>
        new(categories.Select(category => KeyValuePair.Create(category, UiName(category))));

    static string UiName(GameDressSubCategory category) =>
        category == Outfit ? "outfits" : category.ToString().ToLowerInvariant();
}
