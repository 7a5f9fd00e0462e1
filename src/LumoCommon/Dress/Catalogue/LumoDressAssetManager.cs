namespace LumoCommon.DressOrganization;

/// <summary>The catalogue of dress content, and the game's configuration of it.</summary>
public sealed partial class LumoDressAssetManager
{
    [Flags]
    enum AssetDataInitFlag
    {
        NoneInited = 0,
        UICategoryDataInited = 1,
        LightEffectDataInited = 4,
        AnimationDataInited = 8,
        All = UICategoryDataInited | LightEffectDataInited | AnimationDataInited,
    }

    AssetDataInitFlag mAssetDataInited;
    Dictionary<string, bool> mLightEffectCategoriesByDressed = [];
    HashSet<string> mLightEffectCategoriesByPhoto = [];

    public static LumoDressAssetManager SharedManager => Runtime.Current.Shared<LumoDressAssetManager>();

    /// <summary>The game has given all three parts of the configuration.</summary>
    public bool AllAssetDataInited => mAssetDataInited == AssetDataInitFlag.All;

    public OrderedDictionary<string, LumoUIDressCategoryData> DressUICategoryDatas { get; } = [];

    /// <summary>The pattern for a dressed character's idling.</summary>
    public LumoRoleIdleAnimPlayerData? RoleAvailableIdleAnimPlayerData { get; private set; }

    public void AddUICategoryData(LumoUIDressCategoryData category)
    {
        DressUICategoryDatas[category.Name] = category;
        mAssetDataInited |= AssetDataInitFlag.UICategoryDataInited;
    }

    /// <param name="byDressed">The categories that sparkle when they are put on, and whether they go on sparkling.</param>
    /// <param name="byPhoto">The categories that sparkle for a photo.</param>
    public void InitLightEffectCategoryConfigurationDatas(
        IReadOnlyDictionary<string, bool> byDressed,
        IEnumerable<string> byPhoto
    )
    {
        (mLightEffectCategoriesByDressed, mLightEffectCategoriesByPhoto) = (new(byDressed), [.. byPhoto]);
        mAssetDataInited |= AssetDataInitFlag.LightEffectDataInited;
    }

    public void InitRoleAnimationConfigurationDatas(LumoRoleIdleAnimPlayerData template)
    {
        RoleAvailableIdleAnimPlayerData = template;
        mAssetDataInited |= AssetDataInitFlag.AnimationDataInited;
    }

    public LumoUIDressCategoryData? DressUICategoryData(string name) => DressUICategoryDatas.GetValueOrDefault(name);

    public bool ShouldShowDressedEffect(string category, out bool looped) =>
        mLightEffectCategoriesByDressed.TryGetValue(category, out looped);

    public bool ShouldShowPhotoDressedEffect(string category) => mLightEffectCategoriesByPhoto.Contains(category);
}
