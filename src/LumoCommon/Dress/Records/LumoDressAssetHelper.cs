/*
 * Holds the constants from which bundle addresses are put together. Directories end in a slash and
 * extensions start with a dot, so a name fits between them as it is. The pack references use only
 * the extensions for models, materials, textures and atlases, since those bundles lie beside their
 * pack.
 */
namespace LumoCommon.DressOrganization;

/// <summary>Where the dress content's bundles lie, and what they are called.</summary>
public static class LumoDressAssetHelper
{
    public const string DressBundleRootDirectory = "assetbundles_android/";
    public const string DressBundleInfoDirectory = DressBundleRootDirectory + "infos/";
    public const string DressBundleStylePackDirectory = DressBundleRootDirectory + "styles/";
    public const string DressBundleModelPackDirectory = DressBundleRootDirectory + "models/";
    public const string DressBundleSkinPackDirectory = DressBundleRootDirectory + "skins/";
    public const string DressBundleSlotPackDirectory = DressBundleRootDirectory + "slots/";
    public const string DressBundleBackgroundDirectory = DressBundleRootDirectory + "bgs/";
    public const string DressBundleInfoName = "global_info";
    public const string DressBundleInfoExtension = ".infab";
    public const string DressBundleModelExtension = ".modab";
    /// <summary>
    /// Follows the shader name with slashes and spaces turned into underscores, so "A/B c" gives
    /// "A_B_c.matab".
    /// </summary>
    public const string DressBundleMaterialExtension = ".matab";
    public const string DressBundleTextureExtension = ".texab";
    public const string DressBundleUiAtlasExtension = ".atlab";
}
