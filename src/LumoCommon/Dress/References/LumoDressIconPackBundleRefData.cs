namespace LumoCommon.DressOrganization;

/// <summary>A reference to a style or skin pack, which also serves its icon atlases.</summary>
public sealed class LumoDressIconPackBundleRefData(LumoDressAssetManager assetManager, string url, int version, int id)
    : LumoDressPackInfoBaseBundleRefData(assetManager, url, version)
{
    public int PackId => id;

    public LumoDressIconPackInfo? IconPackInfo => PackInfo as LumoDressIconPackInfo;

    OrderedDictionary<string, LumoAssetBundleUiAtlasAssetRefData> Atlases => mAssetManager.LoadedUiAtlasBundleDatas;

    /// <summary>Asking starts the download.</summary>
    public bool IsUiAtlasLoaded(string name) =>
        IsDownloaded
        && IconPackInfo?.iconAtlases is not null
        && IsSubBundleLoaded(
            Atlases,
            name,
            static name => name + LumoDressAssetHelper.DressBundleUiAtlasExtension,
            static (url, version) => new(url, version)
        );

    public Atlas? UseUiAtlas(string name) => Atlases.GetValueOrDefault(name)?.UseAsset();

    public void UnuseUiAtlas(string name) => Atlases.GetValueOrDefault(name)?.UnuseAsset();
}

/// <summary>A reference to an icon atlas, which is drawn with the running game's own sprite shader.</summary>
public sealed class LumoAssetBundleUiAtlasAssetRefData(string url, int version)
    : LumoAssetBundleAssetRefData<Atlas>(url, version);
