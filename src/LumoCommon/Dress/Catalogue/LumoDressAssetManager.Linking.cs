/*
 * Joins the flat records of the loaded packs into a graph of categories, style items, suits and
 * skins that is looked up by name. CreatePackDataRelationships drives it and needs the packs'
 * contents at hand, because a pack without a usable record counts as empty. Categories are made
 * first, since each style item is filed under one, and suits after the items, since the item pass
 * collects their members. Each run clears these tables and makes new nodes, so nodes handed out
 * earlier no longer belong to the catalogue.
 */
namespace LumoCommon.DressOrganization;

// Linking repairs nothing: a link that the content fails to make is logged and left empty.
public sealed partial class LumoDressAssetManager
{
    /// <summary>
    /// One model pack with its records indexed by name. Names of model items and assets need to be
    /// unique only within their pack, whereas slot names share one table across all packs.
    /// </summary>
    sealed record ModelPack(
        LumoDressModelPackBundleRefData Reference,
        OrderedDictionary<string, LumoDressModelItemInfo> Items,
        OrderedDictionary<string, LumoDressModelAssetInfo> Assets
    );

    readonly Dictionary<string, LumoDressStyleCategoryItemPackData> mStyleCategoryDatas = [];
    /// <summary>
    /// Basic items by category. A group is made only when there is an item to put in it, so the
    /// random draw finds no empty group.
    /// </summary>
    readonly OrderedDictionary<string, StyleItems> mBasicCategoryStyleItemDatas = [];
    readonly List<LumoDressSkinCategoryItemData> mBasicSkinItemDatas = [];

    /// <summary>Null until the packs are linked.</summary>
    public LumoDressSkinCategoryItemPackData? SkinCategoryData { get; private set; }

    /// <summary>The members of each suit.</summary>
    public OrderedDictionary<string, StyleItems> SuitDatas { get; } = [];

    /// <summary>
    /// Gives null for an unknown category, and for each category until linking has run.
    /// </summary>
    public LumoDressStyleCategoryItemPackData? StyleCategoryData(string category) =>
        mStyleCategoryDatas.GetValueOrDefault(category);

    public LumoDressGlobalCatetoryInfo? GetDressCategoryInfo(string category) => StyleCategoryData(category)?.Info;

    /// <summary>Draws one basic item of each category that has any.</summary>
    public StyleItems DressRandomInitStyleItemDatas()
    {
        StyleItems drawn = [];
        foreach (StyleItems basics in mBasicCategoryStyleItemDatas.Values)
        {
            var (name, item) = Dice.Pick(basics);
            // Item names may recur across categories, and the result is keyed by item name alone,
            // so of two drawn items with the same name the one from the earlier category stays.
            drawn.TryAdd(name, item);
        }
        return drawn;
    }

    /// <summary>Null when the content has no basic skin.</summary>
    public LumoDressSkinCategoryItemData? DressRandomInitSkinItemData() =>
        mBasicSkinItemDatas.Count > 0 ? Dice.Pick(mBasicSkinItemDatas) : null;

    /// <summary>Turns the loaded packs' flat records into categories, item nodes, basic sets and suits.</summary>
    public void CreatePackDataRelationships()
    {
        OrderedDictionary<string, LumoDressSlotItemInfo> slots = ByName(
            mSlotPackBundleDatas.Values.SelectMany(pack => Record<LumoDressSlotPackInfo>(pack).items),
            "slot info",
            "slotInfos"
        );
        LinkCategories(slots);
        // The keys are the names from the global info's entries, so a style item's modelPack must
        // match those. The name inside the pack's own record serves only for warnings.
        LinkStyleItems(slots, mModelPackBundleDatas.ToDictionary(entry => entry.Key, entry => Index(entry.Value)));
        LinkSuits();
        LinkSkins();
    }

    void LinkCategories(OrderedDictionary<string, LumoDressSlotItemInfo> slots)
    {
        mStyleCategoryDatas.Clear();
        // A category whose slot is missing is still added, with a null slot, so its items can be
        // filed and may bring slots of their own.
        foreach (var (name, info) in ByName(GlobalPackInfo.categoryInfos, "category info", nameof(mStyleCategoryDatas)))
            mStyleCategoryDatas[name] = new(info)
            {
                LinkedSlotItemInfo = Slot(slots, info.linkedSlot, $"category data [{name}]"),
            };
    }

