namespace Pelmarino.Engine;

/// <summary>A group of widgets that is drawn and touched as one layer, and may be clipped or faded.</summary>
public sealed class Panel : Component
{
    /// <summary>Everything in a deeper panel lies over everything in a shallower one. It doesn't add up through nesting.</summary>
    public int Depth { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>What shows of its contents, in its entity's space; null shows all.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Shifts the clip, so that a panel can move while its window stays.</summary>
    public Vector2 ClipOffset { get; set; }

    internal float TotalAlpha => Alpha * (Outer?.TotalAlpha ?? 1);

    Panel? Outer => Entity.Parent?.Panel;

    internal Rect VisibleViewport(Camera camera)
    {
        Rect outer = Outer?.VisibleViewport(camera) ?? Rect.Unit;
        return Clip is { } clip ? outer.Intersect(Rect.Between(Corner(clip.Min), Corner(clip.Max))) : outer;

        Vector2 Corner(Vector2 local) => camera.WorldToViewport(Entity.PointToWorld(new(local + ClipOffset, 0))).XY();
    }

    internal bool Shows(Camera camera, Vector2 screenPoint) =>
        TotalAlpha > 0 && VisibleViewport(camera).Contains(camera.ScreenToViewport(screenPoint));
}
