/*
 * Adds bundle contents to the downloadable reference: the first class holds the bundle, the second
 * its main asset with a use count. When a download ends, ObtainDatasFromWWW runs from the base
 * class down, so the bundle is there before the asset is read from it. Cleaning runs the other
 * way, and a counted use keeps both loaded.
 */
namespace LumoCommon.GlobalCommon;

/// <summary>A reference to a bundle.</summary>
public class LumoAssetBundleRefData(string url, int version) : LumoAssetRefData(url, version)
{
    public Bundle? mAssetBundle { get; private set; }

    protected override void ObtainDatasFromWWW(Download finished)
    {
        base.ObtainDatasFromWWW(finished);
        mAssetBundle = finished.ReadBundle();
        if (mAssetBundle is null)
            AbortIfInstalled();
    }

    /// <summary>
    /// HasUsingDatas is overridden below, so this check sees the asset's count as well.
    /// </summary>
    protected override void CleanUnusedDatas()
    {
        if (HasUsingDatas)
            return;
        mAssetBundle?.Unload();
        mAssetBundle = null;
    }
}

/// <summary>A reference to a bundle's main asset, which counts its uses.</summary>
public class LumoAssetBundleAssetRefData<T>(string url, int version) : LumoAssetBundleRefData(url, version)
    where T : class
{
    LumoRCObject<T>? mRCAssetObject;

    public override bool HasUsingDatas => mRCAssetObject is { hasReferences: true };

    /// <summary>For a look that counts as no use; null while no asset is held.</summary>
    public T? Asset => mRCAssetObject?.ObjectEnerty;

    public int UseCount => mRCAssetObject?.ReferenceCount ?? 0;

    /// <summary>Null, and no use counted, while no asset is held.</summary>
    public T? UseAsset()
    {
        mRCAssetObject?.Reference();
        return mRCAssetObject?.ObjectEnerty;
    }

    /// <summary>
    /// Pairs with one UseAsset. Dropping the last use doesn't unload the bundle; that waits for
    /// CleanAllUnusedDatas.
    /// </summary>
    public void UnuseAsset() => mRCAssetObject?.Unreference();

    protected override void ObtainDatasFromWWW(Download finished)
    {
        // The base call also marks the reference as downloaded, so progress reads 1 even if no
        // asset is found below.
        base.ObtainDatasFromWWW(finished);
        string? type = typeof(T).FullName;
        if (mAssetBundle is not { } bundle)
            Warn(type, "assetbundle");
        else if (bundle.Type == "")
            Warn(type, $"main asset in assetbundle ({bundle.Name})");
        else if (bundle.MainAsset<T>() is { } asset)
            mRCAssetObject = new(asset);
        else
        {
            Warn("T", $"object enerty<{type}> in assetbundle ({bundle.Name})");
            // A bundle that names T as its type but doesn't yield it counts as damaged; one of
            // another type only logs the warning.
            if (bundle.Type == typeof(T).Name)
                AbortIfInstalled();
        }

        static void Warn(string? type, string missing) =>
            Log.Warning($"AssetBundleAssetRefData<{type}>->ObtainDatasFromWWW: can NOT got {missing}.");
    }

    protected override void CleanUnusedDatas()
    {
        if (!HasUsingDatas)
            mRCAssetObject = null;
        base.CleanUnusedDatas();
    }
}
