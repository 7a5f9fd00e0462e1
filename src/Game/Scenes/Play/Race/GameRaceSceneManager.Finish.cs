/*
 * Plays the end of a race, from the finish line to the return to the map. GameOverEffect slows the
 * puppy while the end camera flies, lets a winner celebrate and then opens the result pop-up.
 * Answering that pop-up goes through hideFinishPopup, which books the gifts, and
 * HideFinishPopupComplete, which leaves the scene once it has shrunk.
 */
using static Pelmarino.Game.GameCharacterAnimType;

namespace Pelmarino.Game;

// From the finish line to the gifts.
public sealed partial class GameRaceSceneManager
{
    /// <summary>Bones for one gift.</summary>
    public const int BoneUnit_Win = 30,
        BoneUnit_Lost = 50;

    const float CelebrationSeconds = 3.5f;

    GameUIRaceFinishePopup mRaceFinishObj = null!;

    /// <summary>
    /// Worked out anew at each use, so the puppy's place must not change once the finish has begun.
    /// </summary>
    bool HasWon => mCurPuppyOrder == 1;

    Entity mMaskObj => mUiRootTrans[RaceLayout.MaskName];

    Steps GameOverEffect()
    {
        mMaxSpeed = mCurSpeed = 0;
        PlayOneShot(GameAudioClipType.Race_FinishedAudio);
        // Runs beside the steps below; the wait further down lasts equally long, so the puppy
        // stands still before its final animation starts.
        Entity.TweenValue(mRealSpeed, 0, Runner.StoppingSeconds, CollideSpeedDown);
        if (HasWon)
        {
            LumoGlobalDefs.AddChild(mUiRootTrans[CareLayout.CenterName], mFireWorkPrefab).At(0, 100);
            PlayOneShot(GameAudioClipType.FireWork_Audio);
        }
        Run(showEndCamera());
        yield return Wait.Seconds(Runner.StoppingSeconds);

        if (HasWon)
        {
            mCharacterAnimationController.PlayCharacterAnimsQueue(
                Race_Win,
                Race_Idle,
                true,
                AnimListPlayMode.OneByOneCycle
            );
            CreateCompletePaperEffectObjs();
            // Winners see the pop-up 3.5 seconds later than the others.
            yield return Wait.Seconds(CelebrationSeconds);
        }
        else
            mCharacterAnimationController.PlayCharacterAnim(Race_Idle, WrapMode.Loop);
        showFinishPopup();
    }

    Steps showEndCamera() => CameraFlight.Find(CameraFlight.End).Fly(mMainCamera, mCharacterRootTrans);

    void CreateCompletePaperEffectObjs() =>
        LumoGlobalDefs.AddChild(mUiRootTrans[RaceLayout.TopName], mCongratulationPrefab);

    void showFinishPopup()
    {
        mMaskObj.Active = mRaceFinishObj.Entity.Active = true;
        PlayEffectAudio(GameAudioClipType.Race_ShowPopupAudio);
        // Paired with the removal in hideFinishPopup.
        mRaceFinishObj.onPlayAudio += PlayAddScoreAudio;
        // At 30 bones a gift instead of 50, 150 bones bring a winner 5 gifts and the others 3.
        mRaceFinishObj.setFinishPopup(HasWon, HasWon ? BoneUnit_Win : BoneUnit_Lost, mBoneNum);
        Grow(mRaceFinishObj.Entity);
    }

    void hideFinishPopup(int gifts)
    {
        // Goes on only if the answer can be taken, so a refused one adds no gifts.
        if (!mRaceFinishObj.Entity.Require<PopupAnswer>().Take())
            return;
        mData.GiftAdd(gifts);
        mRaceFinishObj.onPlayAudio -= PlayAddScoreAudio;
        Shrink(mRaceFinishObj.Entity).Then(HideFinishPopupComplete);
    }

    void HideFinishPopupComplete()
    {
        mMaskObj.Active = mRaceFinishObj.Entity.Active = false;
        EnterGameScene(GameSceneId.Map);
    }
}
