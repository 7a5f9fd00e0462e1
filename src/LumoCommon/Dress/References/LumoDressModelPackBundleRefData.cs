using static LumoCommon.DressOrganization.LumoDressAssetHelper;

namespace LumoCommon.DressOrganization;

/// <summary>A reference to a model pack, which also serves its models, materials and textures. Asking after one starts its download.</summary>
public sealed class LumoDressModelPackBundleRefData(LumoDressAssetManager assetManager, string url, int version)
    : LumoDressPackInfoBaseBundleRefData(assetManager, url, version)
{
    public LumoDressModelPackInfo? ModelPackInfo => PackInfo as LumoDressModelPackInfo;

    OrderedDictionary<string, LumoAssetBundleAssetRefData<LumoDressModelHolder>> Models =>
        mAssetManager.LoadedModelBundleDatas;

    OrderedDictionary<string, LumoAssetBundleMaterialAssetRefData> Materials => mAssetManager.LoadedMaterialBundleDatas;

    OrderedDictionary<string, LumoAssetBundleAssetRefData<Texture>> Textures => mAssetManager.LoadedTextureBundleDatas;

    public bool IsModelLoaded(string name) =>
        IsSubBundleLoaded(
            Models,
            name,
            static name => name + DressBundleModelExtension,
            static (url, version) => new(url, version)
        );

    public bool IsMaterialLoaded(string shaderName) =>
        IsSubBundleLoaded(
            Materials,
            shaderName,
            static name => name.Replace('/', '_').Replace(' ', '_') + DressBundleMaterialExtension,
            static (url, version) => new(url, version)
        );

    public bool IsTextureLoaded(string name) =>
        IsSubBundleLoaded(
            Textures,
            name,
            static name => name + DressBundleTextureExtension,
            static (url, version) => new(url, version)
        );

    public LumoDressModelHolder? UseModel(string name) => Models.GetValueOrDefault(name)?.UseAsset();

    public Material? UseMaterial(string shaderName) => Materials.GetValueOrDefault(shaderName)?.UseAsset();

    /// <summary>Whether a texture that has been loaded can be drawn without waiting for its picture to be decoded.</summary>
    public bool IsTextureReady(string name) => Textures.GetValueOrDefault(name)?.Asset?.IsReady ?? true;

    public Texture? UseTexture(string name) => Textures.GetValueOrDefault(name)?.UseAsset();

    public void UnuseModel(string name) => Models.GetValueOrDefault(name)?.UnuseAsset();

    public void UnuseMaterial(string shaderName) => Materials.GetValueOrDefault(shaderName)?.UnuseAsset();

    public void UnuseTexture(string name) => Textures.GetValueOrDefault(name)?.UnuseAsset();
}

/// <summary>A reference to a base material, which is bound to the running game's shader of its name as it is read.</summary>
public sealed class LumoAssetBundleMaterialAssetRefData(string url, int version)
    : LumoAssetBundleAssetRefData<Material>(url, version);
