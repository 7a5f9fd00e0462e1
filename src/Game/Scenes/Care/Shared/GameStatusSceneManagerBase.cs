namespace Pelmarino.Game;

/// <summary>What the five care scenes share: the puppy on its stage, tools that pay stars, the meter, the prompt and the ending.</summary>
public abstract partial class GameStatusSceneManagerBase : GameSceneManagerBase
{
    /// <summary>The level that holds the scene's set.</summary>
    public string SceneLevelName = "Empty";

    public Vector3 mCurMainCameraPos = new(-.25f, .42f, 1.829f),
        mCurMainCameraAng = new(5, 180, 0);
    public float FieldOfView = 43;

    protected PlayStatus mPlayStatus;
    protected GameData mData = null!;

    public enum PlayStatus
    {
        None,
        Play,
        PlayingAni,
        Idle,
    }

    public override bool AllowUITouch => mPlayStatus != PlayStatus.None && base.AllowUITouch;

    /// <summary>The analytics event of the scene's painting shortcut.</summary>
    protected abstract string PaintingEvent { get; }

    public override bool ProcessBackEvent()
    {
        if (mHomePopup.Exists())
            mHomePopup.Hide();
        else if (!base.ProcessBackEvent() && !CloseOwnPopup())
            EnterGameScene(GameSceneId.Map);
        return true;
    }

    public override void PlayEnd()
    {
        mPlayStatus = PlayStatus.None;
        base.PlayEnd();
    }

    /// <summary>Plays one of the game's sounds. There is one looping sound at a time, which a stop ends.</summary>
    public void PlayTargetEffectAudio(GameAudioClipType pTargetType, bool pIsLoop = false, bool pIsStop = false)
    {
        string name = mData.GameSceneAudioClipData(pTargetType);
        if (name == "")
            return;
        Speaker speaker = Entity.GetOrAdd<Speaker>();
        if (pIsStop)
            speaker.Sound = null;
        else if (!pIsLoop)
            Audio.Play(name);
        else if (speaker.Sound?.Name != name)
        {
            (speaker.Sound, speaker.Loops) = (Resources.Sound(name), true);
            speaker.Play();
        }
    }

    /// <summary>Offered the back key before the scene leaves.</summary>
    /// <returns>Whether it had a pop-up of its own open.</returns>
    protected virtual bool CloseOwnPopup() => false;

    protected override void Init()
    {
        base.Init();
        mData = GameData.SharedData;
        Levels.Load(SceneLevelName);
    }

    protected override void InitSceneElementTypes()
    {
        base.InitSceneElementTypes();
        mOwnedSceneElementTypes |= SceneElementType.UI | SceneElementType.Content;
    }

    protected override void InitContent()
    {
        Entity camera = mMainCamera.Entity;
        (camera.Position, camera.LocalAngles, mMainCamera.FieldOfView) = (
            mCurMainCameraPos,
            mCurMainCameraAng,
            FieldOfView
        );
        BringPuppyOn();
    }

    protected override void InitUI()
    {
        base.InitUI();
        HookIdButtons();
        HookTools();
        SelectOwnSceneButton();
        InitStarMeter();
        mUiPromptPanel = Entity.Tagged(CareLayout.PromptPanelTag);
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        mPlayStatus = PlayStatus.Play;
        StartSHowPrompt();
    }

    protected override void CleanUI()
    {
        GameUIStatusValueButton.sendStatusValue -= AddStatusValue;
        RemoveHomePopup();
        base.CleanUI();
    }

    protected override void CleanContent()
    {
        StopAllSequences();
        TakePuppyOff();
        Levels.Load("Empty");
    }

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        switch (pButton.ButtonId)
        {
            case GameButtonId.Common_Map:
                EnterGameScene(GameSceneId.Map);
                return true;
            case GameButtonId.Map_PaintGame:
                EnterPaintGame(PaintingEvent);
                return true;
            case GameButtonId.Common_Scene_Feed
            or GameButtonId.Common_Scene_Bedroom
            or GameButtonId.Common_Scene_Bathroom:
                SwitchRoom(pButton);
                return true;
            case GameButtonId.Map_Home:
                OnHomeButtonClicked();
                return true;
            case GameButtonId.Common_Scene_Up or GameButtonId.Common_Scene_Down:
                return true;
            default:
                return base.ProcessButtonClick(pButton);
        }
    }

    /// <summary>Whether the pointer is over a collider of the stage, whatever is in front of it.</summary>
    protected bool IsPointerOver(Collider? collider) =>
        collider?.Cast(mMainCamera.ScreenToRay(Input.PointerPosition), 100) is not null;

    /// <summary>Builds a template as a root, where a screen point meets the world's plane z = 0.</summary>
    protected virtual Entity InstantiateItemObj(Template pObj, Vector2 pPosition) =>
        pObj.Instantiate().At(LumoGlobalDefs.GetWorldPos(mMainCamera, pPosition, 0));
}
