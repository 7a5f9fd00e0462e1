/*
 * Holds the race's state and drives it through the scene's life. Init borrows the puppy from the
 * main controller and loads the level; InitContent readies the puppy and camera and starts
 * CreateRole, which leads on to StartRace. From then on PlayUpdate moves the player, curve, sky
 * and markers according to mPlayStatus, while the rivals move themselves. PlayEnd stops the
 * sequences, and CleanContent undoes what was done to the puppy, which outlives the race.
 */
using static Pelmarino.Game.GameCharacterAnimType;

namespace Pelmarino.Game;

/// <summary>The race: the puppy runs against two rivals on three lanes, and the bones that it collects turn into gifts.</summary>
public sealed partial class GameRaceSceneManager : GameSceneManagerBase
{
    /// <summary>The speed at which the run clip plays at its own rate. Speeds are units a second.</summary>
    public const float Normal_Speed = 3;
    public const float Max_Speed = 4.5f,
        Init_Speed = 1.5f,
        Min_Speed = .1f;
    public const float TrackLengh = 174,
        ThumbnailLengh = 490;
    public const int RoleNum = 2;

    /// <summary>The chase camera, seen from the puppy.</summary>
    public static readonly Vector3 mCurMainCameraPos = new(0, 1.2f, -2.9f),
        mCurMainCameraAng = new(15, 0, 0);

    const float FieldOfView = 46;

    public required string RaceLevelName;
    public required Template mFireWorkPrefab,
        mCongratulationPrefab,
        mPopupRacePausePrefab,
        mPopupRaceReadyGOPrefab;

    /// <summary>
    /// In order of creation, which is also the order of their markers; ChangeThumbnail needs both
    /// rivals to be here.
    /// </summary>
    readonly List<GameAIPlayerController> mAIController = [];
    Entity mCharacterRootTrans = null!,
        mCharacterTrans = null!,
        mSky = null!;
    GameAnimPlayerController mCharacterAnimationController = null!;
    RaceCurvedTool mRaceCurvedTool = null!;
    /// <summary>
    /// Null until PrepareTrack has run, after cleaning up, and for a puppy without a shadow.
    /// </summary>
    LumoSceneObjectShadow? mShadow;
    CapsuleCollider? mCharacterCapsuleCollider;
    Body? mCharacterRigidbody;
    GameRaceWindUvEffect wind = null!;

    public enum PlayStatus
    {
        None,
        Race_Init,
        Race_Start,
        Race_Play,
        Race_Finish,
    }

    public static GameRaceSceneManager? SharedRaceController =>
        Runtime.Current.Find<GameRaceSceneManager>() is { IsDestroyed: false } race ? race : null;

    /// <summary>
    /// Goes from Race_Start to Race_Play when the camera flight ends, to Race_Finish when the puppy
    /// touches the finish line, and back to None in PlayEnd.
    /// </summary>
    public PlayStatus mPlayStatus { get; private set; }

    public IReadOnlyList<GameAIPlayerController> Rivals => mAIController;

    static GameData mData => GameData.SharedData;

    static LumoDressController mDressController => LumoDressController.SharedController;

    public override void PlayEnd()
    {
        if (HasPlayEnded)
            return;
        // Set first, so that PlayUpdate moves nothing more while the scene is being left.
        mPlayStatus = PlayStatus.None;
        mGameMainController.IsEnterRace = true;
        StopAllSequences();

        // The switch of scenes counts game time, and would never end in a race that is left frozen.
        RemovePausePopup();
        RemoveReadyGOPopup();
        Clock.TimeScale = 1;
        base.PlayEnd();
    }

    protected override void Init()
    {
        base.Init();
        // This has to come before Provide, or the manager would find itself. A second one leaves
        // here without having touched the puppy.
        if (SharedRaceController is not null)
        {
            Destroy();
            return;
        }
        Runtime.Current.Provide(this);
        mCharacterRootTrans = mGameMainController.SceneCharacterRootTrans;
        mCharacterTrans = mGameMainController.SceneCharacterTrans;
        mCharacterAnimationController = mCharacterTrans.GetOrAdd<GameAnimPlayerController>();
        mCharacterAnimationController.InitAnimationCompoment(mCharacterTrans);
        mGameMainController.mCopyDressStartPrepared = false;
        Levels.Load(RaceLevelName);
    }

    protected override void InitSceneElementTypes()
    {
        base.InitSceneElementTypes();
        mOwnedSceneElementTypes |= SceneElementType.UI | SceneElementType.Content;
    }

