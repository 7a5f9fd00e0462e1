/*
 * Runs the photo studio as a scene: it sets up the camera, the background controller, the bubbles,
 * the wall and the posing puppy, and takes them down again. The controller made in Init holds the
 * background mode, which is read and set here through Mode. Whether touches are allowed follows
 * from that mode, the controller's busy flags and the screenshot flag. Init must run before the
 * readiness check or Mode is used, since both go through the controller. InitContent poses the
 * main controller's puppy, and CleanContent hides it and resets its pose, so the two belong
 * together.
 */
using static Pelmarino.Game.GamePhotoSceneBgController;

namespace Pelmarino.Game;

/// <summary>The photo studio, where the puppy poses in front of a picture or a live camera and is photographed.</summary>
public sealed partial class GamePhotoSceneManager : GameSceneManagerBase
{
    const float PuppyScale = .8f;

    /// <summary>Seen straight from the front, its head would hide most of its outfit.</summary>
    const float PuppyYaw = -20;

    /// <summary>How many times nearer than usual the background stands.</summary>
    const float BackgroundNearness = 1.5f;

    /// <summary>
    /// Init hands both shaders and the sound on to the background controller, so they must be set
    /// before it runs.
    /// </summary>
    public Shader? backCameraShader,
        frontCameraShader;
    public Sound? switchBackgroundAudio;
    public required Template particleBubblePrefab;

    ParticleEmitter mCharacterPhotoEffectBubble = null!;
    /// <summary>
    /// The collider's radius as InitContent found it, kept so that CleanContent can put it back.
    /// </summary>
    float mCapsuleColliderRadius;

    /// <summary>The studio's own wall, which shows while a background is turned away.</summary>
    Entity? wall;

    public GamePhotoSceneBgController mBackgroundController { get; private set; } = null!;

    /// <summary>No background is being changed, picked or flipped.</summary>
    public bool SceneIsIdling =>
        Mode is BackgroundMode.ImageMode or BackgroundMode.CameraMode
        && mBackgroundController is { AlbumPictureIsProcessing: false, CameraIsSwitching: false };

    /// <summary>
    /// During a mode switch, a flip or album work SceneIsIdling is false, so buttons stay dead
    /// until the background has settled.
    /// </summary>
    public override bool AllowUITouch =>
        base.AllowUITouch && mSceneStatus == SceneStatus.ScenePlay && !mScreenshotIsProcessing && SceneIsIdling;

    public override bool AllowSceneTouch => AllowUITouch && base.AllowSceneTouch;

    /// <summary>
    /// Holds the scene back until the first picture that Init asked for has arrived.
    /// </summary>
    protected override bool IsSceneReadyForInitialization =>
        mBackgroundController.BackgroundImageIsUpdated && base.IsSceneReadyForInitialization;

    BackgroundMode Mode
    {
        get => mBackgroundController.CurrBackgroundMode;
        set => mBackgroundController.CurrBackgroundMode = value;
    }

    Entity mCharacterTrans => mGameMainController.SceneCharacterTrans;

    Entity mCharacterRootTrans => mGameMainController.SceneCharacterRootTrans;

    CapsuleCollider mCapsuleCollider => mCharacterRootTrans.Require<CapsuleCollider>();

    static LumoDressController mDressController => LumoDressController.SharedController;

    /// <summary>
    /// A second call returns at once, so the mode is dropped and the base class told once.
    /// </summary>
    public override void PlayEnd()
    {
        if (HasPlayEnded)
            return;

        // A switch that went on would start a camera behind the transition screen.
        StopAllSequences();
        // Non also makes SceneIsIdling false, which blocks touches and brings the wall back.
        Mode = BackgroundMode.Non;
        base.PlayEnd();
    }

    /// <summary>
    /// The base class gets the first say. After that the event is refused outside play or without a
    /// mode, goes to the screenshot capture while one is being processed, and otherwise leads to
    /// the map.
    /// </summary>
    public override bool ProcessBackEvent()
    {
        if (base.ProcessBackEvent())
            return true;
        if (mSceneStatus != SceneStatus.ScenePlay || Mode == BackgroundMode.Non)
            return false;
        if (mScreenshotIsProcessing)
            mGameScreenshotCapture!.ProcessBackEvent();
        else
            EnterGameScene(GameSceneId.Map);
        return true;
    }

