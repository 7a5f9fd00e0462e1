namespace Pelmarino.Game;

/// <summary>What one step of dressing offers: the items that don't clash with what was put on in the step before.</summary>
public sealed class GameDressUICategoryStepData
{
    public LumoDressSlotItemInfo LastStepDressedSlotInfo { get; } = NoSlots();

    public OrderedDictionary<
        LumoUIDressCategoryData,
        List<LumoDressIconCategoryItemData>
    > AvailableIconItemDatas { get; } = [];

    public bool HasAvailableIconItemData => AvailableIconItemDatas.Count > 0;

    public List<LumoUIDressCategoryData>? AvailableUICategoryDatas =>
        HasAvailableIconItemData ? [.. AvailableIconItemDatas.Keys] : null;

    /// <summary>The slots taken by what is worn from this step. An empty step hands on those of the one before.</summary>
    public LumoDressSlotItemInfo DressedSlotInfo
    {
        get
        {
            if (!HasAvailableIconItemData)
                return LastStepDressedSlotInfo;
            LumoDressSlotItemInfo taken = NoSlots();
            foreach (LumoUIDressCategoryData category in AvailableIconItemDatas.Keys)
                taken.AddSlotItemInfo(LumoDressController.SharedController.CollectDressedUICategorySlotInfo(category));
            return taken;
        }
    }

    public void AddDressedSlotInfo(LumoDressSlotItemInfo? pOther) => LastStepDressedSlotInfo.AddSlotItemInfo(pOther);

    public bool IsCompatibleWithCategoryData(LumoDressCategoryItemPackData pContainer) =>
        LastStepDressedSlotInfo.IsCompatible(pContainer.LinkedSlotItemInfo);

    public bool IsCompatibleWithIconItemData(LumoDressIconCategoryItemData pItem) =>
        LastStepDressedSlotInfo.IsCompatible(pItem.linkedSlotItemInfo);

    public void AddAvailableIconItemDatas(
        LumoUIDressCategoryData? pCategory,
        List<LumoDressIconCategoryItemData>? pItems
    )
    {
        if (pCategory is not null && pItems is [_, ..])
            AvailableIconItemDatas[pCategory] = pItems;
    }

    public List<LumoDressIconCategoryItemData>? GetAvailableIconItemDatas(LumoUIDressCategoryData pCategory) =>
        AvailableIconItemDatas.GetValueOrDefault(pCategory);

    /// <summary>Adds those of a category's items that have an icon and find room.</summary>
    public void Offer(LumoUIDressCategoryData category) =>
        AddAvailableIconItemDatas(
            category,
            category
                .CategoryItemPackDatas?.Where(IsCompatibleWithCategoryData)
                .SelectMany(container => container.ItemDatas.Values)
                .Where(item => item.itemInfo is { icon.Length: > 0, iconInUiAtlas.Length: > 0 })
                .Where(IsCompatibleWithIconItemData)
                .ToList()
        );

    static LumoDressSlotItemInfo NoSlots() => new() { slotLayerMaskCodes = new byte[32] };
}
