namespace Pelmarino.Game.Paint;

/// <summary>Keeps the marks that have come to rest in a texture, so that a full page costs a frame no more than an empty one.</summary>
/// <remarks>
/// Everything below one sorting order is dry and lies in the texture; the paper's camera draws the texture, and then only
/// what is above that order. Marks that dry are added to the texture, which is drawn afresh only when an old mark changes.
/// </remarks>
public sealed class DryPaint : Renderer
{
    const int Bottom = int.MinValue;

    /// <summary>Shows the paper on the screen.</summary>
    public required Camera paperCamera;

    /// <summary>Sees the same, and is disabled: it draws into the texture when asked.</summary>
    public required Camera dryingCamera;

    int lowestWet = int.MaxValue;

    /// <summary>The lowest sorting order that isn't in the texture.</summary>
    public int DryBelow { get; private set; } = Bottom;

    /// <summary>Whatever changes its looks calls this in each frame in which it does.</summary>
    public void KeepWet(Renderer mark)
    {
        if (mark.IsLive)
            lowestWet = Math.Min(lowestWet, mark.Depth);
    }

    /// <summary>For when marks have gone, come back or changed their order.</summary>
    public void Invalidate() => DryBelow = Bottom;

    /// <summary>Brings the texture up to date, once everything has moved for this frame.</summary>
    public void Refresh(DrawingContents picture)
    {
        FitToWindow();
        int wetFrom = Math.Min(lowestWet, picture.TopSortingOrder + 1);
        lowestWet = int.MaxValue;

        // Only fills lie above the newest stroke or stamp. They are opaque, so they can be drawn over their old selves.
        if (wetFrom < DryBelow && wetFrom <= picture.currentSortingOrder)
            Invalidate();
        if (wetFrom > DryBelow)
        {
            dryingCamera.Clear = DryBelow == Bottom ? ClearMode.Color : ClearMode.Depth;
            dryingCamera.Depths = (DryBelow, wetFrom);
            dryingCamera.Render();
        }
        Depth = DryBelow = wetFrom;
        paperCamera.Depths = (wetFrom, int.MaxValue);
    }

    protected override void OnWake() => Material = new("Backdrop");

    protected override bool IsSeenBy(Camera camera) => camera == paperCamera && dryingCamera.Target is not null;

    protected override void Draw(Canvas canvas, int pass)
    {
        Rect view = Rect.Around(default, new Vector2(paperCamera.Aspect, 1) * 2 * paperCamera.HalfHeight);
        canvas.Rectangle(dryingCamera.Target, Material, Matrix4x4.Identity, view, Rect.Unit, Color.White.Pack());
    }

    /// <summary>Gives the texture a pixel for each that the paper covers in the window.</summary>
    void FitToWindow()
    {
        float zoom = Runtime.Current.Host.Graphics?.PixelsPerUnit ?? 1;
        Rect paper = paperCamera.PixelRect;
        Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(paper.Max * zoom) - Vector2.Round(paper.Min * zoom));
        if (dryingCamera.Target is { } old)
        {
            if (old.Size == size)
                return;
            Resources.Unload(old);
        }
        dryingCamera.Target = new((int)size.X, (int)size.Y);
        Invalidate();
    }
}
