/*
 * Plays out a race's result over time. setFinishPopup fills in the labels, hides what has to
 * appear later and starts showPopupEffect, which drops the title in, runs GetBoneEffect and then
 * reveals the buttons. GetBoneEffect starts a GetGiftEffect at each full unit of bones and doesn't
 * wait for it, so a gift flies while the counting goes on. The sequences meet in the counters: the
 * buttons wait until mGifeNum has caught up with the bones.
 */
using static Pelmarino.Game.GameAudioClipType;

namespace Pelmarino.Game;

/// <summary>The race's result: it counts the bones up, and a gift for every so many of them.</summary>
public sealed class GameUIRaceFinishePopup : Component
{
    public const string GiftClip = "UI_Race_GetGift";
    public const float GiftFlightSeconds = .9f;

    const float SecondsPerBone = .03f,
        PulseSeconds = .25f;

    public required SpriteWidget TitleBGObj;
    public required Label TitleObj,
        BoneNumObj,
        BoneUnitObj,
        GiftNumObj;
    public required Entity mGiftIcon,
        mGiftObj,
        mFinalResetObj,
        mFinalOKUiObj,
        mFinalCloseUiObj;
    public required ParticleEmitter mGiftParticle;

    int mBoneUnit,
        mBoneNum,
        mCurBoneNum;

    /// <summary>A sound to play, and whether as a one-shot.</summary>
    public event Action<GameAudioClipType, bool>? onPlayAudio;

    /// <summary>The gifts counted so far.</summary>
    public int mGifeNum { get; private set; }

    /// <summary>The bones haven't all been counted yet.</summary>
    public bool mIsAddGiftNum { get; private set; }

    Entity[] Buttons => [mFinalResetObj, mFinalOKUiObj, mFinalCloseUiObj];

    /// <summary>
    /// pBoneUnit must not be 0, since the bones are divided by it. With pBoneNum at 0 nothing is
    /// counted, and the buttons follow the title at once.
    /// </summary>
    public void setFinishPopup(bool pIsWin, int pBoneUnit, int pBoneNum)
    {
        (mBoneUnit, mBoneNum, mIsAddGiftNum) = (pBoneUnit, pBoneNum, true);
        TitleBGObj.SpriteName = pIsWin ? RacePopups.WinTitle : RacePopups.LossTitle;
        TitleObj.Text = Localization.Get(pIsWin ? "uisprite_race_win" : "uisprite_race_fail");
        TitleObj.Outline = pIsWin ? Layout.Rim : Layout.Ink;
        foreach (Entity later in (Entity[])[.. Buttons, mGiftObj, TitleBGObj.Entity])
            later.Active = false;
        (BoneNumObj.Text, BoneUnitObj.Text, GiftNumObj.Text) = ($"{mCurBoneNum}", $"{mBoneUnit}", $"{mGifeNum}");
        Run(showPopupEffect());
    }

    Steps showPopupEffect()
    {
        yield return Wait.Seconds(1);
        TitleBGObj.Entity.Active = true;
        TitleBGObj.Entity.ScaleFrom(3, 1, Ease.OutBack);
        yield return Wait.Seconds(.6f);
        onPlayAudio?.Invoke(Race_WinAudio, true);
        yield return Wait.Seconds(.4f);
        yield return Wait.For(GetBoneEffect());

        // The last gift is counted a moment after its bone, and a quick press on OK must not lose it.
        yield return Wait.Until(() => mGifeNum == mBoneNum / mBoneUnit);
        foreach (Entity button in Buttons)
        {
            button.Active = true;
            button.ScaleFrom(.2f, .35f, Ease.OutBack);
        }
    }

    Steps GetBoneEffect()
    {
        // With 47 bones and a unit of 10, gifts start at 10, 20, 30 and 40; the last 7 bones earn
        // none, which agrees with 47 / 10 = 4 in showPopupEffect.
        while (mCurBoneNum < mBoneNum)
        {
            BoneNumObj.Text = $"{++mCurBoneNum}";
            onPlayAudio?.Invoke(Race_SocreAddingAudio, false);
            if (mCurBoneNum % mBoneUnit == 0)
                Run(GetGiftEffect());
            yield return Wait.Seconds(SecondsPerBone);
        }
        // Only the bones are done here: a gift started by the last bone may still be in flight.
        mIsAddGiftNum = false;
    }

    Steps GetGiftEffect()
    {
        const float CountedAfter = .1f;
        mGiftObj.Active = true;
        mGiftObj.Require<ClipPlayer>().Play(GiftClip);
        yield return Wait.Seconds(CountedAfter);
        GiftNumObj.Text = $"{++mGifeNum}";
        // Waits out the remaining .8 s, so that the gift is hidden just as its .9 s clip ends.
        yield return Wait.Seconds(GiftFlightSeconds - CountedAfter);

        mGiftObj.Active = false;
        mGiftParticle.Play();
        onPlayAudio?.Invoke(Race_GetGiftAudio, true);
        // The growth is waited for, or both tweens would pull at the icon's scale together.
        yield return mGiftIcon.ScaleTo(1.2f, PulseSeconds, Ease.OutBack);
        mGiftIcon.ScaleTo(1, PulseSeconds, Ease.OutBack);
    }
}
