namespace LumoCommon.DressOrganization;

/// <summary>A tab of the dress-up panel.</summary>
public abstract class LumoUIDressCategoryData(string name, LumoUIWidgetData? uiItemData, string[]? categories)
{
    public string Name => name;

    /// <summary>What the tab's button shows.</summary>
    public LumoUIWidgetData? UIItemData => uiItemData;

    /// <summary>The names of its style categories; null for the skins' tab.</summary>
    public string[]? Categories => categories;

    public ILumoUIDressCategoryWidget? LinkedUICategoryWidget { get; set; }

    public bool IsNew { get; set; } = true;

    public bool ShouldShowInPanel => uiItemData is { HasContent: true };

    public abstract List<LumoDressCategoryItemPackData>? CategoryItemPackDatas { get; }

    protected void WarnMissing(string what) =>
        Log.Warning($"{GetType().FullName}->{nameof(CategoryItemPackDatas)}: can NOT found {what}!");
}

/// <summary>A tab over one or more style categories.</summary>
public sealed class LumoUIDressStyleCategoryData(string name, LumoUIWidgetData? uiItemData, string[]? categories)
    : LumoUIDressCategoryData(name, uiItemData, categories)
{
    public override List<LumoDressCategoryItemPackData>? CategoryItemPackDatas
    {
        get
        {
            if (Categories is null or [])
                return null;
            List<LumoDressCategoryItemPackData> containers = [];
            foreach (string category in Categories)
                if (LumoDressAssetManager.SharedManager.StyleCategoryData(category) is { } container)
                    containers.Add(container);
                else
                    WarnMissing($"style category [{category}]");
            return containers;
        }
    }
}

/// <summary>The tab of skins.</summary>
public sealed class LumoUIDressSkinCategoryData(string name, LumoUIWidgetData? uiItemData)
    : LumoUIDressCategoryData(name, uiItemData, null)
{
    public override List<LumoDressCategoryItemPackData> CategoryItemPackDatas
    {
        get
        {
            if (LumoDressAssetManager.SharedManager.SkinCategoryData is { } skins)
                return [skins];
            WarnMissing("skin category");
            return [];
        }
    }
}

/// <summary>An item's button, which the dress controller marks while the item is worn.</summary>
public interface ILumoUIDressIconWidget
{
    LumoDressIconCategoryItemData? ItemData { get; set; }

    bool Selected { get; set; }

    bool IsNew { get; set; }
}

/// <summary>A tab's button.</summary>
public interface ILumoUIDressCategoryWidget
{
    LumoUIDressCategoryData? ItemData { get; set; }

    bool Selected { get; set; }
}
