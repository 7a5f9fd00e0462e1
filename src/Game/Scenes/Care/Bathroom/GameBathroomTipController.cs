namespace Pelmarino.Game;

/// <summary>Shows where a pressed tool goes: a ring on the puppy or arrows at its leaves, and a hand that glides there.</summary>
public sealed class GameBathroomTipController : Component
{
    /// <summary>How far beside its goal the finger's entity stops.</summary>
    public static readonly Vector3 FingerOffset = new(-50, 0, 0);

    const int MarkerTicks = 15,
        Flashes = 3,
        FingersLeaf = 2;
    const float TickSeconds = .1f,
        FlashSeconds = .25f;

    public required Entity targetTipObj,
        fingerObj;

    /// <summary>One for each leaf; those of a leaf that has fallen are destroyed.</summary>
    public required Entity[] targetBrushTipObjs,
        BrushArrowTipSprite;
    public required Vector3[] initArrowPos;

    public bool mIsNeedStopTipEffect { get; private set; }

    /// <summary>Keeps the ring and the arrows from starting.</summary>
    public bool mIsHaveComplete { get; set; }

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

    public void StartFingerTip(Vector3 pos) => Run(FingerTip(pos, targetTipObj.LocalPosition));

    /// <summary>The hand never points to where a leaf once was.</summary>
    public void StartBrushFingerTip(Vector3 pos)
    {
        int leaf = BrushArrowTipSprite[FingersLeaf].Exists()
            ? FingersLeaf
            : Array.FindIndex(BrushArrowTipSprite, arrow => arrow.Exists());
        if (leaf >= 0)
            Run(FingerTip(pos, initArrowPos[leaf]));
    }

    public void StopFingerTip()
    {
        if (!fingerObj.Active)
            return;
        fingerObj.Hidden().StopTweens();
        Stop(nameof(FingerTip));
    }

    static void Show(Entity[] objects, bool isShown)
    {
        foreach (Entity entity in objects.Where(entity => entity.Exists()))
            entity.Active = isShown;
    }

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
        for (int half = 0; half < 2 * Flashes; half++)
        {
            Show(targetBrushTipObjs, half % 2 == 0);
            yield return Wait.Seconds(FlashSeconds);
        }
        SetTipDisable();
    }

    Steps FingerTip(Vector3 tool, Vector3 localGoal)
    {
        fingerObj.Active = true;
        for (int pass = 0; pass < FingerHint.Passes; pass++)
        {
            FingerHint.Glide(fingerObj, tool, Entity.PointToWorld(localGoal + FingerOffset));
            yield return Wait.Seconds(FingerHint.PassSeconds);
        }
        fingerObj.Active = false;
    }
}