    protected override void InitContent()
    {
        mCharacterTrans.Get<Speaker>()?.Destroy();
        Entity camera = mMainCamera.Entity;
        (camera.Position, camera.LocalAngles, mMainCamera.FieldOfView) = (
            mCurMainCameraPos,
            mCurMainCameraAng,
            FieldOfView
        );

        mCharacterRootTrans.Active = mCharacterTrans.Active = true;
        mCharacterTrans.At(Vector3.Zero).Turned(0, 0, 0);
        mDressController.UpdateStyleItems(true, true, true);
        mDressController.StopCharacterIdleAnimation(true);

        // With the root's collider off, the puppy is met only through the trigger capsule added
        // below. That sits on the puppy and not on the root, so it rises with a jump and can pass
        // over a hurdle.
        mCharacterRootTrans.Require<Collider>().Enabled = false;
        mCharacterCapsuleCollider = mCharacterTrans.Add(Capsule(new(0, .3f, 0), radius: .2f, height: .4f));
        mCharacterRigidbody = mCharacterTrans.Add<Body>();
        foreach (SkinnedMeshRenderer skin in mCharacterTrans.GetAllBelow<SkinnedMeshRenderer>())
            skin.Entity.Add<RunnerDetail>();
        initAudio();
        // This runs on over several frames: InitContent returns while the rivals are still being
        // dressed.
        Run(CreateRole());
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        mCharacterAnimationController.PlayCharacterAnim(Race_Idle, WrapMode.Loop);
    }

    protected override void PlayUpdate()
    {
        base.PlayUpdate();
        // While racing, the player steers and the track bends; after the finish the puppy only
        // runs out in the middle lane. In any other status nothing below runs.
        if (mPlayStatus == PlayStatus.Race_Play)
        {
            SetPuppyTransform();
            ChangeRaceCurved();
        }
        else if (mPlayStatus == PlayStatus.Race_Finish)
            RunOut();
        else
            return;
        // These follow the movement, so that markers, sky and wind use this frame's position and
        // speed.
        ChangeThumbnail();
        mSky.LocalPosition = mSky.LocalPosition with { Z = mCharacterRootTrans.LocalPosition.Z };
        // A share of top speed: 2.25 gives half strength, and 4.5 the whole.
        wind.Strength = mRealSpeed / Max_Speed;
    }

    // The base puts the camera back.
    protected override void CleanContent()
    {
        mShadow?.NeedUpdate = true;
        mShadow?.Entity.At(Vector3.Zero);
        mShadow = null;

        // A leap still under way would go on moving the puppy after it has been put back to zero,
        // so the tweens stop first.
        mCharacterTrans.StopTweens();
        // The clip stays with the puppy after the race, so its rate has to go back to normal.
        mCharacterTrans.Require<ClipPlayer>()[Runner.RunClip]!.Speed = 1;
        foreach (Entity entity in (Entity[])[mCharacterRootTrans, mCharacterTrans])
            entity.At(Vector3.Zero).Turned(0, 0, 0).Hidden();
        mCharacterRootTrans.Require<Collider>().Enabled = true;
        mCharacterTrans.Get<Speaker>()?.Destroy();
        mCharacterCapsuleCollider?.Destroy();
        mCharacterRigidbody?.Destroy();
        mCharacterTrans.GetAllBelow<RunnerDetail>().ForEach(detail => detail.Destroy());
        mCharacterAnimationController.Destroy();

        // If the race is left while CreateRole is still at work, this list may hold fewer than
        // RoleNum rivals; the loop takes those that exist.
        foreach (GameAIPlayerController rival in mAIController)
        {
            rival.endRace();
            rival.onTriggerPuppy -= OnPuppyTriggerAI;
            PuppyCopy.Release(rival.AIPlayer);
        }
        mAIController.Clear();
        mDressController.StopCharacterIdleAnimation(true);
        mCharacterTrans.Get<LumoRoleIdleAnimationPlayer>()?.Enabled = true;

        mData.mFeedStarCount = 0;
        Levels.Load(MainLevel.Empty.Name);
    }

    /// <summary>
    /// A trigger reports what it overlaps without pushing it, so runners can pass through each
    /// other and through hurdles.
    /// </summary>
    static CapsuleCollider Capsule(Vector3 centre, float radius, float height) =>
        new()
        {
            Center = centre,
            Radius = radius,
            Height = height,
            IsTrigger = true,
        };
}
