namespace Pelmarino.Game;

/// <summary>Raises a tool's widgets over the others while it is held. Without a list, it raises its entity's own by 10.</summary>
public sealed class GameUIChangeWidgetDepth : Component
{
    const int Lift = 10;

    public Renderer[] targetUIWidgets = [];
    public int[] targetUIDepths = [],
        resumeUIDepths = [];

    /// <summary>One that raises some widgets by 10 from the depths that they have now.</summary>
    public static GameUIChangeWidgetDepth Raising(params IEnumerable<Renderer> widgets) =>
        new GameUIChangeWidgetDepth().Take([.. widgets]);

    /// <param name="pIsChangeOrResume">True raises them; false puts them back.</param>
    public void ChangeUIDepth(bool pIsChangeOrResume)
    {
        foreach (var (widget, depth) in targetUIWidgets.Zip(pIsChangeOrResume ? targetUIDepths : resumeUIDepths))
            widget.Depth = depth;
    }

    protected override void OnStart()
    {
        if (targetUIWidgets.Length == 0)
            Take([Entity.Require<Widget>()]);
    }

    GameUIChangeWidgetDepth Take(Renderer[] widgets)
    {
        targetUIWidgets = widgets;
        resumeUIDepths = Array.ConvertAll(widgets, widget => widget.Depth);
        targetUIDepths = Array.ConvertAll(resumeUIDepths, depth => depth + Lift);
        return this;
    }
}
