namespace LumoCommon.DressOrganization;

public sealed partial class LumoDressController
{
    /// <summary>How far the basic set and the pending items have loaded, from 0 to 1. Asking drives the downloads.</summary>
    // Asked at every frame while garments load, so it is summed without iterators.
    public float AllWillAddedStyleItemsProgress
    {
        get
        {
            double sum = 0;
            foreach (LumoDressStyleCategoryItemData item in mInitStyleItemDatas.Values)
                sum += mAssetManager.StyleItemProgress(item, SkinName);
            foreach (LumoDressStyleCategoryItemData item in mWillAddedStyleItemDatas.Values)
                sum += mAssetManager.StyleItemProgress(item, SkinName);
            int count = mInitStyleItemDatas.Count + mWillAddedStyleItemDatas.Count;
            return count == 0 ? 1 : (float)(sum / count);
        }
    }

    public bool AllWillAddedStyleItemsIsReady => AllWillAddedStyleItemsProgress >= 1;

    /// <summary>Whether the loaded textures of what is about to be worn can be drawn without waiting for them to be decoded.</summary>
    public bool AllWillAddedTexturesAreReady =>
        mInitStyleItemDatas.Values.Concat(mWillAddedStyleItemDatas.Values).All(TexturesAreReady);

    bool TexturesAreReady(LumoDressStyleCategoryItemData item) =>
        item.linkedModelPackBundleData is not { } pack
        || LumoDressAssetManager.StyleItemMaterialTextureNames(item.Recipes, SkinName).TrueForAll(pack.IsTextureReady);

    IEnumerable<LumoUIDressStyleCategoryData> StyleTabs =>
        mAssetManager.DressUICategoryDatas.Values.OfType<LumoUIDressStyleCategoryData>();

    public void PrepareAddStyleItem(string name, LumoDressStyleCategoryItemData item) =>
        mWillAddedStyleItemDatas.TryAdd(name, item);

    public void removePrepareAddStyleItem(string name) => mWillAddedStyleItemDatas.Remove(name);

    /// <summary>An item that isn't worn is ignored.</summary>
    public void PrepareRemoveStyleItem(string name, LumoDressStyleCategoryItemData item)
    {
        if (StyleItemIsDressed(name))
            mWillRemovedStyleItemDatas.TryAdd(name, item);
    }

    public void PrepareRemoveStyleItemsByUICategory(LumoUIDressCategoryData? uiCategory) =>
        PrepareRemoveAll(DressedIn(uiCategory));

    /// <summary>Draws an item for the categories of the panel's tabs, and takes off whatever else is worn.</summary>
    public void PrepareRandomStyleItems()
    {
        foreach (
            LumoDressStyleCategoryItemPackData category in Categories(StyleTabs.Where(tab => tab.ShouldShowInPanel))
        )
        {
            bool isSkipped = category.Info!.optionalProbability is > 0 and float chance && Dice.Value <= chance;
            if (!isSkipped && category.ItemDatas.Count > 0)
                PrepareAdd(Dice.Pick([.. category.Items]));
        }
        foreach (var (name, item) in mCurrStyleItemDatas)
            if (!mWillAddedStyleItemDatas.Remove(name))
                PrepareRemoveStyleItem(name, item);
    }

    /// <param name="design">For each style category, the icon of the item to wear.</param>
    public void PrepareDesignStyleItems(IReadOnlyDictionary<string, string> design)
    {
        foreach (LumoDressStyleCategoryItemPackData category in Categories(StyleTabs))
            if (
                design.TryGetValue(category.Info!.name, out string? icon)
                && category.Items.FirstOrDefault(item => item.itemInfo.icon == icon) is { } chosen
            )
                PrepareAdd(chosen);
    }

    /// <summary>Makes the pending items the basic set. Those that clothes cover wait in it until the clothes come off.</summary>
    public void ResetStyleItemDatas()
    {
        mInitStyleItemDatas.Clear();
        foreach (var (name, item) in mWillAddedStyleItemDatas)
            mInitStyleItemDatas.Add(name, item);

        IEnumerable<LumoDressStyleCategoryItemData> clothes = DressedStyleItems.Where(worn =>
            !mInitStyleItemDatas.Values.Select(CategoryOf).Contains(CategoryOf(worn))
        );
        foreach (var (name, basic) in mInitStyleItemDatas)
            if (!FitsWith(basic, clothes))
                removePrepareAddStyleItem(name);
    }

    /// <summary>Asking starts the downloads of all the atlases that are missing.</summary>
    public bool UiCategoryIconUiAtlasesIsReady(LumoUIDressCategoryData uiCategory)
    {
        bool isReady = true;
        foreach (LumoDressCategoryItemPackData category in uiCategory.CategoryItemPackDatas ?? [])
        foreach (LumoDressIconCategoryItemData item in category.ItemDatas.Values)
            if (
                item is
                { itemInfo: { icon.Length: > 0, iconInUiAtlas.Length: > 0 }, linkedIconPackBundleData: { } pack }
            )
                isReady &= pack.IsUiAtlasLoaded(item.itemInfo.iconInUiAtlas);
        return isReady;
    }

    /// <summary>The slots taken by what is worn from a tab, basic items aside.</summary>
    public LumoDressSlotItemInfo CollectDressedUICategorySlotInfo(LumoUIDressCategoryData? uiCategory)
    {
        var taken = new LumoDressSlotItemInfo { slotLayerMaskCodes = new byte[Enum.GetValues<LumoDressSlot>().Length] };
        foreach (LumoDressStyleCategoryItemData item in DressedIn(uiCategory))
            if (!mInitStyleItemDatas.ContainsKey(item.Name))
                taken.AddSlotItemInfo(item.linkedSlotItemInfo);
        return taken;
    }

    void PrepareAdd(LumoDressStyleCategoryItemData item) => PrepareAddStyleItem(item.Name, item);

    void PrepareRemoveAll(IEnumerable<LumoDressStyleCategoryItemData> items)
    {
        foreach (LumoDressStyleCategoryItemData item in items)
            PrepareRemoveStyleItem(item.Name, item);
    }

    IEnumerable<LumoDressStyleCategoryItemData> DressedIn(LumoUIDressCategoryData? uiCategory) =>
        DressedStyleItems.Where(item => uiCategory?.Categories?.Contains(CategoryOf(item)) == true);

    IEnumerable<LumoDressStyleCategoryItemPackData> Categories(IEnumerable<LumoUIDressStyleCategoryData> tabs) =>
        tabs.SelectMany(tab => tab.Categories ?? [])
            .Select(mAssetManager.StyleCategoryData)
            .OfType<LumoDressStyleCategoryItemPackData>();

    static string CategoryOf(LumoDressStyleCategoryItemData item) => item.StyleItemInfo.category;
}
