namespace Pelmarino.Game;

public sealed partial class GamePluginManager
{
    /// <summary>The device keeps a copy of each picked picture; reusing their names keeps their number down.</summary>
    const int AlbumCopyNames = 20;

    /// <summary>What is picked on a host that has no album.</summary>
    const string SamplePicture = "textures/boutique_bg.png";

    int mLastAlbumImageId;
    ProcessResult mProcessResult;
    LumoTextureRefData? albumTextureRefData;
    string? chosenPath;

    enum ProcessResult
    {
        None,
        ProcessSucceed,
        ProcessFailed,
        ProcessCancelled,
    }

    /// <summary>Lets the player choose a picture, and passes it on; null when there is none.</summary>
    public Steps PhotoAlbumPickImage(Action<LumoTextureRefData?>? pPhotoAlbumImagePicked)
    {
        (mProcessResult, albumTextureRefData, chosenPath) = (ProcessResult.None, null, null);
        mLastAlbumImageId = (mLastAlbumImageId + 1) % AlbumCopyNames;
        DeviceUtilities.PromptForPictureFromAlbum($"{GameMainController.ScreenshotName}{mLastAlbumImageId}");

        if (IsOnDevice)
            yield return Wait.Until(() => mProcessResult != ProcessResult.None || chosenPath is not null);
        else
        {
            yield return Wait.Seconds(AnswerSecondsWithoutDevice);
            ContentFolder content = Runtime.Current.Content;
            PhotoAlbumChooserSucceededEvent(content.FullPath(content.Find(SamplePicture) ?? SamplePicture));
        }
        if (chosenPath is { } path)
            yield return Wait.For(
                DeviceUtilities.ReadTextureFromFile(path, picture => PhotoAlbumPictureRead(path, picture))
            );

        LumoTextureRefData? picked = mProcessResult == ProcessResult.ProcessSucceed ? albumTextureRefData : null;
        albumTextureRefData = null;
        pPhotoAlbumImagePicked?.Invoke(picked);
    }

    /// <summary>Saves a picture file to the album, and tells the player how that went.</summary>
    /// <param name="pImagePath">Null for a picture that never reached the disk, which fails.</param>
    public Steps PhotoAlbumSaveImage(string? pImagePath, Action? pSaveFieldEvent = null)
    {
        bool isSaved =
            pImagePath is not null
            && DeviceUtilities.SaveImageToGallery(pImagePath, Path.GetFileNameWithoutExtension(pImagePath));
        yield return Wait.Frame;
        if (isSaved)
            DeviceUtilities.ShowToast(Localization.Get("txt_prompt_info_share_photo_album_succeed"), isLong: true);
        else
        {
            DeviceUtilities.ShowToast(
                Localization.Get("txt_prompt_info_share_photo_album_failed") + "\n",
                isLong: true
            );
            pSaveFieldEvent?.Invoke();
        }
    }

    void PhotoAlbumChooserSucceededEvent(string pImagePath)
    {
        Log.Info($"GamePluginManager->PhotoAlbumChooserSucceededEvent: {pImagePath}");
        chosenPath = pImagePath;
    }

    void PhotoAlbumPictureRead(string pImagePath, Texture? picture)
    {
        albumTextureRefData = new($"file://{pImagePath}", -1) { targetTexture = picture };
        mProcessResult = picture is null ? ProcessResult.ProcessFailed : ProcessResult.ProcessSucceed;
        if (picture is null)
            DeviceUtilities.ShowToast(Localization.Get("txt_prompt_info_picture_unreadable"), isLong: true);
    }

    void PhotoAlbumChooserCancelledEvent()
    {
        Log.Info("GamePluginManager->PhotoAlbumChooserCancelledEvent");
        mProcessResult = ProcessResult.ProcessCancelled;
    }
}
