/*
 * Loads one picture of the ring into a background widget and gives it back when the picture
 * changes or goes. The constructor and SwitchLinkedAssetDataNode start a load as a sequence on the
 * controller, which waits for the download if there is one. A texture in the widget means that one
 * use is held, and CleanBackground relies on this to release exactly what was taken.
 */
namespace Pelmarino.Game;

/// <summary>Shows one picture of the studio's ring, and holds one use of it for as long as it does.</summary>
public sealed class SceneImageBackground
{
    readonly GamePhotoSceneBgController mPhotoBgController;
    Sequence loading;

    public SceneImageBackground(
        GamePhotoSceneBgController pPhotoBgController,
        TextureWidget pUiBackground,
        LinkedListNode<LumoAssetRefData> pLinkedAssetDataNode
    )
    {
        (mPhotoBgController, UiBackground) = (pPhotoBgController, pUiBackground);
        // Set before the load starts, because the load reads the node as its first step.
        LinkedAssetDataNode = pLinkedAssetDataNode;
        loading = mPhotoBgController.Run(LoadBackgroundTexture());
    }

    public TextureWidget UiBackground { get; }

    public LinkedListNode<LumoAssetRefData> LinkedAssetDataNode { get; private set; }

    public bool BackgroundIsUpdated => UiBackground.Texture is not null;

    public void SwitchLinkedAssetDataNode(LinkedListNode<LumoAssetRefData> pNode)
    {
        // Compares nodes, not pictures. Asking for the current node again neither drops nor
        // reloads it.
        if (pNode == LinkedAssetDataNode)
            return;
        // Must come before the node is replaced, since it releases the picture of the node still
        // stored.
        CleanBackground();
        LinkedAssetDataNode = pNode;
        loading = mPhotoBgController.Run(LoadBackgroundTexture());
    }

    public void CleanBackground()
    {
        // A load that went on would take a use that nobody gives back.
        loading.Stop();
        LumoAssetRefData picture = LinkedAssetDataNode.Value;
        if (BackgroundIsUpdated)
        {
            (picture as LumoAssetBundleAssetRefData<Texture>)?.UnuseAsset();
            (picture as LumoTextureRefData)?.UnuseTexture();
        }
        // Clearing the texture also marks the use as given back, so a second call releases
        // nothing.
        UiBackground.Texture = null;
        picture.CleanAllUnusedDatas();
    }

    Steps LoadBackgroundTexture()
    {
        LumoAssetRefData picture = LinkedAssetDataNode.Value;
        // Pictures held as a LumoTextureRefData need no download and pass at once.
        yield return Wait.Until(() => picture is LumoTextureRefData || picture.IsDownloaded);
        UpdateBackgroundTexture(picture);
        GameMainController.SharedController.RequestCleanAssets();
    }

    void UpdateBackgroundTexture(LumoAssetRefData picture)
    {
        // One of the two casts fits, depending on the kind of picture; CleanBackground must
        // release through the same pair.
        UiBackground.Texture =
            (picture as LumoAssetBundleAssetRefData<Texture>)?.UseAsset()
            ?? (picture as LumoTextureRefData)?.UseTexture();
        if (UiBackground.Texture is not { } texture)
            return;
        if (picture is not LumoTextureRefData)
            texture.UseAsBackdrop(MathF.Max(1, GamePluginManager.ShareManager.ScreenshotScaleRatio));
        UiBackground.Entity.Name = texture.Name;
        LumoGlobalDefs.NormalizeUITextureUVRect(UiBackground, useParentScale: false);
    }
}
