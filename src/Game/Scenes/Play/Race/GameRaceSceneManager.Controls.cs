/*
 * Turns drags and presses into moves of the race puppy. A drag reaches Swipe, which picks a
 * direction, checks it against the running lesson and then starts a jump, a lane change or a
 * bounce off a barrier. Whether a side is open depends on the surfaces under and beside the puppy
 * and on how high it has jumped. In a first race BeginLesson halts the puppy at a mark until the
 * matching gesture calls EndLesson, and the press at the last mark ends the lessons for good.
 */
using static Pelmarino.Game.GameRaceObstacleId;
using static Pelmarino.Game.GameRaceSceneManager.ChangeLinType;

namespace Pelmarino.Game;

// Swipes, the rules for changing lanes, and the first race's lessons.
public sealed partial class GameRaceSceneManager
{
    const float mChangeLineRot = 60;

    /// <summary>How high a jump must have come to carry the puppy one level up.</summary>
    const float LeapForOneLevel = .3f;

    /// <summary>
    /// Whether the current drag may still act. An ordinary swipe clears it and the end of the drag
    /// sets it, so holding a finger down does not change lanes again and again.
    /// </summary>
    bool mIsCanDarg;

    public enum TrackType
    {
        LeftTrack,
        CenterTrack,
        RightTrack,
    }

    public enum OperatDir
    {
        Left,
        Right,
        Up,
    }

    /// <summary>The surface under the puppy, and the one that it wants to change to.</summary>
    public enum ChangeLinType
    {
        GroundToGround,
        GroundToLowBridge,
        GroundToBridge,
        LowBridgeToGround,
        LowBridgeToLowBridge,
        LowBridgeToBridge,
        BridgeToGround,
        BridgeToLowBridge,
        BridgeToBridge,
    }

    /// <summary>The lane that the puppy is in or is gliding to.</summary>
    public TrackType mCurTrackType { get; private set; } = TrackType.CenterTrack;

    /// <summary>The tutorial mark at which the puppy stands and waits for its gesture.</summary>
    public GameRaceObstacleId? Lesson { get; private set; }

    public override bool AllowSceneTouch => mPlayStatus == PlayStatus.Race_Play && base.AllowSceneTouch;

    /// <summary>
    /// Relies on the order of TrackType: left gives minus one lane width, centre 0 and right plus
    /// one.
    /// </summary>
    public static float LaneX(TrackType lane) => (lane - TrackType.CenterTrack) * RaceTrack.LaneWidth;

    /// <summary>
    /// Packs two surfaces into one value as 3 * here + there. From a low bridge (1) to a bridge (2)
    /// that is 5, LowBridgeToBridge, so ChangeLinType must keep its order and the surfaces must
    /// count from 0 as ground, low bridge, bridge. It measures from where the puppy is now, even
    /// halfway through a glide.
    /// </summary>
    public ChangeLinType getChangeLineType(OperatDir pDir)
    {
        Vector3 here = mCharacterRootTrans.Position,
            there = here + Vector3.UnitX * (Sign(pDir) * RaceTrack.LaneWidth);
        return (ChangeLinType)(3 * (int)Runner.GroundAt(here).Surface + (int)Runner.GroundAt(there).Surface);
    }

    protected override void InitSceneGestureTypes() =>
        mValidGestureTypes = LumoGestureType.Tap | LumoGestureType.Down | LumoGestureType.Up;

    protected override void InitSceneGestureMaps() =>
        mInferiorityGestureMaps = new() { [LumoGestureType.Pinch] = [LumoGestureType.TwoFingerDrag] };

    protected override bool ProcessSceneDragAfterBase(Gesture pGesture)
    {
        // Asked first, or a drag that ends on a button would cost the next swipe.
        if (pGesture.Phase == GesturePhase.Ended)
            mIsCanDarg = true;
        if (!AllowSceneTouch)
            return false;
        // A drag without movement has no direction, yet would use up the swipe.
        if (pGesture.Phase == GesturePhase.Updated && mIsCanDarg && pGesture.TotalMove != Vector2.Zero)
            Swipe(pGesture.TotalMove);
        return true;
    }

