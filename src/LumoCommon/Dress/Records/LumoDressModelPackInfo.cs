namespace LumoCommon.DressOrganization;

/// <summary>The models and material recipes behind style items.</summary>
public sealed class LumoDressModelPackInfo : LumoDressPackInfoBase
{
    public LumoDressModelItemInfo[] items = [];
    public LumoDressModelAssetInfo[] assets = [];
}

/// <summary>A model asset in one colouring.</summary>
public sealed class LumoDressModelItemInfo : LumoDressItemInfoBase
{
    public string assetName = "";
    public LumoDressMaterialInfo[] materialInfos = [];
}

/// <summary>A mesh to wear, or an overlay that is painted on another asset's.</summary>
public sealed class LumoDressModelAssetInfo : LumoDressItemInfoBase
{
    /// <summary>For an overlay, the asset that it is painted on.</summary>
    public string linkedAsset = "";

    /// <summary>Empty when its category's slots hold.</summary>
    public string linkedSlot = "";

    /// <summary>It is an overlay.</summary>
    public bool isAdditional;

    /// <summary>How far it makes way for each asset of <see cref="OffsetLinkAsset"/>.</summary>
    public Vector4[] Offsets = [];
    public string[] OffsetLinkAsset = [];
}
