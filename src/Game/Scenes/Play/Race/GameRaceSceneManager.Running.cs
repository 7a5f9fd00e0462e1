using static Pelmarino.Game.GameCharacterAnimType;

namespace Pelmarino.Game;

// The character root carries the run, the lane and a bridge's height; the puppy under it carries jumps, bounces and turns.
public sealed partial class GameRaceSceneManager
{
    public const int CurveNum = 4;
    public const float CurveAngle = 60;

    /// <summary>Degrees by which the hills wheel round for each unit run and each unit of the curve's offset.</summary>
    const float PanoramaTurn = .025f;

    /// <summary>The camera stays a little nearer the middle than the puppy.</summary>
    const float CameraSway = .75f;

    float mCurSpeed = Init_Speed,
        mRealSpeed = Min_Speed,
        mMaxSpeed = Max_Speed;
    float mCurCharacterTransEulY,
        mCurCharacterRootTransEulY,
        mCharterPosX,
        mFontPosY;
    float mAddAngle = CurveAngle / (TrackLengh / CurveNum),
        mCurRaceCurvedX;
    bool mIsLimitSpeed,
        mIsOnBridge;
    Surface mCurBridge;
    float shadowHeight;
    Entity panorama = null!;

    public bool mIsJumping { get; private set; }

    /// <summary>The puppy is falling over a hurdle, or getting up again.</summary>
    public bool mIsSlowDown { get; private set; }

    // After the tweens have lifted the puppy, or its shadow would dip under the ground for a frame.
    protected override void OnLateUpdate() =>
        mShadow?.Entity.Position = mShadow.Entity.Position with { Y = shadowHeight };

    void SetPuppyTransform()
    {
        Runner.Advance(mCharacterRootTrans, mCharacterTrans, mRealSpeed);
        bool onBridgeJump = isOnBridgeJump();
        Vector3 root = mCharacterRootTrans.LocalPosition;

        Entity camera = mMainCamera.Entity;
        Vector3 eye = mCurMainCameraPos + root;
        camera.At(eye.X * CameraSway, onBridgeJump ? MathF.Max(camera.LocalPosition.Y, eye.Y) : eye.Y, eye.Z);

        GlideToLane();
        mFontPosY = root.Y;
        setSpeed();
    }

    /// <summary>The middle lane is the one where no rival comes to stand.</summary>
    void RunOut()
    {
        Runner.Advance(mCharacterRootTrans, mCharacterTrans, mRealSpeed);
        mCurTrackType = TrackType.CenterTrack;
        GlideToLane();
    }

    void GlideToLane()
    {
        Vector3 root = mCharacterRootTrans.LocalPosition,
            puppy = mCharacterTrans.LocalPosition;
        mCurCharacterRootTransEulY = Maths.Lerp(mCurCharacterRootTransEulY, 0, Runner.Eagerness);
        mCurCharacterTransEulY = Maths.Lerp(mCurCharacterTransEulY, mCurCharacterRootTransEulY, Runner.Eagerness);
        mCharacterTrans
            .At(puppy with { X = Maths.Lerp(puppy.X, mCharterPosX, Runner.Eagerness) })
            .Turned(0, mCurCharacterTransEulY, 0);
        mCharacterRootTrans.At(root with { X = Maths.Lerp(root.X, LaneX(mCurTrackType), Runner.Eagerness / 2) });
    }

    void setSpeed()
    {
        if (!mIsLimitSpeed)
            Runner.Accelerate(ref mCurSpeed, ref mRealSpeed, mMaxSpeed);
    }

    /// <summary>Keeps the root on whatever is under it, or lets it sink there.</summary>
    /// <returns>Whether the puppy is in a jump over a bridge.</returns>
    bool isOnBridgeJump()
    {
        const float LongestStepDown = .3f,
            Landed = .1f;
        var (surface, deck) = Runner.GroundAt(mCharacterRootTrans.Position);
        float height = mCharacterRootTrans.LocalPosition.Y,
            leap = mCharacterTrans.LocalPosition.Y;

        shadowHeight = 0;
        if (surface != Surface.Ground)
        {
            (mIsOnBridge, mCurBridge, shadowHeight) = (true, surface, deck + Runner.Clearance);
            if (mIsJumping)
                height = MathF.Max(height, shadowHeight - leap);
            else
                height = mFontPosY - deck + Runner.Clearance > LongestStepDown ? Sunk(mFontPosY) : shadowHeight;
        }
        else if (mIsOnBridge && height + leap < Landed)
            mIsOnBridge = false;
        else if (!(mIsOnBridge && mIsJumping))
            height = Sunk(height);

        mCharacterRootTrans.At(mCharacterRootTrans.LocalPosition with { Y = height });
        return surface != Surface.Ground && mIsJumping;

        float Sunk(float from) => MathF.Max(0, from - (mCurBridge == Surface.LowBridge ? 4 : 5) * Clock.Delta);
    }

