/*
 * Works out where each kind of pack lies and which version it has, and keeps one table of
 * references per kind, by entry name. The global info comes first: the other tables are built from
 * its entries, so GlobalDataProgress must reach 1 before any of them, or their progress, is asked
 * for. Once the pack progresses have reached 1 too, CreatePackDataRelationships can read the
 * packs' contents from these same tables.
 */
using static LumoCommon.DressOrganization.LumoDressAssetHelper;

namespace LumoCommon.DressOrganization;

// Each table of references is made when it is first asked for, and asking for progress starts the downloads.
public sealed partial class LumoDressAssetManager
{
    /// <summary>Installed files bypass the download cache.</summary>
    public const int GlobalInfoVersion = -1;

    /// <summary>
    /// The global info is read from the embedded root, so it can be found before any base URL is
    /// known; those URLs are in the info itself.
    /// </summary>
    public static string GlobalInfoUrl =>
        LumoPlatformSpecialSettings.AssetEmbeddedRootUrl
        + DressBundleInfoDirectory
        + DressBundleInfoName
        + DressBundleInfoExtension;

    public float GlobalDataProgress => mGlobalPackBundleData.DownloadProgress;

    public float StylePackDatasProgress => Progress(mStylePackBundleDatas);

    public float SkinPackDatasProgress => Progress(mSkinPackBundleDatas);

    public float SlotPackDatasProgress => Progress(mSlotPackBundleDatas);

    public float ModelPackDatasProgress => Progress(mModelPackBundleDatas);

    /// <summary>For use once <see cref="GlobalDataProgress"/> has reached 1.</summary>
    public LumoDressGlobalInfo GlobalPackInfo =>
        mGlobalPackBundleData.PackInfo as LumoDressGlobalInfo
        ?? throw new ContentException(Download.LocalPath(GlobalInfoUrl), "is damaged");

    public OrderedDictionary<string, LumoAssetBundleAssetRefData<Texture>> BackgroundBundleDatas =>
        field ??= References<LumoAssetBundleAssetRefData<Texture>>(
            GlobalPackInfo.bgInfos,
            (entry, version) => new(BackgroundUrl(entry), version)
        );

    /// <summary>
    /// Depends on no other table, which lets it be made first. The tables below all go through
    /// GlobalPackInfo, and if that throws, their field stays unset and the next access tries again.
    /// </summary>
    LumoDressPackInfoBaseBundleRefData mGlobalPackBundleData => field ??= new(this, GlobalInfoUrl, GlobalInfoVersion);

    OrderedDictionary<string, LumoDressIconPackBundleRefData> mStylePackBundleDatas =>
        field ??= References<LumoDressIconPackBundleRefData>(
            GlobalPackInfo.stylePackInfos,
            (entry, version) => new(this, StylePackUrl(entry), version, entry.id)
        );

    OrderedDictionary<string, LumoDressIconPackBundleRefData> mSkinPackBundleDatas =>
        field ??= References<LumoDressIconPackBundleRefData>(
            GlobalPackInfo.skinPackInfos,
            (entry, version) => new(this, SkinPackUrl(entry), version, entry.id)
        );

    OrderedDictionary<string, LumoDressPackInfoBaseBundleRefData> mSlotPackBundleDatas =>
        field ??= References<LumoDressPackInfoBaseBundleRefData>(
            GlobalPackInfo.slotPackInfos,
            (entry, version) => new(this, SlotPackUrl(entry), version)
        );

    OrderedDictionary<string, LumoDressModelPackBundleRefData> mModelPackBundleDatas =>
        field ??= References<LumoDressModelPackBundleRefData>(
            GlobalPackInfo.modelPackInfos,
            (entry, version) => new(this, ModelPackUrl(entry), version)
        );

    /// <summary>
    /// An embedded entry gets -1 whatever version it states. DressModelKeeper recognises installed
    /// packs by this value, so it must not be used for downloaded ones.
    /// </summary>
    public static int GlobalItemInfoVersion(LumoDressGlobalItemInfo entry) =>
        entry.embedded ? GlobalInfoVersion : entry.version;

    public string StylePackUrl(LumoDressGlobalItemInfo entry) =>
        Url(entry, DressBundleStylePackDirectory, GlobalPackInfo.stylePackBaseUrl) + DressBundleInfoExtension;

    public string SkinPackUrl(LumoDressGlobalItemInfo entry) =>
        Url(entry, DressBundleSkinPackDirectory, GlobalPackInfo.skinPackBaseUrl) + DressBundleInfoExtension;

    public string SlotPackUrl(LumoDressGlobalItemInfo entry) =>
        Url(entry, DressBundleSlotPackDirectory, GlobalPackInfo.slotPackBaseUrl) + DressBundleInfoExtension;

    /// <summary>
    /// Model packs take their own extension, unlike the style, skin and slot packs, which share the
    /// one for info bundles.
    /// </summary>
    public string ModelPackUrl(LumoDressGlobalItemInfo entry) =>
        Url(entry, DressBundleModelPackDirectory, GlobalPackInfo.modelPackBaseUrl) + DressBundleModelExtension;

    /// <summary>
    /// The low-end suffix goes between path and extension, for embedded and downloaded backgrounds
    /// alike, so the content needs a file under that name for such devices.
    /// </summary>
    public string BackgroundUrl(LumoDressGlobalItemInfo entry) =>
        Url(entry, DressBundleBackgroundDirectory, GlobalPackInfo.bgBaseUrl)
        + (LumoPlatformSpecialSettings.IsLowEndDevice ? LumoPlatformSpecialSettings.LowEndDeviceAssetSuffix : "")
        + DressBundleTextureExtension;

    /// <summary>
    /// The directory counts only for embedded entries; for others the base URL must already include
    /// it. The parts are joined without a separator, so an embedded path "a/b" gives root +
    /// directory + "a/b", to which the callers add the extension.
    /// </summary>
    static string Url(LumoDressGlobalItemInfo entry, string directory, string baseUrl) =>
        (entry.embedded ? LumoPlatformSpecialSettings.AssetEmbeddedRootUrl + directory : baseUrl) + entry.path;

    static OrderedDictionary<string, T> References<T>(
        LumoDressGlobalItemInfo[] entries,
        Func<LumoDressGlobalItemInfo, int, T> create
    )
    {
        OrderedDictionary<string, T> references = [];
        // Of two entries with one name the first holds, and the table keeps the order of the
        // entries.
        foreach (LumoDressGlobalItemInfo entry in entries)
            references.TryAdd(entry.name, create(entry, GlobalItemInfoVersion(entry)));
        return references;
    }

    /// <summary>
    /// Each pack weighs the same whatever its size: one at 1 and one at 0.5 give 0.75. An empty
    /// table counts as done, since Average would throw on it.
    /// </summary>
    static float Progress<T>(OrderedDictionary<string, T> packs)
        where T : LumoAssetRefData => packs.Count == 0 ? 1 : packs.Values.Average(pack => pack.DownloadProgress);
}
