namespace Pelmarino.Game.Paint;

/// <summary>A chain of cubic curves through a row of points. Neighbouring curves share an end.</summary>
public sealed class BezierPath
{
    const int SEGMENTS_PER_CURVE = 10;
    const float MINIMUM_SQR_DISTANCE = .01f;

    /// <summary>The cosine of the angle from which on a piece counts as straight.</summary>
    const float DIVISION_THRESHOLD = -.99f;

    readonly List<Vector3> controlPoints = [];

    public int curveCount => Math.Max(0, controlPoints.Count - 1) / 3;

    /// <summary>How many points of its curves it has worked out: the measure of its work.</summary>
    public int Evaluations { get; private set; }

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public Vector3 CalculateBezierPoint(int curveIndex, float t)
    {
        Evaluations++;
        int i = 3 * curveIndex;
        return CalculateBezierPoint(
            t,
            controlPoints[i],
            controlPoints[i + 1],
            controlPoints[i + 2],
            controlPoints[i + 3]
        );
    }

    public IReadOnlyList<Vector3> GetControlPoints() => controlPoints;

    public void SetControlPoints(ReadOnlySpan<Vector3> points)
    {
        controlPoints.Clear();
        controlPoints.AddRange(points);
    }

    /// <param name="scale">How far a handle reaches, as a share of the way to the next point.</param>
    public void Interpolate(ReadOnlySpan<Vector3> segmentPoints, float scale)
    {
        controlPoints.Clear();
        if (segmentPoints.Length < 2)
            return;
        controlPoints.AddRange(segmentPoints[0], segmentPoints[0] + scale * (segmentPoints[1] - segmentPoints[0]));
        for (int i = 1; i < segmentPoints.Length - 1; i++)
        {
            var (before, point, after) = (segmentPoints[i - 1], segmentPoints[i], segmentPoints[i + 1]);
            Vector3 handle = scale * (after - before).Normalized();
            controlPoints.AddRange(
                point - handle * Vector3.Distance(point, before),
                point,
                point + handle * Vector3.Distance(after, point)
            );
        }
        controlPoints.AddRange(segmentPoints[^1] - scale * (segmentPoints[^1] - segmentPoints[^2]), segmentPoints[^1]);
    }

    /// <summary>Interpolates the ends and those points after which the next is clear of them and far from the last one kept.</summary>
    public void SamplePoints(
        ReadOnlySpan<Vector3> sourcePoints,
        float minSqrDistance,
        float maxSqrDistance,
        float scale
    )
    {
        List<Vector3> kept = [];
        for (int i = 0; i < sourcePoints.Length; i++)
            if (
                i == 0
                || i == sourcePoints.Length - 1
                || Vector3.DistanceSquared(sourcePoints[i], sourcePoints[i + 1]) > minSqrDistance
                    && Vector3.DistanceSquared(kept[^1], sourcePoints[i + 1]) > maxSqrDistance
            )
                kept.Add(sourcePoints[i]);
        Interpolate([.. kept], scale);
    }

    /// <summary>Evenly spaced points of every curve.</summary>
    public List<Vector3> GetDrawingPoints0() =>
        [
            .. from curve in Enumerable.Range(0, curveCount)
            from step in Enumerable.Range(0, SEGMENTS_PER_CURVE + 1).Skip(curve == 0 ? 0 : 1)
            select CalculateBezierPoint(curve, step / (float)SEGMENTS_PER_CURVE),
        ];

    public List<Vector3> GetDrawingPoints1() => GetDrawingPoints0();

    /// <summary>Points of every curve, closer together where it bends.</summary>
    public List<Vector3> GetDrawingPoints2() =>
        [.. Enumerable.Range(0, curveCount).SelectMany(curve => FindDrawingPoints(curve).Skip(curve == 0 ? 0 : 1))];

    public List<Vector3> FindDrawingPoints(int curveIndex)
    {
        List<Vector3> points = [CalculateBezierPoint(curveIndex, 0)];
        AppendDrawingPoints(curveIndex, points);
        return points;
    }

    /// <summary>Adds a curve's points to a list that ends with its first.</summary>
    public void AppendDrawingPoints(int curveIndex, List<Vector3> pointList)
    {
        FindDrawingPoints(curveIndex, 0, 1, pointList, pointList.Count);
        pointList.Add(CalculateBezierPoint(curveIndex, 1));
    }

    /// <returns>How many points it inserted.</returns>
    public int FindDrawingPoints(int curveIndex, float t0, float t1, List<Vector3> pointList, int insertionIndex)
    {
        Vector3 left = CalculateBezierPoint(curveIndex, t0),
            right = CalculateBezierPoint(curveIndex, t1);
        if (Vector3.DistanceSquared(left, right) < MINIMUM_SQR_DISTANCE)
            return 0;

        // A whole curve is always split: the middle of an S lies in line with its ends.
        float middle = (t0 + t1) / 2;
        Vector3 mid = CalculateBezierPoint(curveIndex, middle);
        bool bends = Vector3.Dot((left - mid).Normalized(), (right - mid).Normalized()) > DIVISION_THRESHOLD;
        if (!bends && MathF.Abs(middle - .5f) >= .0001f)
            return 0;

        int count = FindDrawingPoints(curveIndex, t0, middle, pointList, insertionIndex);
        pointList.Insert(insertionIndex + count++, mid);
        return count + FindDrawingPoints(curveIndex, middle, t1, pointList, insertionIndex + count);
    }
}
