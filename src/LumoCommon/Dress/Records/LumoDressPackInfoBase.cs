namespace LumoCommon.DressOrganization;

/// <summary>The record that is the main asset of an index or pack bundle.</summary>
public abstract class LumoDressPackInfoBase : IBundleAsset
{
    public string name = "";

    void IBundleAsset.ReadFiles(Bundle bundle) => name = bundle.Name;
}

/// <summary>An entry in one of a pack's lists.</summary>
public abstract class LumoDressItemInfoBase
{
    public string name = "";
}
