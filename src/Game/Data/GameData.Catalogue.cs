/*
 * Fills the shared dress catalogue with its tabs, the light effect settings and the puppy's idle
 * poses. The tabs go in by group: base parts, boutique clothes, wings, makeup and spa, and a local
 * helper turns each into a catalogue record. The category names come from the dress tables, so
 * those names must stay in step with the literal ones used here.
 */
using static Pelmarino.Game.GameDressSubCategory;

namespace Pelmarino.Game;

// What the dress catalogue is told at the start: the tabs, what sparkles, and how a dressed puppy idles.
public sealed partial class GameData
{
    /// <summary>
    /// Pictures are paired by hand because they don't follow the category names: Suit shows
    /// "clothes", while Dress shows "suit".
    /// </summary>
    static readonly (GameDressSubCategory Category, string Picture)[] BoutiqueTabs =
    [
        (Suit, "clothes"),
        (Glass, "glasses"),
        (Dress, "suit"),
        (Choker, "necklace"),
        (Ornaments, "decoration"),
        (Headgear, "hat"),
        (Shoes, "shoes"),
        (Outfit, "swimsuit"),
    ];

    public void InitDressConfigurationInfos()
    {
        LumoDressAssetManager catalogue = LumoDressAssetManager.SharedManager;

        // Without a picture, a category gets no tab.
        foreach (string name in mDressCategoryStepInfos[GameDressMainCategory.Base].Values)
            AddTab(name, "", ("", ""));
        foreach (var (category, picture) in BoutiqueTabs)
            AddTab(
                UiName(category),
                $"puppy_dressup_btn_{picture}",
                ("puppy_dressup_btn_bg_unselect", "puppy_dressup_btn_bg_select")
            );
        // The one tab whose own name differs from the style category it lists, which is "towel".
        AddTab("aaaaa", "party_dressup_ui_wings", PartyFrames("dressup"), styleCategory: "towel");
        foreach (
            var category in new[]
            {
                eyelash,
                eyebrow,
                lipstick,
                lip_gloss,
                cheek,
                eyeshadow,
                eyeliner,
                eyecolor,
                painting,
            }
        )
            AddTab(UiName(category), $"party_makeup_ui_{category}", PartyFrames("makeup"));
        // The picture for pimple is spelled "pimlpe" in its sprite name, so the category name
        // can't be used directly as it is for the others.
        foreach (string name in mDressCategoryStepInfos[GameDressMainCategory.Spa].Values)
            AddTab(
                name,
                $"party_spa_ui_{(name == "pimple" ? "pimlpe" : name)}",
                ("party_spa_ui_zhantai", "party_spa_ui_zhantaixua_xz")
            );

        string[] sparkleOnce = ["headgear", "suit", "ornaments", "glass", "choker", "shoes", "dress", "outfits"];
        catalogue.InitLightEffectCategoryConfigurationDatas(
            sparkleOnce.ToDictionary(name => name, _ => false),
            ["dress", "tops", "skirt", "pants", "shoes"]
        );
        // The boutique's own pose object, created on this first read if nothing has asked for it
        // before. The studio has a separate one.
        catalogue.InitRoleAnimationConfigurationDatas(mCharacterDressPoseAnimPlayerData);

        void AddTab(
            string name,
            string sprite,
            (string Normal, string Selected) frames,
            string? styleCategory = null
        ) =>
            catalogue.AddUICategoryData(
                new LumoUIDressStyleCategoryData(
                    name,
                    new LumoUIFrameSpriteButtonData(sprite, frames.Normal, frames.Selected),
                    [styleCategory ?? name]
                )
            );

        // Unselected frame first, then selected, to match the Normal and Selected order that
        // AddTab expects.
        static (string, string) PartyFrames(string room) =>
            ($"party_{room}_ui_tubiaoweixuanzhong", $"party_{room}_ui_tubiaoxuanzhong");
    }
}
