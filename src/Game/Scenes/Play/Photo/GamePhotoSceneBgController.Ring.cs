using RingNode = System.Collections.Generic.LinkedListNode<LumoCommon.GlobalCommon.LumoAssetRefData>;

namespace Pelmarino.Game;

public sealed partial class GamePhotoSceneBgController
{
    /// <summary>In the background root's units: one screen.</summary>
    const float mImageBackgroundSpacingX = 2;

    /// <summary>Two: a picture takes longer to decode than a quick swipe takes, so the one after the next is begun early.</summary>
    public int imageBackgroundPreloadedMaxCountPreSide = 2;

    readonly LinkedList<LumoAssetRefData> mImageBackgroundAssetDatas = [];

    /// <summary>From left to right, with the current one in the middle.</summary>
    readonly List<SceneImageBackground> mShowedImageBackgrounds = [];

    public bool AlbumPictureIsProcessing { get; set; }

    public IReadOnlyList<SceneImageBackground> ShowedImageBackgrounds => mShowedImageBackgrounds;

    public SceneImageBackground CurrImageBackground => mShowedImageBackgrounds[CurrIndex];

    public Entity CurrImageBackgroundTrans => CurrImageBackground.UiBackground.Entity;

    public bool BackgroundImageIsUpdated => CurrImageBackground.BackgroundIsUpdated;

    /// <summary>A shown holder is still waiting for its picture.</summary>
    public bool ImageIsMissing => mShowedImageBackgrounds.Exists(static holder => !holder.BackgroundIsUpdated);

    int CurrIndex => mShowedImageBackgrounds.Count / 2;

    RingNode NodeBeforeShown => GetPrevImageAssetDataNode(mShowedImageBackgrounds[0].LinkedAssetDataNode);

    RingNode NodeAfterShown => GetNextImageAssetDataNode(mShowedImageBackgrounds[^1].LinkedAssetDataNode);

    /// <summary>Builds the ring, and starts to load a picture that suits the outfit, or else any.</summary>
    public void InitFirstImageBackground()
    {
        var pictures = LumoDressAssetManager.SharedManager.BackgroundBundleDatas;
        string[]? preferred = LumoDressController.SharedController.DressPriorityBackgroundNames();
        LumoAssetRefData first =
            preferred is [_, ..] && pictures.TryGetValue(Dice.Pick(preferred) ?? "", out var suited)
                ? suited
                : pictures.GetAt(Dice.Range(0, pictures.Count)).Value;

        foreach (LumoAssetRefData picture in pictures.Values)
            mImageBackgroundAssetDatas.AddLast(picture);
        mShowedImageBackgrounds.Add(GenerateImageBackground(mImageBackgroundAssetDatas.Find(first)!, 0));
        CurrImageBackgroundTrans.Active = false;
    }

    /// <summary>Shows the current picture, with its neighbours waiting on each side.</summary>
    public void InitPreloadedImageBackground()
    {
        LumoGlobalDefs.NormalizeUITextureUVRect(CurrImageBackground.UiBackground, useParentScale: true);
        CurrImageBackgroundTrans.Active = true;
        while (CurrIndex < imageBackgroundPreloadedMaxCountPreSide)
        {
            mShowedImageBackgrounds.Insert(0, GenerateImageBackground(NodeBeforeShown, -1));
            mShowedImageBackgrounds.Add(GenerateImageBackground(NodeAfterShown, -1));
        }
        ResetScroll();
    }

    /// <summary>Keeps only the current picture, hidden.</summary>
    public void CleanPreloadedImageBackground()
    {
        SceneImageBackground current = CurrImageBackground;
        mShowedImageBackgrounds.Remove(current);
        CleanImageBackground();
        mShowedImageBackgrounds.Add(current);
        CurrImageBackgroundTrans.Active = false;
    }

    public void CleanImageBackground()
    {
        ResetScroll();
        foreach (SceneImageBackground holder in mShowedImageBackgrounds)
        {
            holder.CleanBackground();
            holder.UiBackground.Entity.Destroy();
        }
        mShowedImageBackgrounds.Clear();
    }

    /// <summary>Adds a picture to the ring after the current one, and shows it. Null does nothing.</summary>
    public void SetImage(LumoTextureRefData? pTextureData)
    {
        if (pTextureData is not null)
            Run(SwitchAlbumImage(pTextureData));
    }

    static RingNode GetPrevImageAssetDataNode(RingNode node) => node.Previous ?? node.List!.Last!;

    static RingNode GetNextImageAssetDataNode(RingNode node) => node.Next ?? node.List!.First!;

    SceneImageBackground GenerateImageBackground(RingNode pAssetDataNode, int pDepth) =>
        new(this, GenerateBackgroundUITexture(pDepth), pAssetDataNode);

    Steps SwitchAlbumImage(LumoTextureRefData picture)
    {
        yield return Wait.Until(() => !ImageBackgroundIsMoving);
        if (mShowedImageBackgrounds.Count == 0)
            yield break;

        // From left to right, so that each takes over its neighbour's picture while that is still loaded.
        for (int i = 0; i < CurrIndex; i++)
            mShowedImageBackgrounds[i].SwitchLinkedAssetDataNode(mShowedImageBackgrounds[i + 1].LinkedAssetDataNode);
        RingNode added = mImageBackgroundAssetDatas.AddAfter(CurrImageBackground.LinkedAssetDataNode, picture);
        CurrImageBackground.SwitchLinkedAssetDataNode(added);
    }

    /// <summary>Moves the holder that has left on one side to the other side, with the picture that belongs there.</summary>
    void AutoAddTexture(bool isForward)
    {
        RingNode node = isForward ? NodeAfterShown : NodeBeforeShown;
        SceneImageBackground holder = mShowedImageBackgrounds[isForward ? 0 : ^1];
        mShowedImageBackgrounds.Remove(holder);
        mShowedImageBackgrounds.Insert(isForward ? mShowedImageBackgrounds.Count : 0, holder);
        holder.SwitchLinkedAssetDataNode(node);
    }

    void PlaceImageBackgrounds()
    {
        for (int i = 0; i < mShowedImageBackgrounds.Count; i++)
        {
            TextureWidget widget = mShowedImageBackgrounds[i].UiBackground;
            float x = (i - CurrIndex) * mImageBackgroundSpacingX + mImageBackgroundScrolledDistance;
            widget.Entity.At(x, 0);

            // Drawing one that is out of sight would hold the frame up until its picture is decoded.
            widget.Enabled = widget.Texture is not null && MathF.Abs(x) < mImageBackgroundSpacingX;
        }
    }
}
