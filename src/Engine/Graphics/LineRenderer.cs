namespace Pelmarino.Engine;

/// <summary>Draws a line with round bends through world points in the xy plane, as if its texture's middle column were dragged along it.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>The widest slice of a bend that is drawn with a straight edge, in radians.</summary>
    const float BendStep = .3f;

    /// <summary>Pieces overlap by this share of the width, or hairline cracks would show between them.</summary>
    const float Overlap = .01f;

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
        Vector3 before = default;
        Joint from = JointAt(0);
        for (int i = 1; i < Points.Count; i++)
        {
            Joint to = JointAt(i);
            Vector3 heading = (to.Point - from.Point).Normalized();
            if (heading == default)
                continue;
            Vector3 left = new(-heading.Y, heading.X, 0),
                lap = heading * Overlap;
            if (before != default)
                DrawBend(canvas, texture, from, before, left);
            Span<QuadVertex> quad = canvas.Quad(texture, Material);
            (quad[0], quad[1]) = (from.Edge(-left - lap, 1), from.Edge(left - lap, 0));
            (quad[2], quad[3]) = (to.Edge(left + lap, 0), to.Edge(-left + lap, 1));
            (from, before) = (to, left);
        }
    }

    /// <summary>Fills the wedge that opens on the outside of a bend, given the left sides before and after it.</summary>
    void DrawBend(Canvas canvas, Texture? texture, Joint joint, Vector3 before, Vector3 after)
    {
        float angle = MathF.Atan2(Vector3.Cross(before, after).Z, Vector3.Dot(before, after));
        int quads = (int)MathF.Ceiling(MathF.Abs(angle) / (2 * BendStep));
        var (spoke, v) = angle > 0 ? (-before, 1) : (before, 0);
        for (int i = 0; i < quads; i++)
        {
            var step = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle / (2 * quads));
            Span<QuadVertex> quad = canvas.Quad(texture, Material);
            (quad[0], quad[1]) = (joint.Edge(default, .5f), joint.Edge(spoke, v));
            quad[2] = joint.Edge(spoke = Vector3.Transform(spoke, step), v);
            quad[3] = joint.Edge(spoke = Vector3.Transform(spoke, step), v);
        }
    }

    Joint JointAt(int index)
    {
        float along = index / (Points.Count - 1f);
        return new(
            Points[index],
            float.Lerp(StartWidth, EndWidth, along) / 2,
            Color.Lerp(StartColor, EndColor, along).Pack()
        );
    }

    readonly record struct Joint(Vector3 Point, float Radius, uint Color)
    {
        public QuadVertex Edge(Vector3 direction, float v) => new(Point + direction * Radius, new(.5f, v), Color);
    }
}
