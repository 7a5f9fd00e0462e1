/*
 * Ties the park's life together: InitContent readies the puppy, PlayUpdate drives each frame, and
 * CleanContent hands the puppy back as it was found. mPuppyStatus decides what a frame may do:
 * idling goes on, and the ending may start, only while it is Idle. Toy games set it to Playing and
 * bring it back through ResetPuppyIdleStatus. The ending sets it to Ohter, which also holds the
 * tool shield up.
 */
namespace Pelmarino.Game;

/// <summary>The park: the puppy is tapped, stroked and given toys, which pay stars as often as they are played with.</summary>
public sealed partial class GameParkSceneManager : PagedToolsSceneManager
{
    const float CheerSeconds = 2;

    GameClinicTipController mTargetTipController = null!;
    CapsuleCollider capsule = null!;
    (Vector3 Center, float Height) capsuleBefore;

    public enum PuppyStatus
    {
        Idle,
        Playing,
        Ohter,
        Tapping,
        Touching,
    }

    public static GameParkSceneManager? ParkSharedController =>
        Runtime.Current.Find<GameParkSceneManager>() is { IsDestroyed: false } park ? park : null;

    public PuppyStatus mPuppyStatus { get; private set; }

    protected override string PaintingEvent => "Park_Click_Painting";

    /// <summary>
    /// Taken from the toy list, so a new toy brings its own pool; the balloon has 10 stars and the
    /// water gun 16.
    /// </summary>
    protected override IReadOnlyDictionary<GameItemId, int> StarPools { get; } =
        Toy.All.ToDictionary(toy => toy.Id, toy => toy.Stars);

    protected override bool RefillsStarPools => true;

    GameToysParentController mParkToyController => field ??= Entity.FindComponent<GameToysParentController>()!;

    protected override void Init()
    {
        base.Init();
        // Makes this manager the one that ParkSharedController finds.
        Runtime.Current.Provide(this);
    }

    protected override void InitSceneGestureTypes() => mValidGestureTypes = LumoGestureType.Tap | LumoGestureType.Drag;

    protected override void InitUI()
    {
        base.InitUI();
        mTargetTipController = mUiRootTrans.GetBelow<GameClinicTipController>()!;
    }

    protected override void InitContent()
    {
        base.InitContent();
        capsule = mCharacterRootTrans.Require<CapsuleCollider>();
        // Must be read before the capsule is resized on the next line; CleanContent puts these
        // values back.
        capsuleBefore = (capsule.Center, capsule.Height);
        (capsule.Center, capsule.Height) = (new(0, .28f, 0), .6f);
        mCharacterTrans.Turned(0, 0, 0);
        PuppyClips.Stop();
        mCurIdleAnimDataList = mData.ParkSceneIdleRandomAnimList();
        ContinueIdling(withSound: false);
    }

    protected override void PlayUpdate()
    {
        base.PlayUpdate();
        // Stands before the status test, because water play runs as Playing and the return below
        // would leave the gun hanging still.
        if (pIsPlayingWater)
        {
            HoldGun(mParkToyController.waterGunObj);
            RepeatWaterVoice();
        }
        if (mPuppyStatus != PuppyStatus.Idle)
            return;
        ContinueIdling(withSound: true);
        // A meter that fills during a game waits here until the puppy is idle again.
        // StartEndGameProgress changes both statuses before its first wait, so later frames don't
        // start a second ending.
        if (mPlayStatus == PlayStatus.Play && IsMeterFull)
            Run(StartEndGameProgress());
    }

    protected override void CleanContent()
    {
        (capsule.Center, capsule.Height) = capsuleBefore;

        // A game may have left the puppy far off, or small enough for the box.
        PuppyClips.Stop();
        PuppyClips.Play(Standing);
        // Puts the standing pose on the puppy now, without waiting for the clip to advance.
        PuppyClips.Sample();
        mCharacterTrans.GetBelow<LumoSceneObjectShadow>()?.Entity.At(Vector3.Zero);
        mDressController.SetAside();
        base.CleanContent();
    }

    Steps StartEndGameProgress()
    {
        (mPlayStatus, mPuppyStatus) = (PlayStatus.None, PuppyStatus.Ohter);
        SuspendPrompt();
        // With the status already Ohter, later calls that ask for the shield to be lifted keep it
        // up.
        SetToolsShieldStatus(true);
        AnimPlayerOf(mCharacterTrans)
            .PlayCharacterAnimsQueue(
                GameCharacterAnimType.Race_Win,
                GameCharacterAnimType.Race_Idle,
                loopList: true,
                AnimListPlayMode.OneByOneCycle
            );
        // The win clips loop on, so the puppy is still cheering when the celebration begins.
        yield return Wait.Seconds(CheerSeconds);
        yield return Wait.For(CelebrateAndLeave(ParkLayout.GiftPanelName));
    }
}
