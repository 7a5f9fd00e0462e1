/*
 * Runs the map scene: it gathers the place buttons and badges, turns presses into scene changes,
 * and settles what the back key closes. InitUI fills the dictionaries and fields that the other
 * methods rely on, and sets the panel close to the place just left; PlayStart then starts the
 * return flow, which zooms out and shows the pop-ups that are due. Place presses go through
 * ProcessButtonClick to Visit and on to the next scene, whose badge TransitionEnterScene clears
 * before leaving. mPlayStatus is shared with the zoom and blocks UI touches while it is
 * Animationing.
 */
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Game;

/// <summary>The village map, from which every scene is entered and to which every scene returns.</summary>
public sealed partial class GameMapSceneManager : GameSceneManagerBase
{
    /// <summary>How full the feeding scene's meter must be before the puppy can race.</summary>
    const int RaceStarCount = 100;

    const string backgroundResourceName = "princess_map_bg";
    const string mInvitationPrefabName = "common_race_invitation";

    /// <summary>
    /// Read both ways: a press looks up its scene here, and ButtonOf searches for the button that
    /// leads to a scene. InitUI indexes it with the id of each button that carries a badge, so such
    /// a button without a row would throw.
    /// </summary>
    static readonly Dictionary<GameButtonId, GameSceneId> Destinations = new()
    {
        [Map_Dressup] = GameSceneId.Dress,
        [Map_Photo] = GameSceneId.Photo,
        [Map_Clinic] = GameSceneId.Clinic,
        [Map_Park] = GameSceneId.Park,
        [Map_Race] = GameSceneId.Race,
        [Map_Home] = GameSceneId.Home,
        [Map_PaintGame] = GameSceneId.PaintGame,
    };

    public required Template mHomePopupPrefabName;

    readonly Dictionary<GameButtonId, GameUISpriteIDButton> mButtonDicts = [];
    /// <summary>
    /// The latest badge known for each scene. The kitchen's comes from the home pop-up, so its
    /// entry is replaced when that opens with one.
    /// </summary>
    readonly Dictionary<GameSceneId, GameNewFlagButton> allNewFlaButton = [];
    PlayStatus mPlayStatus;
    TextureWidget background = null!;
    LumoUITransitionPlayer mSceneTransPlayer = null!;
    GameUISelectFaceButton mSelectFaceButton = null!;
    GameInvitationController mInvitationController = null!;
    HomePopup? mHomePopup;

    enum PlayStatus
    {
        None,
        Play,
        Animationing,
    }

    public override bool AllowUITouch => mPlayStatus != PlayStatus.Animationing && base.AllowUITouch;

    public override bool AllowSceneTouch => !mInvitationController.PopupIsProcessing && base.AllowSceneTouch;

    static GameData Data => GameData.SharedData;

    /// <summary>The button of the place in which a scene lies, or none.</summary>
    public static GameButtonId ButtonOf(GameSceneId scene) =>
        HomeRoom.Of(scene) is not null ? Map_Home : Destinations.FirstOrDefault(row => row.Value == scene).Key;

    public override void EnterGameSceneWithAnimation(GameSceneId pSceneId) => TransitionEnterScene(pSceneId);

    public override void PlayEnd()
    {
        if (HasPlayEnded)
            return;
        // Must come before the status is reset, because StopReturnFlow lifts the screen mask only
        // while the status is still Animationing.
        StopReturnFlow();
        mGameMainController.ShowOrHideAppShelf(false);
        mPlayStatus = PlayStatus.None;

        // No other scene would start the time again that a loss of focus has stopped.
        Clock.TimeScale = 1;
        base.PlayEnd();
    }

    /// <summary>
    /// Handles one layer for each press: after the base class has had its turn, the invitation, the
    /// home pop-up, the rating pop-up and the puppy chooser are tried in that order, and the cover
    /// page is entered only if none of them takes the press.
    /// </summary>
    public override bool ProcessBackEvent()
    {
        Log.Info("ProcessBackEvent");
        if (base.ProcessBackEvent())
            return true;
        if (mInvitationController.PopupIsProcessing)
        {
            Log.Info("ProcessBackEvent -----");
            mInvitationController.ClosePopup();
        }
        else if (mHomePopup is not null)
            mHomePopup.Hide();
        else if (mGameRetaus is not null)
            mGameRetaus.ProcessBackEvent();
        else if (!mSelectFaceButton.ProcessBackEvent())
            EnterGameScene(GameSceneId.Main);
        return true;
    }

    protected override void InitSceneElementTypes()
    {
        base.InitSceneElementTypes();
        mOwnedSceneElementTypes = SceneElementType.UI;
    }

    protected override void InitSceneGestureTypes()
    {
        base.InitSceneGestureTypes();
        mValidGestureTypes |= LumoGestureType.Tap | LumoGestureType.Drag | LumoGestureType.Pinch;
    }

    // The map neither pans nor zooms under the fingers.
    protected override bool ProcessSceneDragAfterBase(Gesture pGesture) => true;

    protected override bool ProcessScenePinchAfterBase(Gesture pGesture) => true;

