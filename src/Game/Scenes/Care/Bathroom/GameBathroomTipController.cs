namespace Pelmarino.Game;

/// <summary>Shows where a pressed tool goes: a ring on the puppy or arrows at its leaves, and a hand that glides there.</summary>
public sealed class GameBathroomTipController : ToolHint
{
    /// <summary>How far beside its goal the finger's entity stops.</summary>
    public static readonly Vector3 FingerOffset = new(-50, 0, 0);

    const int MarkerTicks = 15,
        FingersLeaf = 2;
    const float TickSeconds = .1f;

    public required Entity targetTipObj;

    /// <summary>One for each leaf; those of a leaf that has fallen are destroyed.</summary>
    public required Entity[] targetBrushTipObjs,
        BrushArrowTipSprite;
    public required Vector3[] initArrowPos;

    public bool mIsNeedStopTipEffect { get; private set; }

    /// <summary>Keeps the ring and the arrows from starting.</summary>
    public bool mIsHaveComplete { get; set; }

    protected override Vector3? FingerGoal => Beside(targetTipObj.LocalPosition);

    public void StartTipEffect()
    {
        Stop(nameof(TipEffect));
        if (!mIsHaveComplete)
            Run(TipEffect());
    }

    public void StopTipEffect()
    {
        if (!mIsNeedStopTipEffect)
            StopFingerTip();
        mIsNeedStopTipEffect = true;
    }

    public void startBrushTip()
    {
        Stop(nameof(StartBrushTipsEffect));
        if (!mIsHaveComplete)
            Run(StartBrushTipsEffect());
    }

    public void StopBrushTipsEffect()
    {
        StopTipEffect();
        Stop(nameof(StartBrushTipsEffect));
        SetTipDisable();
    }

    /// <summary>The hand never points to where a leaf once was.</summary>
    public void StartBrushFingerTip(Vector3 pos)
    {
        int leaf = BrushArrowTipSprite[FingersLeaf].Exists()
            ? FingersLeaf
            : Array.FindIndex(BrushArrowTipSprite, arrow => arrow.Exists());
        if (leaf >= 0)
            StartFingerTip(pos, () => Beside(initArrowPos[leaf]));
    }

    Vector3 Beside(Vector3 localGoal) => Entity.PointToWorld(localGoal + FingerOffset);

    void SetTipDisable()
    {
        Show(targetBrushTipObjs, false);
        Show(BrushArrowTipSprite, false);
    }

    Steps TipEffect()
    {
        mIsNeedStopTipEffect = false;
        for (int tick = 0; tick < MarkerTicks && !mIsNeedStopTipEffect; tick++)
        {
            targetTipObj.Active = true;
            yield return Wait.Seconds(TickSeconds);
        }
        targetTipObj.Active = false;
    }

    Steps StartBrushTipsEffect()
    {
        mIsNeedStopTipEffect = false;
        foreach (var (arrow, position) in BrushArrowTipSprite.Zip(initArrowPos))
            arrow.LocalPosition = position;
        Show(BrushArrowTipSprite, true);
        yield return Wait.For(Blink(targetBrushTipObjs));
        SetTipDisable();
    }
}
