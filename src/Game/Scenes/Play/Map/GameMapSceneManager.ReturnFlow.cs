namespace Pelmarino.Game;

// What happens on each arrival: the zoom out from the place just left, then the pop-ups that are due, one at a time.
public sealed partial class GameMapSceneManager
{
    const float ZoomScale = 2,
        ZoomSeconds = 1.6f,
        ParkZoomSeconds = 1.2f,
        ZoomSettleSeconds = .1f;

    /// <summary>How long a player who has just come from the cover page may look round before being invited.</summary>
    const float InvitationDelay = 30;

    static readonly Vector3 RestPosition = Vector3.One;
    static readonly GameSceneId[] AfterRaceCare = [GameSceneId.Bathroom, GameSceneId.Bedroom, GameSceneId.Clinic];

    /// <summary>The rate-us pop-up, while it runs.</summary>
    GameRetaus? mGameRetaus;

    Entity Panel => mSceneTransPlayer.Entity;

    bool ArrivesZoomedIn => mGameMainController.PreSceneID is not (GameSceneId.Non or GameSceneId.Main);

    Steps SwitchToMapFlow()
    {
        yield return Wait.For(TransitionFromScene(true));
        if (Data.IsFirstOpenGame)
        {
            Data.IsFirstOpenGame = false;
            yield return Wait.For(showSelectPuppy());
        }
        yield return Wait.For(showRetaus());
        yield return Wait.For(showRaceInvitation());
        if (mInvitationController.NeedGoPark || !mGameMainController.IsEnterRace)
            yield break;
        mGameMainController.IsEnterRace = false;
        Run(EnterNextSceneOnTip(Dice.Pick(AfterRaceCare)));
    }

    void StopReturnFlow()
    {
        Stop(nameof(SwitchToMapFlow));

        // The back key can end the visit in the middle of the zoom, whose blocker would then stay over the cover page.
        if (mPlayStatus == PlayStatus.Animationing)
            mGameMainController.MainScreenMask.ColliderEnabled = false;
    }

    /// <param name="Action">Whether to zoom out, after jumping close to the place.</param>
    Steps TransitionFromScene(bool Action)
    {
        GameSceneId left = mGameMainController.PreSceneID;
        if (!ArrivesZoomedIn)
            yield break;

        // The paint game can be opened from any scene, so it returns to the middle of the map.
        GameUISpriteIDButton? place =
            left == GameSceneId.PaintGame ? null : mButtonDicts.GetValueOrDefault(ButtonOf(left));
        Panel.At(GetTransitionPos(place, ZoomScale)).Scaled(ZoomScale);
        if (Action)
            yield return Wait.For(SceneTransAnimation(left == GameSceneId.Park ? ParkZoomSeconds : ZoomSeconds));
    }

    Steps SceneTransAnimation(float seconds)
    {
        mGameMainController.MainScreenMask.ColliderEnabled = true;
        mPlayStatus = PlayStatus.Animationing;
        Panel.ScaleTo(1, seconds, Ease.InOutQuad);
        Panel.MoveLocalTo(RestPosition, seconds, Ease.InOutQuad);
        yield return Wait.Seconds(seconds + ZoomSettleSeconds);
        mPlayStatus = PlayStatus.Play;
        mGameMainController.MainScreenMask.ColliderEnabled = false;
    }

    /// <summary>Where the panel must be to centre a button, as nearly as it can while its picture still fills the screen.</summary>
    Vector3 GetTransitionPos(GameUISpriteIDButton? pButton, float pScale)
    {
        Vector3 place = pButton?.Entity.LocalPosition ?? Vector3.Zero;
        Vector2 reach = (background.Size - Screen.Size / pScale) / 2;
        return -pScale * new Vector3(Vector2.Clamp(place.XY(), -reach, reach), place.Z);
    }

    Steps showSelectPuppy()
    {
        bool isChoosing = true;
        mSelectFaceButton.onSelectFacePopupFinished += Finished;
        mSelectFaceButton.ShowSelectFacePopup();
        yield return Wait.Until(() => !isChoosing);
        mSelectFaceButton.onSelectFacePopupFinished -= Finished;
        yield return Wait.Until(() => !mGameMainController.ScreenPopupIsShowing);

        void Finished() => isChoosing = false;
    }

    Steps showRetaus()
    {
        if (!Data.CanShowRetausPopup)
        {
            yield return Wait.Frame;
            yield break;
        }
        mGameMainController.mHaveShowedRateUs = Data.mRateusShowed = true;
        mGameRetaus = Resources.Template("common_retaus")?.Instantiate(Entity).Get<GameRetaus>();
        mGameRetaus?.onRetausProcessFinished += () => mGameRetaus = null;
        yield return Wait.Until(() => mGameRetaus is null);
    }

    Steps showRaceInvitation()
    {
        if (!mInvitationController.IsInvitationEnable)
            yield break;
        if (mGameMainController.PreSceneID == GameSceneId.Main)
            yield return Wait.Seconds(InvitationDelay);
        while (mGameMainController.ScreenPopupIsShowing)
        {
            yield return Wait.Until(() => !mGameMainController.ScreenPopupIsShowing);

            // A tip that was accepted leaves the map only a frame after it has closed.
            yield return Wait.Frame;
        }
        yield return mInvitationController.Run(mInvitationController.ShowPopup());
    }

    void OnInvitationFinished()
    {
        if (mInvitationController.NeedGoPark)
            TransitionEnterScene(GameSceneId.Park);
    }
}
