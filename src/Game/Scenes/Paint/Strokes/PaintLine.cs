/*
 * Animates a single paint drip as a two-point line whose lower end and width ease towards targets.
 * The caller sets material, colour, widths, speeds and points, then calls Begin, which starts the
 * flow that OnUpdate carries on frame by frame. Flow does the movement, drags the optional dot
 * along and clears isLerping once the end has arrived.
 */
namespace Pelmarino.Game.Paint;

/// <summary>A drip that runs down from a stroke, growing thinner, with a drop at its end.</summary>
public sealed class PaintLine : Component
{
    /// <summary>Less than a pixel from its target it stops, so that its stroke can dry.</summary>
    const float RestingDistance = .005f;

    public Sprite? dotSprite;

    Entity? dot;
    Vector2 dotScaleFactor = new(.42f);
    Vector3 targetPoint;
    float targetWidth,
        widthLerpSpeed,
        moveLerpSpeed;
    bool isLerping;

    public LineRenderer GetLineRenderer() => Entity.Require<LineRenderer>();

    public void CreateTheDot(Template DotPrefab, Color color, int sortingOrder)
    {
        // The dot copies the line's material as it is now, so the line must have its material
        // before this call.
        dot = Entity.Child(DotPrefab, "Dot");
        SpriteRenderer renderer = dot.Require<SpriteRenderer>();
        (renderer.Sprite, renderer.Color, renderer.Depth) = (dotSprite, color, sortingOrder);
        renderer.Material = GetLineRenderer().Material;
    }

    public void SetDotScaleFactor(float width, float height) => dotScaleFactor = new(width, height);

    public void SetMoveLerpSpeed(float speed) => moveLerpSpeed = speed;

    public void SetWidthLerpSpeed(float speed) => widthLerpSpeed = speed;

    public void SetWidthDetails(float startWidth, float targetWidth)
    {
        GetLineRenderer().StartWidth = GetLineRenderer().EndWidth = startWidth;
        this.targetWidth = targetWidth;
    }

    public void SetPointsDetails(Vector3 firstPoint, Vector3 targetPoint)
    {
        GetLineRenderer().Points.Clear();
        // Both points start at the same place, so the drip has no length at first. Flow writes to
        // the second one and needs it to exist before Begin.
        GetLineRenderer().Points.AddRange(firstPoint, firstPoint);
        this.targetPoint = targetPoint;
    }

    public void Begin()
    {
        isLerping = true;
        // Zero seconds moves nothing, but it puts the dot in place and marks the line wet before
        // the first update.
        Flow(0);
    }

    protected override void OnUpdate()
    {
        if (isLerping)
            Flow(Clock.SmoothDelta);
    }

    void Flow(float seconds)
    {
        LineRenderer line = GetLineRenderer();
        // The step is a share of what remains: speed 3 over .02 seconds covers .06 of the gap, so
        // the drip slows as it nears its target.
        Vector3 end = line.Points[1] = Maths.Lerp(line.Points[1], targetPoint, moveLerpSpeed * seconds);
        line.EndWidth = Maths.Lerp(line.EndWidth, targetWidth, widthLerpSpeed * seconds);
        dot?.At(end.X, end.Y).Scaled(line.EndWidth * dotScaleFactor.X, line.EndWidth * dotScaleFactor.Y);
        // Distance alone ends the flow, so the width stops changing then too, wherever it has got
        // to.
        isLerping = Vector3.Distance(end, targetPoint) > RestingDistance;
        GameManager.Live?.dryPaint.KeepWet(line);
    }
}
