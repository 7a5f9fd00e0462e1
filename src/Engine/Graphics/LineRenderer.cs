namespace Pelmarino.Engine;

/// <summary>Draws a ribbon through world points in the xy plane, with its material's texture stretched along it.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    public float StartWidth { get; set; } = .1f;

    public float EndWidth { get; set; } = .1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    protected internal override bool HasHardEdges => true;

    protected internal override bool IsSeenBy(Camera camera) => Points.Count > 1;

    protected internal override void Draw(Canvas canvas, int pass)
    {
        Texture? texture = Material?.MainTexture;
        var (left, right) = Edge(0);
        for (int i = 1; i < Points.Count; i++)
        {
            Span<QuadVertex> quad = canvas.Quad(texture, Material);
            (quad[0], quad[1]) = (right, left);
            (left, right) = Edge(i);
            (quad[2], quad[3]) = (left, right);
        }
    }

    (QuadVertex Left, QuadVertex Right) Edge(int index)
    {
        float along = index / (Points.Count - 1f);
        Vector3 heading = (Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)]).Normalized();
        Vector3 side = new Vector3(-heading.Y, heading.X, 0) * float.Lerp(StartWidth, EndWidth, along) / 2;
        uint color = Color.Lerp(StartColor, EndColor, along).Pack();
        return (new(Points[index] + side, new(along, 0), color), new(Points[index] - side, new(along, 1), color));
    }
}
