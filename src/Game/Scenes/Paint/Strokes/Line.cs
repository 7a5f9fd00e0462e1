using System.Runtime.InteropServices;

namespace Pelmarino.Game.Paint;

/// <summary>One stroke: the pointer's way, smoothed, with a dot at each end and perhaps some drips.</summary>
public sealed class Line : Component
{
    public const float HandleScale = .3f;

    const float DripInterval = .3f;

    /// <summary>Each stroke lies a little nearer than the one before, which is how a wash tells its own paint from older.</summary>
    const float FarthestZ = 90,
        ZPerOrder = .001f;

    public Template? paintLinePrefab,
        DotPrefab;
    public float offsetBetweenPoints = .05f;
    public bool useBezier = true,
        createPaintLines;

    readonly List<Vector3> points = [];
    readonly BezierPath path = new();
    SpriteRenderer[] dots = [];
    Sprite? dotSprite;
    Vector2 dotScaleFactor = new(.42f);
    float previousTime;

    /// <summary>How many vertices belong to curves that no further point can change.</summary>
    int settledVertices = 1;

    public LineRenderer lineRenderer => field ??= Entity.Require<LineRenderer>();

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>How many points of curves the smoothing has worked out so far.</summary>
    public int SmoothingWork => path.Evaluations;

    float pointZPosition => FarthestZ - lineRenderer.Depth * ZPerOrder;

    public int GetPointsCount() => points.Count;

    public void SetMaterial(Material? material) => lineRenderer.Material = material;

    public void SetWidth(float startWidth, float endWidth) =>
        (lineRenderer.StartWidth, lineRenderer.EndWidth) = (startWidth, endWidth);

    public void SetDotSprite(Sprite? sprite) => dotSprite = sprite;

    public void SetDotScaleFactors(Vector2 factors) => dotScaleFactor = factors;

    public void SetColor(Color value) => lineRenderer.StartColor = lineRenderer.EndColor = value;

    public void SetSortingOrder(int sortingOrder) => lineRenderer.Depth = sortingOrder;

    /// <summary>Comes after the setters and before the first point.</summary>
    public void Init()
    {
        previousTime = Clock.Time;
        Entity.At(0, 0, pointZPosition);
        if (DotPrefab is not null && GameManager.Live?.currentTool.createLineDots == true)
            dots = [CreateDot(DotPrefab), CreateDot(DotPrefab)];
    }

    public void AddPoint(Vector3 point)
    {
        GameManager.Live?.dryPaint.KeepWet(lineRenderer);
        point.Z = pointZPosition;
        if (points.Count >= 2 && Vector3.Distance(point, points[^1]) < offsetBetweenPoints)
            return;
        points.Add(point);
        if (createPaintLines && Clock.Time - previousTime >= DripInterval)
        {
            previousTime = Clock.Time;
            CreatePaintLine(point);
        }
        if (useBezier && points.Count > 1)
            BezierInterpolate();
        else
            lineRenderer.Points.Add(point);
        PlaceDots();
    }

    /// <summary>Smooths the last two curves. A new point bends no others, and only the last four points shape these.</summary>
    void BezierInterpolate()
    {
        List<Vector3> vertices = lineRenderer.Points;
        path.Interpolate(CollectionsMarshal.AsSpan(points)[Math.Max(0, points.Count - 4)..], HandleScale);
        vertices.RemoveRange(settledVertices, vertices.Count - settledVertices);
        if (path.curveCount > 1)
            path.AppendDrawingPoints(path.curveCount - 2, vertices);
        settledVertices = vertices.Count;
        path.AppendDrawingPoints(path.curveCount - 1, vertices);
    }

    SpriteRenderer CreateDot(Template template)
    {
        Entity dot = Entity.Child(template, "Dot");
        dot.Scaled(lineRenderer.StartWidth * dotScaleFactor.X, lineRenderer.EndWidth * dotScaleFactor.Y);
        SpriteRenderer renderer = dot.Require<SpriteRenderer>();
        (renderer.Sprite, renderer.Material) = (dotSprite, lineRenderer.Material);
        (renderer.Color, renderer.Depth, renderer.Enabled) = (lineRenderer.StartColor, lineRenderer.Depth, false);
        return renderer;
    }

    // The start dot shows from the press on, so that the paint answers at once.
    void PlaceDots()
    {
        if (dots is not [var start, var end])
            return;
        List<Vector3> vertices = lineRenderer.Points;

        // A pointer that rests after its press gives the first point twice.
        int next = vertices is [var first, var second, _, ..] && first == second ? 2 : Math.Min(1, vertices.Count - 1);
        SetDotLookAt(start, vertices[0], vertices[next]);
        if (vertices.Count > 1)
            SetDotLookAt(end, vertices[^1], vertices[^2]);
    }

    static void SetDotLookAt(SpriteRenderer dot, Vector3 place, Vector3 point)
    {
        Vector3 away = place - point;
        dot.Entity.At(place.X, place.Y).Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(away.X, -away.Y)) + 90);
        dot.Enabled = true;
    }

    void CreatePaintLine(Vector3 position)
    {
        if (paintLinePrefab is null || Entity.Child(paintLinePrefab, "PaintLine").Get<PaintLine>() is not { } drip)
            return;
        LineRenderer line = drip.GetLineRenderer();
        (line.Material, line.Depth) = (lineRenderer.Material, lineRenderer.Depth);
        line.StartColor = line.EndColor = lineRenderer.StartColor;
        if (DotPrefab is not null)
            drip.CreateTheDot(DotPrefab, line.StartColor, line.Depth);

        float width = lineRenderer.StartWidth,
            length = Dice.Range(.2f, 1.3f);
        drip.SetWidthDetails(Dice.Range(.2f, .7f) * width, Dice.Range(.1f, .4f) * width);
        float speed = Dice.Range(.1f, 6);
        drip.SetWidthLerpSpeed(speed);
        drip.SetMoveLerpSpeed(speed);
        drip.SetPointsDetails(position, position - Vector3.UnitY * length);
        drip.Begin();
    }
}