    void ChangeRaceCurved()
    {
        // It turns towards the middle rather than just round: a short step after a long one would leave it stuck outside.
        if (MathF.Abs(mCurRaceCurvedX) > CurveAngle)
            mAddAngle = float.CopySign(mAddAngle, -mCurRaceCurvedX);
        float way = mRealSpeed * Clock.Delta;
        mCurRaceCurvedX += mAddAngle * way;
        mRaceCurvedTool.SetOffsetX(mCurRaceCurvedX);
        panorama.Rotate(new(0, -PanoramaTurn * mCurRaceCurvedX * way, 0));
    }

    void PlayRun() => mCharacterAnimationController.PlayCharacterAnim(Race_Run, WrapMode.Loop);

    Steps Jump()
    {
        if (mIsJumping || mIsSlowDown)
            yield break;
        mIsJumping = true;
        PlayOneShot(GameAudioClipType.Race_JumpAudio);
        mCharacterAnimationController.PlayCharacterAnim(Race_Jump, WrapMode.Once);
        yield return Wait.For(Runner.Leap(mCharacterTrans, .6f, Runner.HalfJumpSeconds));
        if (!mIsSlowDown)
            PlayRun();
        mIsJumping = false;
    }

    Steps SlowDown()
    {
        mIsSlowDown = mIsLimitSpeed = true;
        (mCurSpeed, mRealSpeed) = (0, mRealSpeed / 2);
        mCharacterAnimationController.PlayCharacterAnim(Race_Jump, WrapMode.Once);
        yield return Wait.For(Runner.Leap(mCharacterTrans, .5f, .1f));

        Entity.TweenValue(mRealSpeed, 0, 1.4f, CollideSpeedDown);
        mCharacterAnimationController.PlayCharacterAnim(Race_Fallover, WrapMode.Once);
        Sparkle(RaceEffects.TumbleName);
        yield return Wait.Seconds(1.5f);

        PlayRun();
        mIsSlowDown = mIsLimitSpeed = false;
    }

    void CollideSpeedDown(float pSpeed)
    {
        if (mRealSpeed > 0)
            mRealSpeed = pSpeed;
    }

    /// <summary>Whoever is behind is stopped.</summary>
    void OnPuppyTriggerAI(GameAIPlayerController pRival)
    {
        if (pRival.Entity.LocalPosition.Z > mCharacterRootTrans.LocalPosition.Z)
            (mCurSpeed, mRealSpeed) = (Min_Speed, 0);
        else
            pRival.AITriggerPuppy();
    }

    void OnPuppyTriggerObstacle(GameRaceObstacleId pObstacleId)
    {
        if (mPlayStatus != PlayStatus.Race_Play)
            return;
        switch (pObstacleId)
        {
            case GameRaceObstacleId.Obstacle_Bone:
                PlayOneShot(GameAudioClipType.Race_GetBoneAudio);
                Sparkle(RaceEffects.PickUpName);
                CountBone();
                break;
            case GameRaceObstacleId.Obstacle_Hurdles when !mIsSlowDown:
                PlayOneShot(GameAudioClipType.Race_CollideObstacleAudio);
                Run(SlowDown());
                break;
            case GameRaceObstacleId.Obstacle_Finished:
                mPlayStatus = PlayStatus.Race_Finish;
                Run(GameOverEffect());
                break;
            case >= GameRaceObstacleId.Obstacle_Tutorial_01:
                BeginLesson(pObstacleId);
                break;
        }
    }

    /// <summary>Sets off one of the effects that travel with the sky, from where the puppy is.</summary>
    void Sparkle(string effectName)
    {
        Entity effect = mSky[effectName];
        effect.Position = mCharacterTrans.Position + RaceEffects.AtTheHead;
        var emitter = effect.Require<ParticleEmitter>();
        emitter.Emit(emitter.Burst);
    }
}
