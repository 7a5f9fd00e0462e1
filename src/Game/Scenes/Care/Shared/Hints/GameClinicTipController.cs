/*
 * Blinks the markers and shows the arrows for a second and a half, independently of the hand,
 * which the inherited StartFingerTip glides twice and StartOnceFingerTip once.
 * ShowOrStopTips(false) ends both, and the single pass calls it when done, so that pass takes the
 * markers down as well. Each sequence is stopped by name before it starts again, so that two runs
 * of it don't overlap.
 */
namespace Pelmarino.Game;

/// <summary>The hint of a tool in the clinic or the park: blinking markers, arrows, and the scene's one hand.</summary>
public sealed class GameClinicTipController : ToolHint
{
    public const string FingerName = "FingerTip";

    const float OnePassSeconds = 1;

    public Entity[] targetToolTips = [],
        targetArrows = [];

    /// <summary>The local position of every arrow; outside the clinic also what the hand makes for.</summary>
    public Vector3 initArrowsPos;

    public bool IsTipShowing { get; private set; }

    /// <summary>
    /// In the clinic a lone marker is itself the goal, several send the hand to the screen's
    /// centre, and none leaves it beside the tool.
    /// </summary>
    protected override Vector3? FingerGoal =>
        GameMainController.SharedController.CurSceneId != GameSceneId.Clinic
            ? fingerObj.Parent!.PointToWorld(initArrowsPos - 50 * Vector3.UnitX)
            : targetToolTips switch
            {
                [] => null,
                [var only] => only.Position,
                _ => ScreenCentre,
            };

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
        // A stop can come while the markers are lit, so they are hidden here too.
        Show(targetToolTips, false);
        EndBlinking();
    }

    public void StartOnceFingerTip(Vector3 pos)
    {
        StopFingerTip();
        Run(OnceFingerTip(pos));
    }

    /// <summary>
    /// The base's start calls this as well, so a repeated glide also cancels a single pass.
    /// </summary>
    public override void StopFingerTip()
    {
        base.StopFingerTip();
        Stop(nameof(OnceFingerTip));
    }

    Steps ShowTipEffect()
    {
        IsTipShowing = true;
        foreach (Entity arrow in targetArrows)
            arrow.At(initArrowsPos).Active = true;
        yield return Wait.For(Blink(targetToolTips, startsShown: false));
        EndBlinking();
    }

    void EndBlinking()
    {
        IsTipShowing = false;
        Show(targetArrows, false);
    }

    Steps OnceFingerTip(Vector3 pos)
    {
        Glide(pos, ScreenCentre);
        yield return Wait.Seconds(OnePassSeconds);
        ShowOrStopTips(false);
    }
}
