namespace Pelmarino.Game;

/// <summary>While a tool is pressed, flashes a marker at its target and glides a hand there.</summary>
public sealed class GameTipController : ToolHint
{
    public required Entity Tip,
        arrowTip;
    public Entity? targetTipObj;

    public bool mIsNeedStopTipEffect { get; private set; }

    /// <summary>No more hints are wanted.</summary>
    public bool mIsHaveComplete { get; set; }

    protected override Vector3? FingerGoal => (targetTipObj ?? Tip).Position;

    public void setTipPosition(Vector3 pPos) => Tip.LocalPosition = pPos;

    public void StartTipEffect()
    {
        if (mIsHaveComplete)
            return;
        mIsNeedStopTipEffect = false;
        Stop(nameof(Flash));
        Run(Flash());
    }

    public void StopTipEffect()
    {
        mIsNeedStopTipEffect = true;
        Stop(nameof(Flash));
        arrowTip.Active = false;
        targetTipObj?.Active = false;
        StopFingerTip();
    }

    Steps Flash()
    {
        arrowTip.Active = true;
        yield return Wait.For(Blink(targetTipObj is null ? [] : [targetTipObj]));
        arrowTip.Active = false;
    }
}
