namespace LumoCommon.DressOrganization;

/// <summary>The index of all dress content. Its base addresses end in "/" and serve what isn't embedded.</summary>
public sealed class LumoDressGlobalInfo : LumoDressPackInfoBase
{
    public string stylePackBaseUrl = "";
    public LumoDressGlobalItemInfo[] stylePackInfos = [];
    public string modelPackBaseUrl = "";
    public LumoDressGlobalItemInfo[] modelPackInfos = [];
    public string skinPackBaseUrl = "";
    public LumoDressGlobalItemInfo[] skinPackInfos = [];
    public string slotPackBaseUrl = "";
    public LumoDressGlobalItemInfo[] slotPackInfos = [];
    public string bgBaseUrl = "";
    public LumoDressGlobalItemInfo[] bgInfos = [];
    public LumoDressGlobalCatetoryInfo[] categoryInfos = [];
}

/// <summary>The index's entry for a pack or a photo background.</summary>
public sealed class LumoDressGlobalItemInfo : LumoDressItemInfoBase
{
    public int id;
    public int version;

    /// <summary>Without its extension.</summary>
    public string path = "";

    /// <summary>Installed with the game, rather than downloaded.</summary>
    public bool embedded;
}

/// <summary>A style category, with the close-up that the dress-up scene gives it.</summary>
public sealed class LumoDressGlobalCatetoryInfo : LumoDressItemInfoBase
{
    /// <summary>Its say in the choice of a photo background.</summary>
    public int weight;
    public string linkedSlot = "";
    public Vector3 focusPos;
    public float focusScale = 1;
    public float focusAngle;

    /// <summary>The special idle clips of its items that name none of their own.</summary>
    public string[] specAnims = [];

    /// <summary>The chance that a random outfit goes without it.</summary>
    public float optionalProbability;
}
