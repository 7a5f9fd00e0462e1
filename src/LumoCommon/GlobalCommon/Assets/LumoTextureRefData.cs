namespace LumoCommon.GlobalCommon;

/// <summary>A reference to a picture file, which counts its uses.</summary>
public sealed class LumoTextureRefData(string url, int version) : LumoAssetRefData(url, version)
{
    /// <summary>A picture that the owner has decoded itself. It is handed out, uncounted, while no download is held.</summary>
    public Texture? targetTexture;

    LumoRCObject<Texture>? mRCTexture;

    public override bool HasUsingDatas => mRCTexture is { hasReferences: true };

    public Texture? UseTexture()
    {
        mRCTexture?.Reference();
        return mRCTexture?.ObjectEnerty ?? targetTexture;
    }

    public void UnuseTexture() => mRCTexture?.Unreference();

    protected override void ObtainDatasFromWWW(Download finished)
    {
        base.ObtainDatasFromWWW(finished);
        mRCTexture = finished.ReadTexture() is { } texture ? new(texture) : null;
        if (mRCTexture is null)
            AbortIfInstalled();
    }

    protected override void CleanUnusedDatas()
    {
        if (!HasUsingDatas)
            mRCTexture = null;
    }
}
