namespace Pelmarino.Game;

/// <summary>While a tool is pressed, flashes a marker at its target and glides a hand there.</summary>
public sealed class GameTipController : Component
{
    const int Flashes = 3;
    const float FlashSeconds = .25f,
        ArrowOnlySeconds = 1.5f;

    public required Entity Tip,
        arrowTip,
        fingerObj;
    public Entity? targetTipObj;

    public bool mIsNeedStopTipEffect { get; private set; }

    /// <summary>No more hints are wanted.</summary>
    public bool mIsHaveComplete { get; set; }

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
        HideMarkers();
        StopFingerTip();
    }

    /// <param name="pos">The pressed tool's place in the world.</param>
    public void StartFingerTip(Vector3 pos)
    {
        StopFingerTip();
        Run(FingerTip(pos));
    }

    public void StopFingerTip()
    {
        Stop(nameof(FingerTip));
        fingerObj.Hidden().StopTweens();
    }

    Steps Flash()
    {
        arrowTip.Active = true;
        if (targetTipObj is null)
            yield return Wait.Seconds(ArrowOnlySeconds);
        for (int half = 0; targetTipObj is not null && half < 2 * Flashes; half++)
        {
            targetTipObj.Active = half % 2 == 0;
            yield return Wait.Seconds(FlashSeconds);
        }
        HideMarkers();
    }

    void HideMarkers()
    {
        arrowTip.Active = false;
        targetTipObj?.Active = false;
    }

    Steps FingerTip(Vector3 pos)
    {
        fingerObj.Active = true;
        for (int pass = 0; pass < FingerHint.Passes; pass++)
        {
            FingerHint.Glide(fingerObj, pos, (targetTipObj ?? Tip).Position);
            yield return Wait.Seconds(FingerHint.PassSeconds);
        }
        fingerObj.Active = false;
    }
}