    protected override bool ProcessScenePress(Gesture pDownEvent)
    {
        if (!AllowSceneTouch)
            return false;
        // The last lesson is answered by a press instead of a swipe. Clearing and saving the
        // first-race flag lets ordinary swipes through from here on.
        if (Lesson == Obstacle_Tutorial_04)
        {
            EndLesson();
            mData.IsFristEnterRace = 0;
            mData.saveFristRace();
        }
        return true;
    }

    static int Sign(OperatDir dir) =>
        dir switch
        {
            OperatDir.Left => -1,
            OperatDir.Right => 1,
            _ => 0,
        };

    /// <summary>
    /// The larger axis decides: (-30, 20) is Left, while a tie such as (10, 10) counts as Up. A
    /// downward move gives null and starts nothing.
    /// </summary>
    void Swipe(Vector2 move)
    {
        OperatDir? swiped =
            MathF.Abs(move.X) > MathF.Abs(move.Y) ? (move.X < 0 ? OperatDir.Left : OperatDir.Right)
            : move.Y > 0 ? OperatDir.Up
            : null;
        // The gesture a lesson asks for ends it and is then carried out below. Any other swipe is
        // dropped during a lesson, as are swipes between lessons of a first race.
        if (
            (Lesson, swiped)
            is
                (Obstacle_Tutorial_01, OperatDir.Left)
                or
                (Obstacle_Tutorial_02, OperatDir.Right)
                or
                (Obstacle_Tutorial_03, OperatDir.Up)
        )
            EndLesson();
        else if (Lesson is not null || mData.IsFristEnterRace == 1)
            return;
        else
            mIsCanDarg = false;

        if (swiped == OperatDir.Up)
            Run(Jump());
        else if (swiped is { } side && CanChangeLine(side))
            ChangeLine(side);
        else if (swiped is { } barred)
            Run(BounceBack(barred));
    }

    /// <summary>
    /// Moves on the level or downwards are open. One level up needs a jump at .3 or higher, so .2
    /// is refused, and two levels up is refused at any height.
    /// </summary>
    bool CanChangeLine(OperatDir side) =>
        getChangeLineType(side) switch
        {
            GroundToBridge => false,
            GroundToLowBridge or LowBridgeToBridge => mIsJumping && mCharacterTrans.LocalPosition.Y >= LeapForOneLevel,
            _ => true,
        };

    void ChangeLine(OperatDir pDir)
    {
        PlayOneShot(GameAudioClipType.Race_JumpAudio);
        // Past an outer lane the sum is no defined TrackType (RightTrack + 1 is 3), so lane and
        // turn stay as they are, though the sound has played.
        if (mCurTrackType + Sign(pDir) is var lane && Enum.IsDefined(lane))
            (mCurTrackType, mCurCharacterRootTransEulY) = (lane, Sign(pDir) * mChangeLineRot);
    }

    /// <summary>
    /// Stops the puppy, pushes it a little to the barred side and turns it fully that way, then
    /// after .15 seconds clears the push and the turn. The speed is not put back here.
    /// </summary>
    Steps BounceBack(OperatDir pDir)
    {
        (mCurSpeed, mCharterPosX, mCurCharacterRootTransEulY) = (
            0,
            pDir == OperatDir.Left ? -.35f : .25f,
            Sign(pDir) * 90
        );
        yield return Wait.Seconds(.15f);
        mCharterPosX = mCurCharacterRootTransEulY = 0;
    }

    void BeginLesson(GameRaceObstacleId mark)
    {
        (Lesson, mIsLimitSpeed, mRealSpeed) = (mark, true, 0);
        Entity hint = HintOf(mark);
        hint.Active = true;
        hint.ScaleFrom(.3f, .35f, Ease.OutBack);
        mCharacterAnimationController.PlayCharacterAnim(GameCharacterAnimType.Race_Idle, WrapMode.Loop);
    }

    void EndLesson()
    {
        // Reads the lesson before it is cleared below, so a lesson must be running when this is
        // called.
        HintOf(Lesson!.Value).Active = false;
        (Lesson, mIsLimitSpeed) = (null, false);
        PlayRun();
    }

    /// <summary>
    /// The first mark maps to index 0, so HintNames must list the hints in the order of the marks.
    /// </summary>
    Entity HintOf(GameRaceObstacleId mark) => mUiRootTrans[RaceLayout.HintNames[mark - Obstacle_Tutorial_01]];
}
