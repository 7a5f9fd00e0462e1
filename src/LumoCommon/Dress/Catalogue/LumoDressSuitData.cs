/*
 * Keeps a worn flag for each member, linked both ways so that an item can tell its suits when it
 * is put on or taken off.
 */
namespace LumoCommon.DressOrganization;

/// <summary>Items that belong together, and which of them the character being dressed has on.</summary>
public sealed class LumoDressSuitData(string suitName)
{
    public readonly string name = suitName;
    public readonly OrderedDictionary<LumoDressStyleCategoryItemData, bool> containStyleItems = [];

    /// <summary>
    /// A suit without items counts as fully dressed.
    /// </summary>
    public bool AllItemIsDressed => !containStyleItems.ContainsValue(false);

    public void AddItem(LumoDressStyleCategoryItemData item)
    {
        if (containStyleItems.TryAdd(item, false))
            item.linkedSuitDatas.Add(this);
    }

    public void ItemDressed(LumoDressStyleCategoryItemData item, bool dressed)
    {
        // Setting through the indexer would add an unknown item, so this check keeps non-members
        // out.
        if (containStyleItems.ContainsKey(item))
            containStyleItems[item] = dressed;
    }
}
