namespace Pelmarino.Game;

// Carrying an item from its button into the room.
public sealed partial class GameBedroomSceneManager
{
    const float ArrivalSeconds = .5f;

    readonly Dictionary<GameItemId, Collider> dropTargets = [];
    readonly Dictionary<GameItemId, Entity> itemsInRoom = [];
    GameTipController mTipController = null!;
    Entity mUIToolShieldObj = null!;

    bool CanDrop => AllowUITouch && !mIsDrag;

    /// <summary>Flies the held item's button to a point of the stage, and shrinks it away there.</summary>
    public Steps IconTargetEffect(Vector3 pPosition)
    {
        Entity? button = mCurSelectItem?.Entity;
        button?.MoveTo(UiPointOver(pPosition), .5f, Ease.InBack);
        yield return Wait.Seconds(.6f);
        button?.Scaled(0);
    }

    protected override void OnItemPressed(GameUIDragDropItem pItem, bool pIsPress)
    {
        base.OnItemPressed(pItem, pIsPress);
        if (pIsPress)
        {
            pItem.Entity.LocalScale = pItem.targetScale;
            mTipController.setTipPosition(new(BedtimeItem.Of(pItem.mItemId).Hint, 0));
            mTipController.StartTipEffect();
            mTipController.StartFingerTip(pItem.Entity.Position);
            return;
        }
        if (pItem != mCurSelectItem)
            pItem.Entity.Scaled(1);
        mTipController.StopTipEffect();
    }

    protected override void OnItemDragDorpStart(GameUIDragDropItem pItem)
    {
        pItem.SelfUISprite.Depth = targetUIDepths;
        mUIToolShieldObj.Active |= CanDrop;
    }

    protected override void OnItemDragDorp(GameUIDragDropItem pItem)
    {
        if (!CanDrop)
            return;
        SuspendPrompt();
        if (IsPointerOver(dropTargets.GetValueOrDefault(pItem.mItemId)))
            Run(ItemCollided(pItem));
    }

    protected override void OnItemDragDorpRelease(GameUIDragDropItem pItem)
    {
        pItem.SelfUISprite.Depth = resumeUIDepths;
        if (mCurSelectItem is null)
            FreeTheTools();
    }

    Steps ItemCollided(GameUIDragDropItem tool)
    {
        var item = BedtimeItem.Of(tool.mItemId);
        tool.SelfUISprite.Depth = resumeUIDepths;
        mTipController.StopTipEffect();
        if (itemsInRoom.ContainsKey(item.Id))
        {
            PutBack(tool);
            yield break;
        }

        mCurSelectItem = tool;
        mIsDrag = mUIToolShieldObj.Active = tool.IsCollision = true;
        mCharacterAnimationController.StopLoopAnimAndAudio();
        PlayTargetEffectAudio(item.Sound);
        tool.Entity.Scaled(0);
        Entity prop = itemsInRoom[item.Id] = InstantiateItemObj(item.Template, ScreenPointOf(tool));
        if (item.Place is { } place)
            yield return Wait.For(Bring(prop, place, item.Angles));
        else
            prop.At(Vector3.Zero);
        yield return Wait.For(StoryOf(item, prop));

        tool.IsCompleted = tool.Entity.Parent![CheckListLayout.BadgeName].Active = true;
        PutBack(tool);
        RewardToolUse(item.Id);
    }

    static Steps Bring(Entity prop, Vector3 place, Vector3 angles)
    {
        prop.ScaleFrom(.4f, ArrivalSeconds, Ease.OutBack);
        prop.MoveLocalTo(place, ArrivalSeconds, Ease.OutQuad);
        prop.TurnTo(angles, ArrivalSeconds, Ease.OutQuad);
        yield return Wait.Seconds(ArrivalSeconds);
    }

    void PutBack(GameUIDragDropItem tool)
    {
        mCurSelectItem = null;
        mIsDrag = tool.IsCollision = false;
        tool.PopBack();
        tool.ForceResume();
        FreeTheTools();
    }

    void FreeTheTools()
    {
        mUIToolShieldObj.Active = false;
        AllowShowPrompt = !IsMeterFull && !mHomePopup.Exists();
    }
}
