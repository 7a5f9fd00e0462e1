namespace Pelmarino.Game;

/// <summary>What every hint of a pressed tool has: markers that blink, and a hand that glides from the tool to its goal.</summary>
public abstract class ToolHint : Component
{
    const int Blinks = 3,
        Passes = 2;
    const float BlinkSeconds = .25f,
        GlideSeconds = .8f,
        PassSeconds = 1.3f;

    /// <summary>The hand starts beside the tool, where the child's own doesn't hide it.</summary>
    static readonly Vector3 BesideTheTool = new(-.2f, -.05f, 0);

    public required Entity fingerObj;

    /// <summary>In the world. Without one the hand stays beside the tool.</summary>
    protected abstract Vector3? FingerGoal { get; }

    /// <param name="pos">The pressed tool's place in the world.</param>
    public void StartFingerTip(Vector3 pos) => StartFingerTip(pos, () => FingerGoal);

    public virtual void StopFingerTip()
    {
        if (fingerObj.Active)
            fingerObj.Hidden().StopTweens();
        Stop(nameof(FingerTip));
    }

    protected static void Show(Entity[] markers, bool isShown)
    {
        foreach (Entity marker in markers)
            if (marker.Exists())
                marker.Active = isShown;
    }

    /// <summary>Shows and hides some markers three times, which takes a second and a half.</summary>
    protected static Steps Blink(Entity[] markers, bool startsShown = true)
    {
        for (int half = 0; half < 2 * Blinks; half++)
        {
            Show(markers, half % 2 == (startsShown ? 0 : 1));
            yield return Wait.Seconds(BlinkSeconds);
        }
        Show(markers, false);
    }

    protected void StartFingerTip(Vector3 pos, Func<Vector3?> goal)
    {
        StopFingerTip();
        Run(FingerTip(pos, goal));
    }

    protected void Glide(Vector3 tool, Vector3? goal)
    {
        (fingerObj.Active, fingerObj.Position) = (true, tool + BesideTheTool);
        fingerObj.MoveTo(goal ?? fingerObj.Position, GlideSeconds, Ease.Linear);
    }

    Steps FingerTip(Vector3 tool, Func<Vector3?> goal)
    {
        for (int pass = 0; pass < Passes; pass++)
        {
            Glide(tool, goal());
            yield return Wait.Seconds(PassSeconds);
        }
        fingerObj.Active = false;
    }
}
