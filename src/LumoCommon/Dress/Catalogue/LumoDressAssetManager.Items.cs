namespace LumoCommon.DressOrganization;

// The bundles behind single items come and go with their use. All packs share the four tables, by bare name.
public sealed partial class LumoDressAssetManager
{
    const float TexturesShare = .6f,
        MaterialsShare = .1f;

    public OrderedDictionary<string, LumoAssetBundleUiAtlasAssetRefData> LoadedUiAtlasBundleDatas { get; } = [];

    public OrderedDictionary<
        string,
        LumoAssetBundleAssetRefData<LumoDressModelHolder>
    > LoadedModelBundleDatas { get; } = [];

    public OrderedDictionary<string, LumoAssetBundleMaterialAssetRefData> LoadedMaterialBundleDatas { get; } = [];

    public OrderedDictionary<string, LumoAssetBundleAssetRefData<Texture>> LoadedTextureBundleDatas { get; } = [];

    /// <summary>From 0 to 1. Asking starts what comes next: all textures, then each material, then the model.</summary>
    public float StyleItemProgress(LumoDressStyleCategoryItemData item, string skinName)
    {
        // An item with broken links has nothing to load, and mustn't keep anybody waiting.
        if (item is not { linkedModelPackBundleData: { } pack, linkedAssetItemInfo: { } asset })
            return 1;

        // Asked at every frame while the item loads, so it counts without lists or iterators.
        int count = 0,
            loaded = 0;
        foreach (LumoDressMaterialInfo recipe in item.Recipes)
        {
            Count(recipe.commonPropertyInfo);
            Count(recipe.SkinPropertyInfo(skinName));
        }
        if (loaded < count)
            return TexturesShare * loaded / count;
        if (asset.isAdditional)
            return 1;
        foreach (LumoDressMaterialInfo recipe in item.Recipes)
            if (!pack.IsMaterialLoaded(recipe.shaderName))
                return TexturesShare;
        return pack.IsModelLoaded(asset.name) ? 1 : TexturesShare + MaterialsShare;

        void Count(LumoDressMaterialPropertyInfo? properties)
        {
            foreach (string texture in properties?.textures ?? [])
            {
                count++;
                loaded += pack.IsTextureLoaded(texture) ? 1 : 0;
            }
        }
    }

    public bool StyleItemIsReady(LumoDressStyleCategoryItemData item, string skinName) =>
        StyleItemProgress(item, skinName) >= 1;

    public static List<string> StyleItemMaterialTextureNames(LumoDressMaterialInfo[] recipes, string skinName) =>
        [.. recipes.SelectMany(recipe => recipe.PropertiesFor(skinName)).SelectMany(properties => properties.textures)];

    public void CleanAllUnusedUiAtlasDatas() => Release(LoadedUiAtlasBundleDatas);

    public void CleanAllUnusedModelDatas()
    {
        Release(LoadedTextureBundleDatas);
        Release(LoadedMaterialBundleDatas);
        Release(LoadedModelBundleDatas);
    }

    static void Release<T>(OrderedDictionary<string, T> table)
        where T : LumoAssetRefData
    {
        foreach (var (name, reference) in table.ToArray())
            if (reference.CleanAllUnusedDatas())
                table.Remove(name);
    }
}
