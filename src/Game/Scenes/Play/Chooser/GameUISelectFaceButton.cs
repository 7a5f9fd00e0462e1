/*
 * Grows the chooser out of the face button, waits for a choice and shrinks it back.
 * StartShowSelectFacePopup owns the pop-up: it opens it, waits until mSelectFacePopupIsShowing
 * falls, then closes it and raises the event. The hide steps merely play the shrink and drop that
 * flag. A click on a card stores the puppy in the shared GameData and runs ChangePuppy, which
 * hides the pop-up once the new puppy's clothes are on.
 */
namespace Pelmarino.Game;

/// <summary>The button with the current puppy's face, out of which the chooser grows.</summary>
public sealed class GameUISelectFaceButton : GameUISpriteIDButton
{
    const float mTweenTime = .3f;

    public required Template PopupSelectFace;

    Entity? mSelectFacePopupObject;
    bool mSelectFacePopupIsShowing;
    Vector3 mPopupOriginPosition;

    /// <summary>The pop-up has gone, with or without a choice.</summary>
    public event Action? onSelectFacePopupFinished;

    static GameData Data => GameData.SharedData;

    List<GameUISelectPuppySpriteButton> Cards => mSelectFacePopupObject!.GetAllBelow<GameUISelectPuppySpriteButton>();

    public void ShowSelectFacePopup() => Run(StartShowSelectFacePopup());

    public void HideSelectFacePopup(float pDelay)
    {
        // An earlier hide that ran on could close the next pop-up.
        Stop(nameof(StartHideSelectFacePopup));
        Run(StartHideSelectFacePopup(pDelay));
    }

    /// <returns>Whether the pop-up has taken the key.</returns>
    public bool ProcessBackEvent()
    {
        if (mSelectFacePopupIsShowing)
            HideSelectFacePopup(0);
        // The flag falls after the shrink has run its time, so a hide begun just above still gives
        // true, and so does a key pressed during the shrink.
        return mSelectFacePopupIsShowing;
    }

    protected override void Init()
    {
        ShowCurrentPuppy();
        base.Init();
    }

    /// <summary>
    /// Without a Target the whole assignment is skipped, contentData.normalSprite included, because
    /// a null-conditional assignment doesn't evaluate its right side then.
    /// </summary>
    void ShowCurrentPuppy() =>
        Target?.SpriteName = contentData.normalSprite = Data.SelectPuppyButtonNames[Data.CurSelectPuppy];

    Steps StartShowSelectFacePopup()
    {
        // Still set while the pop-up shrinks, so a second show in that time does nothing.
        if (mSelectFacePopupObject is not null)
            yield break;
        mSelectFacePopupIsShowing = true;
        Entity popup = mSelectFacePopupObject = ScreenPopup.Open(PopupSelectFace, OnSpriteButtonClicked);
        Cards.Find(card => card.mPuppyId == Data.CurSelectPuppy)?.setSelectState();

        // The two layers may have different cameras, so the button's place is carried over through
        // screen coordinates. The result is kept in world space for the way back.
        Vector2 onScreen = Camera.ForLayer(Entity.Layer)!.WorldToScreen(Entity.Position);
        popup.Position = mPopupOriginPosition = Camera.ForLayer(popup.Layer)!.ScreenToWorld(onScreen);
        popup.ScaleFrom(0, mTweenTime);
        popup.MoveLocalTo(Vector3.Zero, mTweenTime);

        yield return Wait.Until(() => !mSelectFacePopupIsShowing);
        // Cleared before the event, so that a listener can show the chooser again.
        mSelectFacePopupObject = null;
        ScreenPopup.Close(popup);
        onSelectFacePopupFinished?.Invoke();
    }

    Steps StartHideSelectFacePopup(float pDelay)
    {
        if (pDelay > 0)
            yield return Wait.Seconds(pDelay);
        if (mSelectFacePopupObject is not { } popup)
            yield break;
        // Uses up the answer, so that a card touched during the shrink no longer counts. After a
        // choice it is already taken, which is why the result is ignored.
        popup.Require<PopupAnswer>().Take();
        popup.ScaleTo(0, mTweenTime);
        popup.MoveTo(mPopupOriginPosition, mTweenTime);
        yield return Wait.Seconds(mTweenTime);
        mSelectFacePopupIsShowing = false;
    }

    void OnSpriteButtonClicked(IGameUIButtonIdentifier pButton)
    {
        if (!mSelectFacePopupObject!.Require<PopupAnswer>().Take())
            return;
        if (pButton.Entity.Get<GameUISelectPuppySpriteButton>() is not { } chosen)
        {
            HideSelectFacePopup(0);
            return;
        }
        GameMainController.ActivitiesNumberCount("Puppy_Unlocked_Clicked", "Puppy", Data.mPuppyName[chosen.mPuppyId]);
        Cards.ForEach(card => card.IsSlect = card == chosen);
        Data.CurSelectPuppy = chosen.mPuppyId;
        ShowCurrentPuppy();
        Run(ChangePuppy());
    }

    Steps ChangePuppy()
    {
        LumoDressController dress = LumoDressController.SharedController;
        dress.PrepareDesignStyleItems(Data.PuppyBaseDress[Data.CurSelectPuppy]);
        dress.ResetStyleItemDatas();
        // The items have to be ready before their textures are waited for, and both before
        // UpdateStyleItems.
        yield return Wait.Until(() => dress.AllWillAddedStyleItemsIsReady);
        yield return Wait.For(Texture.UntilReady(() => dress.AllWillAddedTexturesAreReady));
        dress.UpdateStyleItems(false, false, true);
        HideSelectFacePopup(0);
    }
}
