namespace Pelmarino.Game;

/// <summary>A pop-up with a tick for each tool that has done its work, and a bar for the share of them.</summary>
public abstract class CheckListData : Component
{
    const float OpenSeconds = .5f,
        ChangeSeconds = .3f,
        Speck = .01f;

    public readonly Dictionary<GameItemId, Entity> finishObjs = [];
    public Slider targetProgressSlider = null!;
    public Label targetProgressLabel = null!;
    public Entity targetListParentObj = null!;

    /// <summary>From the start of an opening to the end of a closing.</summary>
    public bool IsCheckListShow { get; private set; }

    public void SetCureProgressValue(float pSliderValue) =>
        Entity.TweenValue(targetProgressSlider.Value, pSliderValue, ChangeSeconds, TweenSliderValue);

    public void ActiveCureStepFinishedObj(GameUIDragDropItem pType)
    {
        if (!finishObjs.TryGetValue(pType.mItemId, out Entity? tick))
            return;
        tick.Active = true;
        tick.ScaleFrom(Speck, ChangeSeconds, TickEase(pType.mItemId));
    }

    public virtual void ShowOrHideCureList(bool pIsShow)
    {
        if (pIsShow)
        {
            IsCheckListShow = targetListParentObj.Active = true;
            targetListParentObj.ScaleTo(1, OpenSeconds, Ease.OutBack);
        }
        else
            targetListParentObj.ScaleTo(Speck, OpenSeconds, Ease.InBack).Then(SetCureLisetActive);
    }

    protected virtual Ease TickEase(GameItemId tool) => Ease.OutBack;

    /// <summary>The end of a closing.</summary>
    protected virtual void SetCureLisetActive() => IsCheckListShow = targetListParentObj.Active = false;

    protected override void OnWake()
    {
        TweenSliderValue(0);
        targetListParentObj.Scaled(Speck).Hidden();
    }

    void TweenSliderValue(float pValue)
    {
        targetProgressSlider.Value = pValue;
        targetProgressLabel.Text = $"{(int)(pValue * 100)}%";
    }
}
