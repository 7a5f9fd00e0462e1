/*
 * Carries a bedtime item from its button into the room. A press shows the item's hint, a drag may
 * raise the tools shield, and the collider stored in dropTargets decides whether the drop is near
 * enough. Use then creates the prop, enters it in itemsInRoom, where the touch handling looks for
 * it, and marks the button complete once the item's story has run.
 */
namespace Pelmarino.Game;

// Carrying an item from its button into the room.
public sealed partial class GameBedroomSceneManager
{
    const float ArrivalSeconds = .5f;

    readonly Dictionary<GameItemId, Collider> dropTargets = [];
    readonly Dictionary<GameItemId, Entity> itemsInRoom = [];

    /// <summary>Flies the held item's button to a point of the stage, and shrinks it away there.</summary>
    public Steps IconTargetEffect(Vector3 pPosition)
    {
        Entity? button = mCurSelectItem?.Entity;
        button?.MoveTo(UiPointOver(pPosition), .5f, Ease.InBack);
        // Outlasts the .5 second flight by a tenth, so that the button has landed before it is
        // scaled to 0.
        yield return Wait.Seconds(.6f);
        button?.Scaled(0);
    }

    protected override void OnItemPressed(GameUIDragDropItem pItem, bool pIsPress)
    {
        mTipController.setTipPosition(new(BedtimeItem.Of(pItem.mItemId).Hint, 0));
        base.OnItemPressed(pItem, pIsPress);
    }

    protected override void OnItemDragDorpStart(GameUIDragDropItem pItem)
    {
        if (CanDrop)
            SetToolsShieldStatus(true);
    }

    /// <summary>
    /// Looks up null until CreatePuppyProgress has filled dropTargets, which happens after the
    /// scene transition.
    /// </summary>
    protected override bool IsDragNearTarget(GameUIDragDropItem tool) =>
        IsPointerOver(dropTargets.GetValueOrDefault(tool.mItemId));

    protected override Steps Use(GameUIDragDropItem tool)
    {
        var item = BedtimeItem.Of(tool.mItemId);
        PlayTargetEffectAudio(item.Sound);
        Entity prop = itemsInRoom[item.Id] = InstantiateItemObj(item.Template, ScreenPointOf(tool));
        if (item.Place is { } place)
            yield return Wait.For(Bring(prop, place, item.Angles));
        else
            prop.At(Vector3.Zero);
        yield return Wait.For(StoryOf(item, prop));
        tool.IsCompleted = tool.Entity.Parent![CheckListLayout.BadgeName].Active = true;
    }

    static Steps Bring(Entity prop, Vector3 place, Vector3 angles)
    {
        // The three tweens run together and share ArrivalSeconds, so the single wait below covers
        // them all.
        prop.ScaleFrom(.4f, ArrivalSeconds, Ease.OutBack);
        prop.MoveLocalTo(place, ArrivalSeconds, Ease.OutQuad);
        prop.TurnTo(angles, ArrivalSeconds, Ease.OutQuad);
        yield return Wait.Seconds(ArrivalSeconds);
    }
}
