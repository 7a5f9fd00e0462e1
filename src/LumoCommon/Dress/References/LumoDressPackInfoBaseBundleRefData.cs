namespace LumoCommon.DressOrganization;

/// <summary>A reference to an index or pack bundle, whose record stays for good once it is loaded.</summary>
public class LumoDressPackInfoBaseBundleRefData(LumoDressAssetManager assetManager, string url, int version)
    : LumoAssetBundleRefData(url, version)
{
    protected readonly LumoDressAssetManager mAssetManager = assetManager;

    public LumoDressPackInfoBase? PackInfo { get; private set; }

    public override bool HasUsingDatas => PackInfo is not null;

    protected override void ObtainDatasFromWWW(Download finished)
    {
        base.ObtainDatasFromWWW(finished);
        PackInfo =
            Read<LumoDressGlobalInfo>()
            ?? Read<LumoDressStylePackInfo>()
            ?? Read<LumoDressSkinPackInfo>()
            ?? Read<LumoDressSlotPackInfo>()
            ?? Read<LumoDressModelPackInfo>();
        if (PackInfo is null)
            AbortIfInstalled();
    }

    /// <summary>Asks after a bundle that lies beside this one. The first pack to ask for a name fixes its address.</summary>
    /// <param name="fileName">Is called only the first time, since the question is asked at every frame while a garment loads.</param>
    protected bool IsSubBundleLoaded<T>(
        OrderedDictionary<string, T> table,
        string name,
        Func<string, string> fileName,
        Func<string, int, T> create
    )
        where T : LumoAssetRefData
    {
        if (!IsDownloaded)
            return false;
        if (!table.TryGetValue(name, out T? reference))
            table[name] = reference = create(mUrl[..(mUrl.LastIndexOf('/') + 1)] + fileName(name), mVersion);
        return reference.IsDownloaded;
    }

    LumoDressPackInfoBase? Read<T>()
        where T : LumoDressPackInfoBase => mAssetBundle?.MainAsset<T>();
}