    protected override void InitUI()
    {
        base.InitUI();
        background = mUiRootTrans["BackGround"].Require<TextureWidget>();
        if (LumoPlatformSpecialSettings.LoadResourceMatchDevice<Texture>(backgroundResourceName) is { } picture)
        {
            // Even at rest it lies a little off the window's pixels, and needs some to spare if it is to stay sharp.
            picture.UseAsBackdrop(ArrivesZoomedIn ? ZoomScale : 1.5f);
            (background.Texture, background.UvRect, background.Size) = (picture, Rect.Unit, Screen.Size);
        }

        mUiRootTrans.With(
            GameDialogController.Assets([GameSceneId.Feed, .. AfterRaceCare]),
            new AssetKeeper(
                Resources.Sprite("park_invitation"),
                Resources.Sprite("park_invitation_ball"),
                Data.mCanShowRetausPopup ? Resources.Sprite("rate_us") : null
            )
        );
        HookIdButtons();
        foreach (GameUISpriteIDButton button in mUiRootTrans.GetAllBelow<GameUISpriteIDButton>())
        {
            mButtonDicts[button.ButtonId] = button;
            if (button.Entity.Get<GameNewFlagButton>() is { } badge)
                InitBadge(Destinations[button.ButtonId], badge);
        }
        mSelectFaceButton = (GameUISelectFaceButton)mButtonDicts[Common_SelectPuppy];

        mSceneTransPlayer = mUiRootTrans.GetBelow<LumoUITransitionPlayer>()!;
        mSceneTransPlayer.onUIAppeared += OnSceneTransitionAppeared;
        mSceneTransPlayer.Appear();

        ShowPuppy(true);
        LumoDressController.SharedController.UpdateStyleItems(false, false, true);

        // Posing leaves its resting clip set to play only once.
        mGameMainController.SceneCharacterTrans.Require<ClipPlayer>().Play()?.Wrap = WrapMode.Loop;

        mInvitationController = Resources
            .Template(mInvitationPrefabName)!
            .Instantiate(Entity)
            .Require<GameInvitationController>();
        mInvitationController.onPopupFinished += OnInvitationFinished;
        // Only places the panel at its zoomed-in start, so the first view matches the place just
        // left; the flow from PlayStart does the zoom itself. After the cover page it does
        // nothing.
        Run(TransitionFromScene(false));
    }

    protected override void CleanUI()
    {
        ShowPuppy(false);
        mInvitationController?.Entity.Destroy();
        base.CleanUI();
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        mPlayStatus = PlayStatus.Play;
        mGameMainController.ShowOrHideAppShelf(true);
        Run(SwitchToMapFlow());
    }

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        switch (pButton.ButtonId)
        {
            case Common_ForParent:
                GameMainController.ActivitiesNumberCount("Map", "Clicks", "For_Parents");
                GamePluginManager.ShareManager.ShowForParents();
                break;
            case Common_TermsOfUse:
                GamePluginManager.ShareManager.ShowTermsOfUse();
                break;
            case Common_SelectPuppy:
                mSelectFaceButton.ShowSelectFacePopup();
                break;
            case var place when Destinations.TryGetValue(place, out GameSceneId scene):
                Visit(scene);
                break;
        }
        return true;
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        Log.Info($"OnApplicationFocus :{hasFocus}");
        // Losing focus freezes the clock, and regaining it sets it going again. Once play has
        // ended it is left alone, or a late loss of focus would undo the reset in PlayEnd.
        if (!HasPlayEnded)
            Clock.TimeScale = hasFocus ? 1 : 0;
    }

    /// <summary>
    /// Builds the key under which a badge is set up and later hidden: Home gives Map_Home.
    /// HomePopup.Open writes the same form for the kitchen, and the two must agree.
    /// </summary>
    static string BadgeTarget(GameSceneId scene) => $"Map_{scene}";

    void OnSceneTransitionAppeared(LumoUITransitionPlayer pPanel) => mPlayStatus = PlayStatus.Play;

    /// <summary>
    /// Counts the click before deciding where it leads, so a race refused for want of stars is
    /// still counted as a race click. With the meter at 99 the player is sent to the feeding scene
    /// by way of a tip; at 100 the race opens.
    /// </summary>
    void Visit(GameSceneId scene)
    {
        GameMainController.ActivitiesNumberCount(
            "Map_Scene_Clicks",
            "Scene_Name",
            $"{Data.mSceneName[scene]}_unlocked"
        );
        if (scene == GameSceneId.Home)
            showHomePopup();
        else if (scene == GameSceneId.Race && Data.mFeedStarCount < RaceStarCount)
            Run(EnterNextSceneOnTip(GameSceneId.Feed));
        else
            TransitionEnterScene(scene);
    }

    void showHomePopup()
    {
        HideBadge(GameSceneId.Home);
        mHomePopup = HomePopup.Open(mHomePopupPrefabName, onHideHomePopupComplete);
        // HomePopup.Open has already set up this badge; it is only recorded here, so that entering
        // the kitchen can hide it.
        if (mHomePopup.KitchenBadge is { } badge)
            allNewFlaButton[GameSceneId.Feed] = badge;
    }

    void onHideHomePopupComplete(HomeRoom? room)
    {
        Log.Info("onHideHomePopupComplete");
        // Cleared first, so the back key no longer finds a pop-up that has closed. No room means
        // the close button or the back key, and the player stays on the map.
        mHomePopup = null;
        if (room is null)
            return;
        room.ReportSelected();
        TransitionEnterScene(room.Scene);
    }

    void TransitionEnterScene(GameSceneId pEnterSceneId)
    {
        HideBadge(pEnterSceneId);
        EnterGameScene(pEnterSceneId);
    }

    void InitBadge(GameSceneId scene, GameNewFlagButton badge)
    {
        allNewFlaButton[scene] = badge;
        badge.InitFlag(BadgeTarget(scene));
    }

    /// <summary>A badge that has gone with its pop-up still stores that its scene was seen.</summary>
    void HideBadge(GameSceneId scene) => allNewFlaButton.GetValueOrDefault(scene)?.HideNewFlag(BadgeTarget(scene));

    void ShowPuppy(bool isShown) =>
        mGameMainController.SceneCharacterRootTrans.Active = mGameMainController.SceneCharacterTrans.Active = isShown;
}
