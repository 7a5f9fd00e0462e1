namespace LumoCommon.DressOrganization;

/// <summary>A pack whose items have icons.</summary>
public abstract class LumoDressIconPackInfo : LumoDressPackInfoBase
{
    public string[]? iconAtlases;
}

/// <summary>An item that gets a button, if it names both an icon and an atlas.</summary>
public abstract class LumoDressIconItemInfo : LumoDressItemInfoBase
{
    public string icon = "";
    public string iconInUiAtlas = "";

    /// <summary>A character may start out with it.</summary>
    public bool isBasic;
}

/// <summary>A family of things to wear.</summary>
public sealed class LumoDressStylePackInfo : LumoDressIconPackInfo
{
    public LumoDressStyleItemInfo[] items = [];

    /// <summary>The photo backgrounds that suit an outfit made mostly of this pack.</summary>
    public string[] prioBgs = [];
}

/// <summary>One thing to wear.</summary>
public sealed class LumoDressStyleItemInfo : LumoDressIconItemInfo
{
    public int id;
    public string category = "";
    public string modelPack = "";
    public string modelItem = "";
    public string[] inSuits = [];

    /// <summary>The special idle clips that go with it.</summary>
    public string[] specAnims = [];
}

/// <summary>A family of skins.</summary>
public sealed class LumoDressSkinPackInfo : LumoDressIconPackInfo
{
    public LumoDressSkinItemInfo[] items = [];
}

/// <summary>A variant of the whole look, which material recipes know by its name.</summary>
public sealed class LumoDressSkinItemInfo : LumoDressIconItemInfo;
