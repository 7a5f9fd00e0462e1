namespace Pelmarino.Game;

/// <summary>The hint of a tool in the clinic or the park: blinking markers, arrows, and the scene's one hand.</summary>
public sealed class GameClinicTipController : Component
{
    /// <summary>The hand, which stays active so that it can be found, and is shown by enabling its widget.</summary>
    public const string FingerName = "FingerTip";

    const int Toggles = 7;
    const float ToggleSeconds = .25f,
        OnePassSeconds = 1;

    public Entity[] targetToolTips = [],
        targetArrows = [];

    /// <summary>The local position of every arrow; outside the clinic also what the hand makes for.</summary>
    public Vector3 initArrowsPos;

    public bool IsTipShowing { get; private set; }

    Entity fingerObj => field ??= Entity.Named(FingerName);

    static Vector3 ScreenCentre => Entity.Named(CareLayout.CenterName).Position;

    public void ShowOrStopTips(bool show)
    {
        Stop(nameof(ShowTipEffect));
        if (show)
        {
            Run(ShowTipEffect());
            return;
        }
        StopFingerTip();
        Show(targetToolTips, false);
        EndBlinking();
    }

    /// <param name="pos">The pressed tool's place in the world.</param>
    public void StartFingerTip(Vector3 pos)
    {
        StopFingerTip();
        Run(FingerTip(pos));
    }

    public void StartOnceFingerTip(Vector3 pos)
    {
        StopFingerTip();
        Run(OnceFingerTip(pos));
    }

    public void StopFingerTip()
    {
        ShowFinger(false);
        fingerObj.StopTweens();
        Stop(nameof(FingerTip));
        Stop(nameof(OnceFingerTip));
    }

    protected override void OnStart() => ShowFinger(false);

    Steps ShowTipEffect()
    {
        IsTipShowing = true;
        foreach (Entity arrow in targetArrows)
            arrow.At(initArrowsPos).Active = true;
        for (int toggle = 1; toggle < Toggles; toggle++)
        {
            Show(targetToolTips, toggle % 2 == 0);
            yield return Wait.Seconds(ToggleSeconds);
        }
        Show(targetToolTips, false);
        EndBlinking();
    }

    void EndBlinking()
    {
        IsTipShowing = false;
        Show(targetArrows, false);
    }

    Steps FingerTip(Vector3 pos)
    {
        ShowFinger(true);
        for (int pass = 0; pass < FingerHint.Passes; pass++)
        {
            FingerHint.Glide(fingerObj, pos, FingerGoal());
            yield return Wait.Seconds(FingerHint.PassSeconds);
        }
        ShowFinger(false);
    }

    Steps OnceFingerTip(Vector3 pos)
    {
        ShowFinger(true);
        FingerHint.Glide(fingerObj, pos, ScreenCentre);
        yield return Wait.Seconds(OnePassSeconds);
        ShowOrStopTips(false);
    }

    Vector3? FingerGoal() =>
        GameMainController.SharedController.CurSceneId != GameSceneId.Clinic
            ? fingerObj.Parent!.PointToWorld(initArrowsPos - 50 * Vector3.UnitX)
            : targetToolTips switch
            {
                [] => null,
                [var only] => only.Position,
                _ => ScreenCentre,
            };

    void ShowFinger(bool isShown) => fingerObj.GetBelow<Widget>()?.Enabled = isShown;

    static void Show(Entity[] entities, bool isShown) => Array.ForEach(entities, entity => entity.Active = isShown);
}