    protected override void Init()
    {
        PhotoLayout.PlaceCamera(mMainCamera);
        base.Init();
        mBackgroundController = Entity
            .Child("backgroundcontrol")
            .Add(
                new GamePhotoSceneBgController
                {
                    backCameraShader = backCameraShader,
                    frontCameraShader = frontCameraShader,
                    switchBackgroundAudio = switchBackgroundAudio,
                }
            );
        // The prefab and its parent go in before the first background is asked for, which is built
        // from them.
        mBackgroundController.setPrefab(sceneBackgroundObjectPrefab!, mBackgroundRootTrans);
        mBackgroundController.InitFirstImageBackground();

        Entity bubbles = mGameMainController.SceneRootTrans.Child(particleBubblePrefab, "Particle Bubble");
        // The emitter sends its bubbles along its own z, so a turn of -90 degrees about x makes
        // them rise.
        mCharacterPhotoEffectBubble = bubbles.Turned(-90, 0, 0).Require<ParticleEmitter>();
    }

    protected override void Clean()
    {
        // The bubbles hang from the main controller's scene root, not from this entity, so they
        // are destroyed by hand.
        mCharacterPhotoEffectBubble.Entity.Destroy();
        base.Clean();
    }

    protected override void InitSceneElementTypes()
    {
        base.InitSceneElementTypes();
        mOwnedSceneElementTypes = SceneElementType.UI | SceneElementType.Content | SceneElementType.Background;
    }

    protected override void InitBackgroundDistance()
    {
        base.InitBackgroundDistance();
        // Dividing by 1.5 brings a background that would stand 3 units away to 2. The base class
        // must have set the distance first.
        mBackgroundDistance /= BackgroundNearness;
    }

    protected override void InitBackground()
    {
        base.InitBackground();
        wall = Entity.Child(PhotoLayout.Wall);
        Run(SwitchToImageMode());
    }

    protected override void CleanBackground()
    {
        // Sequences stop before the backgrounds are cleaned, or a running switch could fill one
        // again afterwards. Both kinds are cleaned, whichever mode is on.
        StopAllSequences();
        mBackgroundController.CleanImageBackground();
        mBackgroundController.CleanCameraBackground();
        base.CleanBackground();
    }

    protected override void InitContent()
    {
        base.InitContent();
        // The root carries the place, yaw and scale, while the inner entity is set straight, so
        // the turn of -20 degrees is not added to one left over from before.
        mCharacterRootTrans.At(Vector3.Zero).Turned(0, PuppyYaw, 0).Scaled(PuppyScale).Active = true;
        mCharacterTrans.At(Vector3.Zero).Turned(0, 0, 0).Active = true;
        mDressController.UpdateStyleItems(true, false, true);
        var idler = mCharacterTrans.Require<LumoRoleIdleAnimationPlayer>();
        idler.Enabled = true;
        idler.UpdateAnimationDatas(GameData.SharedData.mCharacterPhotoPoseAnimPlayerData, true, special: true);
        mCapsuleColliderRadius = mCapsuleCollider.Radius;
    }

    protected override void CleanContent()
    {
        PuppyHandling.LeaveStage();
        // Relies on InitContent having run; without it the stored radius would still be 0.
        mCapsuleCollider.Radius = mCapsuleColliderRadius;
        base.CleanContent();
    }

    protected override void PlayUpdate()
    {
        base.PlayUpdate();

        // A window is never held the other way up.
        mBackgroundController.UpdateCameraBackgroundTextureDirection(ScreenOrientation.LandscapeLeft);
    }

    // Drawing the wall under a background that hides it would cost a whole screen of pixels.
    protected override void OnLateUpdate() => wall?.Active = !SceneIsIdling || mBackgroundController.ImageIsMissing;
}
