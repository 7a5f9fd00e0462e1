namespace LumoCommon.DressOrganization;

/// <summary>An item's record, tied to the pack that brought it and the button that shows it.</summary>
public abstract class LumoDressIconCategoryItemData
{
    public LumoDressIconItemInfo itemInfo = null!;
    public LumoDressIconPackBundleRefData? linkedIconPackBundleData;
    public ILumoUIDressIconWidget? linkedUiIconItem;
    public LumoDressSlotItemInfo? linkedSlotItemInfo;

    public string Name => itemInfo.name;

    public override string ToString() => Name;
}

/// <summary>A thing to wear. Links that the content fails to make stay null, and such an item can't be put on.</summary>
public sealed class LumoDressStyleCategoryItemData : LumoDressIconCategoryItemData
{
    public LumoDressModelPackBundleRefData? linkedModelPackBundleData;
    public LumoDressModelItemInfo? linkedModelItemInfo;
    public LumoDressModelAssetInfo? linkedAssetItemInfo;
    public readonly List<LumoDressSuitData> linkedSuitDatas = [];

    public LumoDressStyleItemInfo StyleItemInfo => (LumoDressStyleItemInfo)itemInfo;

    /// <summary>It is painted on another item's mesh, and has none of its own.</summary>
    public bool IsOverlay => linkedAssetItemInfo is { isAdditional: true };

    public LumoDressMaterialInfo[] Recipes => linkedModelItemInfo?.materialInfos ?? [];

    public bool ContainSkin(string skinName) => Recipes.Any(recipe => recipe.skinNames.Contains(skinName));

    public void LinkedSuitsDressed(bool dressed) => linkedSuitDatas.ForEach(suit => suit.ItemDressed(this, dressed));

    /// <summary>Names the material that one of its recipes makes or, for an overlay, is painted on.</summary>
    internal string OverlayKey(LumoDressMaterialInfo recipe) =>
        $"{recipe.shaderName}_{(IsOverlay ? linkedAssetItemInfo!.linkedAsset : linkedModelItemInfo!.assetName)}";
}

/// <summary>A skin, with the worn items that have a variant for it.</summary>
public sealed class LumoDressSkinCategoryItemData : LumoDressIconCategoryItemData
{
    public readonly OrderedDictionary<string, LumoDressStyleCategoryItemData> usedByStyleItems = [];

    public LumoDressSkinItemInfo SkinItemInfo => (LumoDressSkinItemInfo)itemInfo;

    public void UseByStyleItem(string name, LumoDressStyleCategoryItemData item)
    {
        if (item.ContainSkin(Name))
            usedByStyleItems.TryAdd(name, item);
    }

    public void UnuseByStyleItem(string name) => usedByStyleItems.Remove(name);
}
