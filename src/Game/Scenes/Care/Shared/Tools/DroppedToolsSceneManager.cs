/*
 * Lets a dragged tool act when it touches its target. OnItemDragDorp tests the tool's place, and
 * on a hit runs ItemCollided, which locks the scene, waits for the subclass's Use and then puts
 * everything back. A tap on the puppy runs PlayTapAnimation instead. Both set mIsDrag, so neither
 * can begin while the other runs. ItemCollided also sets mPlayStatus to PlayingAni, which tells
 * the release handlers to leave the hidden tool and the shield to it.
 */
namespace Pelmarino.Game;

/// <summary>What the kitchen and the bedroom share: a tool that reaches its target vanishes into a story, and pops back after it.</summary>
public abstract class DroppedToolsSceneManager : GameStatusSceneManagerBase
{
    const float TapReactionSeconds = 1;

    protected GameAnimPlayerController mCharacterAnimPlayerController = null!;
    protected GameTipController mTipController = null!;

    /// <summary>A tool's story or the tap reaction is running.</summary>
    public bool mIsDrag { get; private set; }

    protected bool CanDrop => AllowUITouch && !mIsDrag;

    /// <summary>The clip with which the puppy answers a tap.</summary>
    protected abstract string TapClip { get; }

    protected abstract void PlayIdleLoop();

    /// <summary>Whether the pointer has carried a tool to where it belongs.</summary>
    protected abstract bool IsDragNearTarget(GameUIDragDropItem tool);

    /// <summary>A tool's story, which leaves the puppy in its idle loop.</summary>
    protected abstract Steps Use(GameUIDragDropItem tool);

    protected override void InitContent()
    {
        base.InitContent();
        mCharacterAnimPlayerController = AnimPlayerOf(mCharacterTrans);
    }

    protected override void InitUI()
    {
        base.InitUI();
        mTipController = mUiRootTrans.GetBelow<GameTipController>()!;
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        PlayIdleLoop();
    }

    protected override bool ProcessSceneTapAfterBase(Gesture pGesture)
    {
        if (!mIsDrag && IsPointerOnPuppy())
            Run(PlayTapAnimation());
        return false;
    }

    protected override void OnItemPressed(GameUIDragDropItem pItem, bool pIsPress)
    {
        base.OnItemPressed(pItem, pIsPress);
        pItem.SelfUISprite.Depth = pIsPress ? targetUIDepths : resumeUIDepths;
        if (pIsPress)
        {
            pItem.Entity.LocalScale = pItem.targetScale;
            mTipController.StartTipEffect();
            mTipController.StartFingerTip(pItem.Entity.Position);
            return;
        }
        // A finger may let go in mid-story, when ItemCollided has scaled the tool to 0; going back
        // to 1 here would show it too early.
        if (mPlayStatus != PlayStatus.PlayingAni)
            pItem.Entity.Scaled(1);
        mTipController.StopTipEffect();
    }

    protected override void OnItemDragDorp(GameUIDragDropItem pItem)
    {
        if (!CanDrop)
            return;
        SuspendPrompt();
        if (IsDragNearTarget(pItem))
            Run(ItemCollided(pItem));
    }

    protected override void OnItemDragDorpRelease(GameUIDragDropItem pItem)
    {
        if (mPlayStatus != PlayStatus.PlayingAni)
            FreeTheTools();
    }

    Steps ItemCollided(GameUIDragDropItem tool)
    {
        (mCurSelectItem, mPlayStatus) = (tool, PlayStatus.PlayingAni);
        // IsCollision stops the tool from following the pointer, reporting further moves and
        // sliding home.
        mIsDrag = tool.IsCollision = true;
        SetToolsShieldStatus(true);
        tool.Entity.Scaled(0);
        tool.SelfUISprite.Depth = resumeUIDepths;
        mTipController.StopTipEffect();
        mCharacterAnimPlayerController.StopLoopAnimAndAudio();
        yield return Wait.For(Use(tool));

        // Read only after the story, since play may have ended during it.
        mPlayStatus = HasPlayEnded ? PlayStatus.None : PlayStatus.Play;
        mIsDrag = tool.IsCollision = false;
        tool.PopBack();
        // A release during the story skipped the tool's base release, because IsCollision was set;
        // ForceResume makes up for it here, or ends a drag that still goes on.
        tool.ForceResume();
        FreeTheTools();
        RewardToolUse(tool.mItemId);
    }

    void FreeTheTools()
    {
        SetToolsShieldStatus(false);
        AllowShowPrompt = true;
    }

    Steps PlayTapAnimation()
    {
        mIsDrag = true;
        mCharacterAnimPlayerController.StopLoopAnimAndAudio();
        PuppyClips.CrossFade(TapClip, FadeSeconds);
        PlayTargetEffectAudio(GameAudioClipType.Park_TapHeadAudio);
        yield return Wait.Seconds(TapReactionSeconds);
        mIsDrag = false;
        // Use leaves the idle loop running by itself, but the tap clip doesn't, so it is restarted
        // here.
        PlayIdleLoop();
    }
}
