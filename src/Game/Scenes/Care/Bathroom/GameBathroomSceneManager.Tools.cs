/*
 * Carries a bath tool from the first press until it is back in its slot. A press only shows hints;
 * the start of a drag makes the tool mCurSelectItem, and moves or releases of a tool that is not
 * the current one are ignored. Moves are handed on by id to the brush, the shower or the rubbing
 * code. The release undoes what the start set up and picks the puppy's closing clip, and a drag
 * that is ended early goes through that same release.
 */
using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Game;

// Taking a tool up, carrying it and putting it back.
public sealed partial class GameBathroomSceneManager
{
    const float HeldScale = 1.4f;
    const string RunningShowerSprite = "puppy_bath_btn_shower_s";

    Vector2 restingShowerSize;

    bool CanGroom => AllowUITouch && !isDisplayAni && Coat is not null;

    protected override void OnItemPressed(GameUIDragDropItem pItem, bool pIsPress)
    {
        base.OnItemPressed(pItem, pIsPress);
        if (!pIsPress || !CanGroom)
            StopHints();
        else if (pItem.mItemId != Bathroom_Brush)
        {
            // A finished tool can still bring up its ring, but the hand stays away.
            if (!IsFinished(pItem.mItemId))
                mTipController.StartFingerTip(pItem.Entity.Position);
            mTipController.StartTipEffect();
        }
        else if (!IsFinished(Bathroom_Brush))
        {
            // Arrow i belongs to leaf i. The positions must be written before the hints start,
            // because the controller reads them from initArrowPos. Fallen leaves are skipped, for
            // they are destroyed and have no position to give.
            foreach (var (i, leaf) in Leaves.Index().Where(leaf => leaf.Item.Exists()))
                mTipController.initArrowPos[i] = mTipController.Entity.PointToLocal(UiPointOver(leaf.Entity.Position));
            mTipController.startBrushTip();
            mTipController.StartBrushFingerTip(pItem.Entity.Position);
        }
    }

    protected override void OnItemDragDorpStart(GameUIDragDropItem pItem)
    {
        // A refused drag leaves mCurSelectItem alone, so its moves and its release come to nothing
        // as well.
        if (!CanGroom)
            return;
        mCurSelectItem = pItem;
        SetToolsShieldStatus(true);
        SuspendPrompt();
        rinseAnim = Dice.Pick([mData.mCharaterShowerFirst, mData.mCharaterShowerSecond]);
        pItem.SelfUISprite.Depth = targetUIDepths;
        if (pItem.mItemId == Bathroom_Showers)
            TurnShowerOn(pItem.SelfUISprite);
        else
            pItem.Entity.ScaleTo(HeldScale, .2f, Ease.OutBack);
    }

    protected override void OnItemDragDorp(GameUIDragDropItem pItem)
    {
        if (pItem != mCurSelectItem)
            return;
        if (pItem.mItemId == Bathroom_Brush)
            MoveBrush(pItem);
        else if (pItem.mItemId == Bathroom_Showers)
            MoveShower(pItem);
        else
            Rub(pItem);
    }

    protected override void OnItemDragDorpRelease(GameUIDragDropItem pItem)
    {
        // The field is cleared just below, so a second release of the same tool, such as the
        // finger lifting after MoveToOriginalPoint took the tool away, does nothing.
        if (pItem != mCurSelectItem)
            return;
        (mCurSelectItem, rinseAnim, isShower) = (null, null, false);
        SetToolsShieldStatus(false);
        AllowShowPrompt = HasWorkLeft;
        pItem.ForceResume();
        pItem.SelfUISprite.Depth = resumeUIDepths;
        pItem.SelfParticleSystem?.Stop();
        pItem.Entity.ScaleTo(1, .2f, Ease.OutQuad);
        StopHints();

        bool wasShower = pItem.mItemId == Bathroom_Showers;
        if (wasShower)
            TurnShowerOff(pItem);
        // The perfume gets no closing clip once all the work is done.
        if (!IsStandingBy && (pItem.mItemId != Bathroom_Perfume || HasWorkLeft))
            PlayAndStandBy(wasShower ? mData.mCharaterWater : mData.mCharaterShowerEnd);
        // PlayCharacterAnim sets mCurAnimName at once, so the clip chosen just above already
        // counts here. Coat cannot be null, since no drag begins without it.
        if (wasShower && mCurAnimName == mData.mCharaterWater.AnimName && Coat!.Water > 0)
            Emitter(BathEffects.Shake).Play();
    }

    void StopHints() => mTipController.StopBrushTipsEffect();

    /// <summary>
    /// The size is read before the sprite changes, because UseNaturalSize replaces it and
    /// TurnShowerOff has to put it back.
    /// </summary>
    void TurnShowerOn(SpriteWidget head)
    {
        (restingShowerSize, head.SpriteName) = (head.Size, RunningShowerSprite);
        head.UseNaturalSize();
        showerStep = new(ShowerClearance);
        waterParticle.Play();
        PlayTargetEffectAudio(GameAudioClipType.Shower_ShowerWorkAudio, pIsLoop: true);
    }

    void TurnShowerOff(GameUIDragDropItem shower)
    {
        (shower.SelfUISprite.SpriteName, shower.SelfUISprite.Size) = (BathTool.Of(shower).Sprite, restingShowerSize);
        shower.SelfUISprite.Pivot = new(.5f);
        waterParticle.Stop();
        mShakeWaterParticle.Stop();
        PlayTargetEffectAudio(GameAudioClipType.Shower_ShowerWorkAudio, pIsStop: true);
    }

    void PutHeldToolAway()
    {
        if (mCurSelectItem is { } held)
            MoveToOriginalPoint(held);
    }

    /// <summary>Takes a tool out of the child's hand, whose drag then moves it no more.</summary>
    void MoveToOriginalPoint(GameUIDragDropItem tool)
    {
        tool.IsCollision = true;
        OnItemDragDorpRelease(tool);
        // The tool's parent is its slot, so local zero is its resting place.
        tool.Entity.MoveLocalTo(Vector3.Zero, ReturnSeconds, Ease.OutQuad);
    }
}
