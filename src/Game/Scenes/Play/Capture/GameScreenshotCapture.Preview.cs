namespace Pelmarino.Game;

public sealed partial class GameScreenshotCapture
{
    const float PreviewTilt = -6,
        MaskAlpha = .75f,
        FlyAwaySeconds = .4f;

    /// <summary>Keeps the preview open and its buttons dead.</summary>
    public bool mContentIsShareing;

    LumoUITransitionPlayer mPreviewPopup = null!;
    bool mPreviewPopupIsShowing;

    /// <summary>The last button that was pressed was the save button, and its save hasn't failed.</summary>
    bool isSavePhoto;

    /// <summary>This picture is in the album or on its way there.</summary>
    bool isProcessSave;

    /// <summary>Saves the picture unasked when the preview has been closed.</summary>
    public bool IsSaveToAlbum { get; set; }

    bool PreviewIsReady => mPreviewPopupIsShowing && !mContentIsShareing;

    Entity ShowPreview(Texture photo)
    {
        Entity popup = LumoGlobalDefs.AddChild(mMainController.ScreenRootTrans, previewPopupObjectPrefab);
        mPreviewPopup = popup.Turned(0, 0, PreviewTilt).Require<LumoUITransitionPlayer>();
        mPreviewPopup.onUIDisappeared += OnPreviewPopupDisappeared;
        popup.GetBelow<GameUIPopupPhotoContent>()!.TextureContent = photo;
        foreach (GameUISpriteIDButton button in popup.GetAllBelow<GameUISpriteIDButton>())
        {
            button.onWidgetClicked += _ => OnPreviewPopupButtonClicked(button);
            button.onWidgetPressed += OnPreviewPopupButtonPressed;
        }
        mMainController.ScreenFadeMask(Color.Black with { A = MaskAlpha }, MaskSeconds);
        mPreviewPopupIsShowing = true;
        mPreviewPopup.Appear();
        return popup;
    }

    void OnPreviewPopupButtonPressed(LumoUIWidget pItem, bool pIsDown)
    {
        if (PreviewIsReady)
            pItem.Pressed = pIsDown;
    }

    void OnPreviewPopupButtonClicked(GameUISpriteIDButton pItem)
    {
        if (!PreviewIsReady)
            return;
        isSavePhoto = false;
        if (pItem.ButtonId == GameButtonId.Common_Close)
            OnPopupOutsideClicked();
        else if (pItem.ButtonId == GameButtonId.Photo_Save && !isProcessSave)
        {
            isProcessSave = isSavePhoto = true;
            SavePhoto();
        }
    }

    // The device bridge runs it, so that closing the preview at once doesn't lose the picture.
    void SavePhoto() => GamePluginManager.ShareManager.Run(SaveToAlbum());

    Steps SaveToAlbum()
    {
        var storage = new PermissionRequest(
            AndroidPermissionsWrapper.ReadMediaImages,
            AndroidPermissionsWrapper.WriteExternalStorage
        );
        yield return Wait.For(storage.Ask());

        // Where this picture couldn't be written, the file is an older one.
        string? path = mFileIsWritten ? mMainController.ScreenshotPath : null;
        if (storage.WasRefused)
            OnSaveFailed();
        else
            yield return Wait.For(GamePluginManager.ShareManager.PhotoAlbumSaveImage(path, OnSaveFailed));

        // The toast is for those who can read.
        if (
            isProcessSave
            && mPreviewPopup.Exists()
            && mPreviewPopup.Entity.FindBelow(CaptureLayout.SavedTick) is { } tick
        )
        {
            tick.Active = true;
            tick.ScaleFrom(.01f, .4f, Ease.OutBack);
        }
    }

    void OnSaveFailed() => isProcessSave = isSavePhoto = false;

    void OnPopupOutsideClicked()
    {
        if (!PreviewIsReady || !mPreviewPopup.Entity.Require<PopupAnswer>().Take())
            return;
        if (isSavePhoto && Entity.Find(CaptureLayout.Marker) is { } marker)
            Run(DisappearMove(marker.Position));
        else
            mPreviewPopup.Disappear();
        mMainController.ScreenFadeMask(Color.Clear, MaskSeconds);
    }

    void OnPreviewPopupDisappeared(LumoUITransitionPlayer pPanel)
    {
        if (IsSaveToAlbum && !isProcessSave)
            SavePhoto();
        mPreviewPopupIsShowing = false;
    }

    /// <summary>Shrinks the preview into a point.</summary>
    Steps DisappearMove(Vector3 point)
    {
        Entity carrier = new Entity("topRight").At(point);
        mPreviewPopup.Entity.SetParent(carrier);
        mMainController.ScreenPopupIsShowing = false;
        carrier.ScaleTo(.01f, FlyAwaySeconds, Ease.InSine);
        yield return Wait.Seconds(FlyAwaySeconds);
        mPreviewPopupIsShowing = false;
        carrier.Destroy();
    }
}
