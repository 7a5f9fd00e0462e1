using static Pelmarino.Game.GameAudioClipType;

namespace Pelmarino.Game;

// What the puppy does without a toy: idling, and answering taps and strokes.
public sealed partial class GameParkSceneManager
{
    const string Standing = "Standby",
        Sitting = "Seat";
    const float IdleFadeSeconds = .3f,
        SettleSeconds = .2f;

    /// <summary>Heights in the world: of a standing puppy's pelvis at the least, and of its chin.</summary>
    const float SeatedPelvis = .15f,
        Chin = .27f;

    static readonly ToyAct HeadTap = new("interaction01", 1, Park_TapHeadAudio),
        BodyTap = new("interaction02", 1.333f, Park_StandTapBodyAudio),
        SeatedTap = new("interaction04", 2.667f, Park_SeatTapBodyAudio),
        Stroke = new("interaction03", 3.933f, Park_TouchPuppyAudio);

    List<GameSceneSimpleAnimData> mCurIdleAnimDataList = [];
    int mCurIdleIndex;

    /// <summary>When the next idle clip is due.</summary>
    float mStatusDuration;

    Speaker Voice => field ??= mCharacterTrans.GetOrAdd<Speaker>();

    Entity mPuppyPelvisTrans => field ??= mCharacterTrans["puppy Pelvis"];

    protected override bool ProcessSceneTapAfterBase(Gesture pGesture)
    {
        if (IsPointerOver(mParkToyController.balloonToyObj.Active ? BalloonSkin.Require<Collider>() : null))
            pIsTappedBalloon = true;
        else if (mPuppyStatus == PuppyStatus.Idle && PuppyAt(pGesture.Position) is { } point)
            Run(TapPuppyProgress(point));
        return false;
    }

    protected override bool ProcessSceneDragAfterBase(Gesture pGesture)
    {
        if (
            pGesture.Phase == GesturePhase.Started
            && mPuppyStatus is PuppyStatus.Idle or PuppyStatus.Tapping or PuppyStatus.Touching
            && PuppyAt(pGesture.Position) is not null
        )
        {
            // Either would declare the puppy idle in the middle of this stroke.
            Stop(nameof(TapPuppyProgress));
            Stop(nameof(TouchingPuppyProgress));
            Run(TouchingPuppyProgress());
        }
        return false;
    }

    Steps TapPuppyProgress(Vector3 point)
    {
        mPuppyStatus = PuppyStatus.Tapping;
        SetToolsShieldStatus(true);
        bool isSeated = mPuppyPelvisTrans.Position.Y <= SeatedPelvis;
        yield return Perform(
            isSeated ? SeatedTap
            : point.Y > Chin ? HeadTap
            : BodyTap
        );
        yield return Wait.For(Settle(isSeated));
    }

    Steps TouchingPuppyProgress()
    {
        mPuppyStatus = PuppyStatus.Touching;
        SetToolsShieldStatus(true);
        StopVoice();
        bool wasOnPuppy = true;
        float nextStroke = 0;
        while (Input.PointerIsDown)
        {
            bool isOnPuppy = IsPointerOnPuppy();
            if (isOnPuppy && Clock.Time >= nextStroke)
            {
                Perform(Stroke);
                nextStroke = Clock.Time + Stroke.Seconds;
            }
            else if (!isOnPuppy && wasOnPuppy)
            {
                StopVoice();
                PuppyClips.CrossFade(Standing, FadeSeconds);
                (mStatusDuration, nextStroke) = (Clock.Time + FadeSeconds, 0);
            }
            else if (!isOnPuppy)
                ContinueIdling(withSound: false);
            wasOnPuppy = isOnPuppy;
            yield return Wait.Frame;
        }
        StopVoice();
        yield return Wait.For(Settle(isSeated: false));
    }

    Steps Settle(bool isSeated)
    {
        PuppyClips.CrossFade(isSeated ? Sitting : Standing, FadeSeconds);
        yield return Wait.Seconds(SettleSeconds);
        ResetPuppyIdleStatus(isSeated ? 1 : 0);
        SetToolsShieldStatus(false);
    }

    /// <param name="pIndex">The posture from which it goes on: 0 standing, 1 seated.</param>
    void ResetPuppyIdleStatus(int pIndex)
    {
        mData.mCurParkRandomIndex = pIndex;
        (mCurIdleAnimDataList, mCurIdleIndex) = (mData.ParkSceneIdleRandomAnimList(), 0);
        (mStatusDuration, mPuppyStatus) = (0, PuppyStatus.Idle);
    }

    void ContinueIdling(bool withSound)
    {
        if (Clock.Time < mStatusDuration)
            return;
        GameSceneSimpleAnimData next = mCurIdleAnimDataList[mCurIdleIndex];
        if (withSound)
            PlayTargetAnimAudio(next.TargetAudionName);

        // The resting clips loop, so nothing can wait in a queue behind them.
        mStatusDuration = Clock.Time + (PuppyClips.CrossFade(next.TargetAnimName, IdleFadeSeconds)?.Length ?? 0);
        if (++mCurIdleIndex == mCurIdleAnimDataList.Count)
            (mCurIdleAnimDataList, mCurIdleIndex) = (mData.ParkSceneIdleRandomAnimList(), 0);
    }

    /// <summary>Starts an act from its beginning, even if its clip is playing.</summary>
    /// <returns>The wait until it is over.</returns>
    Wait Perform(ToyAct act)
    {
        if (act.Effect is { } effect)
            PlayTargetEffectAudio(effect);
        PuppyClips.CrossFade(act.Clip, FadeSeconds)?.Time = 0;
        if (act.Voice is { } voice)
            PlayTargetAnimAudio(mData.GameSceneAudioClipData(voice));
        return Wait.Seconds(act.Seconds);
    }

    /// <param name="pIsOneShot">Ends what the puppy was saying; otherwise the sound plays on top of that.</param>
    void PlayTargetAnimAudio(string soundName, bool pIsOneShot = true)
    {
        if (soundName == "")
            return;
        if (!pIsOneShot)
        {
            Voice.PlayOneShot(Resources.Sound(soundName));
            return;
        }
        (Voice.Sound, Voice.Loops) = (Resources.Sound(soundName), false);
        Voice.Play();
    }

    void StopVoice() => Voice.Sound = null;
}
