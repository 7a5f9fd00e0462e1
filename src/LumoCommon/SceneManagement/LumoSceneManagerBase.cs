namespace LumoCommon.SceneManagement;

/// <summary>Takes a scene through its life, a step a frame: build, show, play, hide, clean.</summary>
public abstract partial class LumoSceneManagerBase : Component
{
    protected ILumoSceneManagerController mMainController = null!;
    protected SceneStatus mSceneStatus;

    /// <summary>The steps of its life, in order.</summary>
    public enum SceneStatus
    {
        None,
        SceneInit,
        SceneEnter,
        ScenePlay,
        SceneResume,
        SceneExit,
        SceneEnd,
    }

    /// <summary>Must be set before the scene starts.</summary>
    public virtual ILumoSceneManagerController MainController
    {
        get => mMainController;
        set
        {
            mMainController = value;
            mMainCamera = value.SceneMainCamera;
            mContentRootTrans = value.SceneContentRootTrans;
            mBackgroundRootTrans = value.SceneBackgroundRootTrans;
        }
    }

    public SceneStatus Status => mSceneStatus;

    /// <summary>The manager, its content and its background outlive the visit.</summary>
    public bool IsSceneRetained { get; set; }

    public bool IsSceneResumed { get; protected set; }

    /// <summary>An override of <see cref="PlayEnd"/> with effects of its own asks this first.</summary>
    public bool HasPlayEnded => mSceneStatus >= SceneStatus.SceneResume;

    protected virtual bool IsSceneReadyForInitialization => mMainController.IsReadyForSceneInit;

    protected virtual bool IsSceneReadyForPlay => mMainController.IsReadyForScenePlay;

    protected virtual bool IsSceneReadyForExit => mMainController.IsReadyForSceneExit;

    string LogName => $"{GetType().Name}({Entity.Name})";

    /// <summary>Starts the scene's exit. A scene leaves once, so a second call does nothing.</summary>
    public virtual void PlayEnd()
    {
        if (HasPlayEnded)
            return;
        UnregisterTouchEvents();
        mSceneStatus = SceneStatus.SceneResume;
        IsSceneResumed = IsSceneRetained;
        if (!IsSceneRetained)
            Run(SceneResume());
    }

    /// <returns>Whether the back key was used up.</returns>
    public virtual bool ProcessBackEvent() => false;

    protected virtual void Init()
    {
        InitSceneElementTypes();
        InitSceneGestures();
        if (Owns(SceneElementType.Background))
            InitBackgroundDistance();
    }

    protected virtual void Clean()
    {
        UnregisterTouchEvents();
        bool wasRetained = IsSceneRetained;
        IsSceneRetained = false;
        if (mSceneStatus != SceneStatus.SceneEnd)
            CleanScene();
        // A retained scene that is never visited again has so far let go of its UI alone.
        else if (wasRetained)
            CleanElements(mOwnedSceneElementTypes & ~SceneElementType.UI);
    }

    protected virtual void PlayStart()
    {
        RegisterTouchEvents();
        mSceneStatus = SceneStatus.ScenePlay;
    }

    protected virtual void PlayUpdate() { }

    protected virtual Steps SceneResume()
    {
        IsSceneResumed = true;
        yield return Wait.Frame;
    }

    protected sealed override void OnStart()
    {
        if (mMainController is not null)
        {
            Init();
            return;
        }
        Log.Error($"{LogName}->Init: I need a Main Controller!!");
        Enabled = false;
        Destroy();
    }

    // A retained scene that is activated again lives its life from the top.
    protected override void OnEnabled()
    {
        if (mSceneStatus == SceneStatus.SceneEnd)
            mSceneStatus = SceneStatus.None;
    }

    protected sealed override void OnUpdate()
    {
        switch (mSceneStatus)
        {
            case SceneStatus.None when IsSceneReadyForInitialization:
                mSceneStatus = SceneStatus.SceneInit;
                break;
            case SceneStatus.SceneInit:
                // The status moves first, so that a scene whose building fails isn't built again every frame.
                mSceneStatus = SceneStatus.SceneEnter;
                InitScene();
                mMainController.OnSceneWillEnter(this);
                StartTransitions(mHidedSceneElementTypes, show: true);
                break;
            case SceneStatus.SceneEnter when IsSceneReadyForPlay && mShowedSceneElementTypes == mOwnedSceneElementTypes:
                PlayStart();
                mMainController.OnSceneDidEnter(this);
                break;
            case SceneStatus.ScenePlay:
                PlayUpdate();
                break;
            case SceneStatus.SceneResume when IsSceneResumed:
                mSceneStatus = SceneStatus.SceneExit;
                mMainController.OnSceneWillExit(this);
                StartTransitions(mShowedSceneElementTypes & ElementsOfThisVisit, show: false);
                break;
            case SceneStatus.SceneExit when mHidedSceneElementTypes == mOwnedSceneElementTypes && IsSceneReadyForExit:
                mSceneStatus = SceneStatus.SceneEnd;
                CleanScene();
                mMainController.OnSceneDidExit(this);
                break;
        }
    }

    protected sealed override void OnDestroyed()
    {
        if (mMainController is null)
            return;
        Clean();
        mMainController.OnSceneCleanEnd(this);
    }
}
