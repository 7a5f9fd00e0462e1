/*
 * Brings the game up once and then stays as the hub that scenes reach through SharedController.
 * OnWake registers the one instance, OnStart finds the shared entities, and the first OnUpdate
 * launches the services and the cover scene. That order matters, because the launch uses the
 * gesture panel and screen mask which OnStart looks up. mGameStatus drives it all: it moves from
 * Init through Prepare to Play, and the readiness properties that scenes wait on read it. From
 * then on OnUpdate passes on the back key and counts play time.
 */
namespace Pelmarino.Game;

/// <summary>Starts the game's services, switches its scenes and lends them what they share.</summary>
public sealed partial class GameMainController : Component, ILumoSceneManagerController, IMusicSwitch
{
    /// <summary>
    /// GameDuration therefore counts whole minutes.
    /// </summary>
    const float SecondsPerPlayTimeTick = 60;

    /// <summary>
    /// Stays at Non until OnStart has run, and until then OnUpdate neither launches nor passes on
    /// the back key.
    /// </summary>
    GameStatus mGameStatus;
    /// <summary>
    /// Null until InitServices fills it, so an app pause before the launch saves nothing.
    /// </summary>
    GameData? mData;
    GamePluginManager? mPluginManager;
    LumoDressController? mDressController;
    ParticleEmitter mSceneMainCharacterSuitEffect = null!;
    /// <summary>
    /// The clock time from which the current, not yet counted minute runs.
    /// </summary>
    float mGameTime;

    enum GameStatus
    {
        Non,
        Init,
        Prepare,
        SwitchScene,
        Play,
    }

    /// <summary>
    /// Finds the instance that OnWake provided, so it is of use only after that.
    /// </summary>
    public static GameMainController SharedController => Runtime.Current.Get<GameMainController>();

    /// <summary>The parent of pop-ups and of the screen mask.</summary>
    public Entity ScreenRootTrans { get; private set; } = null!;

    public Entity SceneUIRootTrans { get; private set; } = null!;

    public Entity SceneRootTrans { get; private set; } = null!;

    public Entity SceneContentRootTrans { get; private set; } = null!;

    public Entity SceneBackgroundRootTrans { get; private set; } = null!;

    /// <summary>Holds the puppy, and carries its capsule.</summary>
    public Entity SceneCharacterRootTrans { get; private set; } = null!;

    /// <summary>The main puppy.</summary>
    public Entity SceneCharacterTrans { get; private set; } = null!;

    public Entity SceneCharacterMainBoneTrans { get; private set; } = null!;

    public Camera SceneMainCamera { get; private set; } = null!;

    public LumoUIScreenMask MainScreenMask { get; private set; } = null!;

    public TapRecognizer GestureTapRecognizer { get; } = new();

    public DragRecognizer GestureDragRecognizer { get; } = new();

    public DragRecognizer GestureTwoFingerDragRecognizer { get; } = new() { RequiredFingers = 2 };

    public PinchRecognizer GesturePinchRecognizer { get; } = new();

    public SwipeRecognizer GestureSwipeRecognizer { get; } = new();

    public FingerDownRecognizer GestureFingerDownRecognizer { get; } = new();

    public FingerUpRecognizer GestureFingerUpRecognizer { get; } = new();

    public bool IsLowEndDevice { get; private set; }

    public bool IsHeighEndDevice { get; private set; }

    /// <summary>The race sets it as it ends, and the map clears it.</summary>
    public bool IsEnterRace { get; set; }

    /// <summary>
    /// Outside Play the key is dropped. In the middle of a switch there is also no current scene
    /// between dismissing the old one and activating the next, and the key then goes nowhere.
    /// </summary>
    public void ProcessBackKeyEvent()
    {
        if (mGameStatus == GameStatus.Play)
            mCurrSceneManager?.ProcessBackEvent();
    }

    protected override void OnWake()
    {
        // A later copy leaves before it reaches Provide, so SharedController goes on returning the
        // first one with its scenes and visit history.
        if (Runtime.Current.Find<GameMainController>() is not null)
        {
            Enabled = false;
            Destroy();
            return;
        }
        Entity.Root.Stays = true;
        Runtime.Current.Provide(this);
        Runtime.Current.Provide<IMusicSwitch>(this);
        // Holds only until PlayBgMusic sets the volume that belongs to the tune.
        MusicSource.Volume = .7f;
    }

    protected override void OnStart()
    {
        // Has to come first, since the root entities and the mask used below are null until it has
        // run.
        FindSharedEntities();
        IsLowEndDevice = LumoPlatformSpecialSettings.IsLowEndDevice;
        IsHeighEndDevice = LumoPlatformSpecialSettings.IsHighEndDevice;
        ScreenRootTrans.Root.Stays = SceneUIRootTrans.Root.Stays = SceneRootTrans.Root.Stays = true;

        // The screen starts white and takes no touches, which hides the launch until Launch fades
        // the mask out.
        MainScreenMask.MaskColor = Color.White;
        MainScreenMask.ColliderEnabled = true;
        (mGameStatus, mGameTime) = (GameStatus.Init, Clock.Time);
    }