    void LinkStyleItems(
        OrderedDictionary<string, LumoDressSlotItemInfo> slots,
        Dictionary<string, ModelPack> modelPacks
    )
    {
        mBasicCategoryStyleItemDatas.Clear();
        SuitDatas.Clear();
        foreach (LumoDressIconPackBundleRefData pack in mStylePackBundleDatas.Values)
        foreach (LumoDressStyleItemInfo info in Record<LumoDressStylePackInfo>(pack).items)
        {
            string subject = $"style item data for [{pack.PackId}-{info.id}]";
            // Without a category there is no node to link, so the record is skipped and enters
            // neither the basic sets nor the suits.
            if (StyleCategoryData(info.category) is not { } category)
            {
                Warn($"{subject}  can NOT add to category data [{info.category}]");
                continue;
            }

            var item = category.AddItemData<LumoDressStyleCategoryItemData>(info, pack);
            // LinkModel gives null only after it has set the asset, which makes reading the
            // asset's slot below sound. The asset's own slot wins, then one that the node already
            // has, then the category's: an asset that names no slot, in a category linked to
            // "head", ends up on "head".
            if (LinkModel(item, info, modelPacks) is { } missing)
                Warn($"{subject}  can NOT link to {missing}");
            else
                item.linkedSlotItemInfo =
                    Slot(slots, item.linkedAssetItemInfo!.linkedSlot, subject)
                    ?? item.linkedSlotItemInfo
                    ?? category.LinkedSlotItemInfo;

            // Items whose model links failed are enlisted here too, so whoever reads the basic
            // sets or suits must allow for null links.
            if (info.isBasic)
                Enlist(mBasicCategoryStyleItemDatas, info.category, item);
            foreach (string suit in info.inSuits)
                Enlist(SuitDatas, suit, item);
        }
    }

    /// <summary>Tells what is missing, or gives null when all links hold.</summary>
    static string? LinkModel(
        LumoDressStyleCategoryItemData item,
        LumoDressStyleItemInfo info,
        Dictionary<string, ModelPack> modelPacks
    )
    {
        // The links form a chain: the style record names a pack and an item in it, and that item
        // names an asset in the same pack. The first gap ends the chain but keeps the links made
        // so far, so an item that lacks only its asset still has its pack and its recipes.
        if (!modelPacks.TryGetValue(info.modelPack, out ModelPack? pack))
            return $"model pack [{info.modelPack}]";
        item.linkedModelPackBundleData = pack.Reference;
        if (!pack.Items.TryGetValue(info.modelItem, out LumoDressModelItemInfo? model))
            return $"model item [{info.modelPack}, {info.modelItem}]";
        item.linkedModelItemInfo = model;
        if (!pack.Assets.TryGetValue(model.assetName, out LumoDressModelAssetInfo? asset))
            return $"model asset item [{info.modelPack}, {model.assetName}]";
        item.linkedAssetItemInfo = asset;
        return null;
    }

    void LinkSuits()
    {
        foreach (var (name, members) in SuitDatas)
        {
            // SuitDatas keeps only the members; the suit object itself is reached through the
            // linkedSuitDatas of its items, which AddItem fills.
            var suit = new LumoDressSuitData(name);
            foreach (LumoDressStyleCategoryItemData member in members.Values)
                suit.AddItem(member);
        }
    }

    void LinkSkins()
    {
        SkinCategoryData = new();
        mBasicSkinItemDatas.Clear();
        foreach (LumoDressIconPackBundleRefData pack in mSkinPackBundleDatas.Values)
        foreach (LumoDressSkinItemInfo info in Record<LumoDressSkinPackInfo>(pack).items)
        {
            var skin = SkinCategoryData.AddItemData<LumoDressSkinCategoryItemData>(info, pack);
            if (info.isBasic)
                mBasicSkinItemDatas.Add(skin);
        }
    }

    static ModelPack Index(LumoDressModelPackBundleRefData reference)
    {
        var pack = Record<LumoDressModelPackInfo>(reference);
        string place = $"model pack [{pack.name}]";
        return new(
            reference,
            ByName(pack.items, "model item info", place),
            ByName(pack.assets, "model asset item info", place)
        );
    }

    /// <summary>A pack that holds something else counts as empty.</summary>
    static T Record<T>(LumoDressPackInfoBaseBundleRefData pack)
        where T : LumoDressPackInfoBase, new()
    {
        // A null PackInfo fails this test as well, so a pack with nothing loaded is logged and
        // adds no records of its own.
        if (pack.PackInfo is not T)
            Warn($"pack [{pack.mUrl}] is NOT a {typeof(T).Name}");
        return pack.PackInfo as T ?? new();
    }

    /// <summary>Of two records of one name, the first holds.</summary>
    static OrderedDictionary<string, T> ByName<T>(IEnumerable<T> records, string kind, string place)
        where T : LumoDressItemInfoBase
    {
        OrderedDictionary<string, T> table = [];
        foreach (T record in records)
            if (!table.TryAdd(record.name, record))
                Warn($"{kind} [{record.name}] already EXISTS in {place}");
        return table;
    }

    static LumoDressSlotItemInfo? Slot(
        OrderedDictionary<string, LumoDressSlotItemInfo> slots,
        string name,
        string subject
    )
    {
        // An empty name means that no slot was asked for, so it passes without a warning. An
        // unknown name is logged, but gives null too, and the caller's fallbacks apply in both
        // cases.
        if (string.IsNullOrEmpty(name))
            return null;
        if (!slots.TryGetValue(name, out LumoDressSlotItemInfo? slot))
            Warn($"{subject} can NOT link to slot [{name}]");
        return slot;
    }

    static void Enlist(OrderedDictionary<string, StyleItems> groups, string group, LumoDressStyleCategoryItemData item)
    {
        // An existing group is left as it is, and within a group the first item of a name stays.
        groups.TryAdd(group, []);
        groups[group].TryAdd(item.Name, item);
    }

    static void Warn(string problem) =>
        Log.Warning($"{typeof(LumoDressAssetManager).FullName}->{nameof(CreatePackDataRelationships)}: {problem}!");
}
