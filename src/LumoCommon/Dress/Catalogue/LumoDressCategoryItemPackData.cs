namespace LumoCommon.DressOrganization;

/// <summary>The items of one category, by name.</summary>
public abstract class LumoDressCategoryItemPackData(LumoDressGlobalCatetoryInfo? info)
{
    /// <summary>Null for the skins.</summary>
    public LumoDressGlobalCatetoryInfo? Info => info;

    public OrderedDictionary<string, LumoDressIconCategoryItemData> ItemDatas { get; } = [];

    public LumoDressSlotItemInfo? LinkedSlotItemInfo { get; set; }

    /// <summary>A name that it has already keeps its first node.</summary>
    public T AddItemData<T>(LumoDressIconItemInfo itemInfo, LumoDressIconPackBundleRefData pack)
        where T : LumoDressIconCategoryItemData, new()
    {
        ItemDatas.TryAdd(itemInfo.name, new T { itemInfo = itemInfo, linkedIconPackBundleData = pack });
        return (T)ItemDatas[itemInfo.name];
    }
}

/// <summary>The items of one style category.</summary>
public sealed class LumoDressStyleCategoryItemPackData(LumoDressGlobalCatetoryInfo info)
    : LumoDressCategoryItemPackData(info)
{
    public IEnumerable<LumoDressStyleCategoryItemData> Items => ItemDatas.Values.Cast<LumoDressStyleCategoryItemData>();
}

/// <summary>All skins.</summary>
public sealed class LumoDressSkinCategoryItemPackData() : LumoDressCategoryItemPackData(null);