    protected override void OnUpdate()
    {
        // True for a single update, as Launch changes the status at once.
        if (mGameStatus == GameStatus.Init)
            Launch();
        if (mPluginManager?.BackKeyIsTouched == true)
            ProcessBackKeyEvent();
        // The next minute runs from now, not from the exact mark: a tick at 60.4 s makes the
        // following one due after 120.4 s.
        if (Clock.Time - mGameTime > SecondsPerPlayTimeTick)
        {
            mGameTime = Clock.Time;
            mData?.GameDuration += 1;
        }
    }

    protected override void OnAppPaused(bool isPaused)
    {
        if (isPaused)
            mData?.SaveRecord();
    }

    /// <summary>
    /// The tags and names here must match those in the level. Most of these entities are required;
    /// the app shelf and its picture are optional, and without them the shelf calls do nothing.
    /// </summary>
    void FindSharedEntities()
    {
        ScreenRootTrans = Entity.Tagged("Screen_Root");
        SceneUIRootTrans = Entity.Tagged("UI_Root");
        SceneRootTrans = Entity.Tagged("Scene_Root");
        SceneContentRootTrans = Entity.Tagged("Scene_Content_Root");
        SceneBackgroundRootTrans = Entity.Tagged("Scene_Background_Root");
        SceneCharacterRootTrans = Entity.Tagged("Scene_Character_Root");
        SceneCharacterTrans = Entity.Tagged("Player");
        SceneCharacterTrans.Require<ClipPlayer>().PlaysAutomatically = true;
        SceneCharacterMainBoneTrans = Entity.Named("puppy Pelvis");
        SceneMainCamera = Entity.Tagged(Camera.MainTag).Require<Camera>();
        mSceneMainCharacterSuitEffect = Entity.Tagged("Scene_Character_ParticleEffect").Require<ParticleEmitter>();
        mGesturePanel = Entity.Tagged("UIPanel_GestureIcon").Require<GameGesturePanel>();
        MainScreenMask = ScreenRootTrans.GetBelow<LumoUIScreenMask>()!;

        mNewMoreAppObj = Entity.FindTagged("MoreApps_AppShelf");
        if (Entity.Find("Texture_MoreApp") is { } picture)
            PointerListener.On(picture).Clicked += OnAppShelfButtonClicked;
    }

    void Launch()
    {
        // The status moves first, so that a launch that fails isn't tried again every frame.
        mGameStatus = GameStatus.Prepare;
        InitGestureRecognizers();
        InitServices();
        // The first scene has none to leave, so the ids are set directly instead of through
        // WillSwitchNextScene. That skips the transition screen and leaves PreSceneID and the
        // scene count untouched.
        mWillEnteredSceneId = mCurSceneID = GameSceneId.Main;
        // Needs the services above, because the scene made here can begin its own setup while the
        // status is still Prepare.
        ActivateWillEnteredScene();

        ScreenFadeMask(Color.White with { A = 0 }, 1);
        MainScreenMask.ColliderEnabled = false;
        // Opens IsReadyForScenePlay. Until this line the cover scene may initialise but not start
        // its play.
        mGameStatus = GameStatus.Play;
    }

    /// <summary>
    /// Scenes share these recognizer objects through the properties above, so a handler that a
    /// scene adds stays on until it is removed.
    /// </summary>
    void InitGestureRecognizers()
    {
        mGesturePanel.ResetShowedGestureTypes(null);
        Entity["Gestures"]
            .With(
                GestureTapRecognizer,
                GestureDragRecognizer,
                GestureTwoFingerDragRecognizer,
                GesturePinchRecognizer,
                GestureSwipeRecognizer,
                new LongPressRecognizer(),
                GestureFingerDownRecognizer,
                GestureFingerUpRecognizer
            );
    }

    void InitServices()
    {
        // Written straight to the setting, because the MusicIsOn setter would also start the
        // speaker, and no tune has been chosen yet. PlayBgMusic starts it when the cover scene
        // begins its play.
        LumoGlobalDefs.Settings_MusicIsOn = true;
        mData = GameData.SharedData;
        mData.Init();
        mPluginManager = GamePluginManager.ShareManager;
        mPluginManager.Init();
        LumoAdRewardController.SharedController.InitAdReward();
        // Until this is set, the MusicIsOn setter passes over the dress sounds.
        mDressController = LumoDressController.SharedController;
        mDressController.MainCharacterSuitEffect = mSceneMainCharacterSuitEffect;
    }
}
