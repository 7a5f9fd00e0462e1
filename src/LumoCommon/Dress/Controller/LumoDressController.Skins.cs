/*
 * Changes the bound character's skin in three moves. PrepareSwitchSkin notes the pending skin and
 * the current items that have a variant for it, AllWillSwitchSkinItemsIsReady is polled until
 * those are ready, and UpdateDressSkin swaps the materials and makes the skin current. Both the
 * pending and the current skin live in bound.
 */
namespace LumoCommon.DressOrganization;

public sealed partial class LumoDressController
{
    /// <summary>Asking drives the downloads for the pending skin.</summary>
    public bool AllWillSwitchSkinItemsIsReady =>
        mWillSwitchedSkinItemData is not { } skin
        || mWillSwitchedSkinStyleItemDatas.Values.Count(item => !mAssetManager.StyleItemIsReady(item, skin.Name)) == 0;

    LumoDressSkinCategoryItemData? mCurrSkinItemData => bound.currSkinItemData;

    LumoDressSkinCategoryItemData? mWillSwitchedSkinItemData => bound.willSwitchedSkinItemData;

    StyleItems mWillSwitchedSkinStyleItemDatas => bound.willSwitchedSkinStyleItemDatas;

    string SkinName => mCurrSkinItemData?.Name ?? "";

    public bool StyleItemIsSkinned(string skinName) => mCurrSkinItemData?.Name == skinName;

    /// <summary>Null calls a pending switch off.</summary>
    public void PrepareSwitchSkin(LumoDressSkinCategoryItemData? skin)
    {
        bound.willSwitchedSkinItemData = skin;
        // Items of an earlier request must go first. A null skin then adds none, so the readiness
        // check passes and UpdateDressSkin returns at once.
        mWillSwitchedSkinStyleItemDatas.Clear();
        foreach (var (name, item) in mCurrStyleItemDatas)
            if (skin is not null && item.ContainSkin(skin.Name))
                mWillSwitchedSkinStyleItemDatas.Add(name, item);
    }

    /// <summary>Applies the pending skin, once <see cref="AllWillSwitchSkinItemsIsReady"/>. Items with no variant for it stay as they are.</summary>
    public void UpdateDressSkin()
    {
        if (mWillSwitchedSkinItemData is not { } skin)
            return;
        // The items were gathered when the switch was prepared, so any that are not among the
        // dressed ones now are dropped.
        List<LumoDressStyleCategoryItemData> changing =
        [
            .. mWillSwitchedSkinStyleItemDatas.Values.Intersect(DressedStyleItems),
        ];
        List<LumoDressStyleCategoryItemData> mains = changing.FindAll(item => !item.IsOverlay);

        // An overlay with no variant of its own is carried over to its main item's new material as it was.
        List<(LumoDressStyleCategoryItemData Item, string SkinName)> overlays =
        [
            .. changing
                .Except(mains)
                .Union(mains.SelectMany(OverlaysOn))
                .Select(item =>
                    (item, changing.Contains(item) ? skin.Name : bound.appliedRecipes[item.Name][0].SkinName)
                ),
        ];

        // The overlay list is already filled, so its skin names were read from appliedRecipes
        // before any recipe comes off.
        foreach (LumoDressStyleCategoryItemData item in overlays.Select(overlay => overlay.Item).Concat(mains))
        {
            TakeOffRecipes(item);
            LogSwitch("remove old", item, SkinName);
        }
        foreach (LumoDressStyleCategoryItemData item in mains)
        {
            GenerateMaterials(item, skin.Name);
            LogSwitch("add new", item, skin.Name);
        }
        // Overlays follow the mains because they are painted on the materials just generated. If a
        // main item has skin B but its overlay only A, the overlay is painted again with A.
        foreach (var (item, skinName) in overlays)
        {
            PaintOverlay(item, skinName, vacantKeys: []);
            LogSwitch("add new", item, skinName);
        }
        UpdatePositionOffsets();
        // Comes after the loops because their log lines read SkinName, which must still name the
        // old skin.
        MakeCurrent(skin);
        mAssetManager.CleanAllUnusedModelDatas();
    }

    void MakeCurrent(LumoDressSkinCategoryItemData skin)
    {
        foreach (var (name, item) in mCurrStyleItemDatas)
        {
            // Releasing before using keeps the item registered when the pending skin is already
            // the current one.
            mCurrSkinItemData?.UnuseByStyleItem(name);
            skin.UseByStyleItem(name, item);
        }
        // Deselecting first leaves the button selected when the same skin is chosen again.
        mCurrSkinItemData?.linkedUiIconItem?.Selected = false;
        (bound.currSkinItemData, bound.willSwitchedSkinItemData) = (skin, null);
        skin.linkedUiIconItem?.Selected = true;
    }

    static void LogSwitch(string action, LumoDressStyleCategoryItemData item, string skinName) =>
        Log.Info(
            $"[Skin Switch] {action} skin material ({(item.IsOverlay ? "additional" : "main")}): {Describe(item)} -> {skinName}"
        );
}
