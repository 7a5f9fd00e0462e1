namespace Pelmarino.Bake.Models;

/// <summary>A triangle on a square grid of pixels.</summary>
public readonly record struct FlatTriangle(Vector2 A, Vector2 B, Vector2 C)
{
    /// <summary>Twice the area, negative when the corners run the other way round.</summary>
    public float Area { get; } = Vector2.Cross(B - A, C - A);

    /// <summary>How far each corner stands from the opposite side.</summary>
    public Vector3 Heights =>
        new Vector3(MathF.Abs(Area)) / new Vector3((C - B).Length(), (A - C).Length(), (B - A).Length());

    /// <summary>Visits the pixels of its bounding box, each with the three corners' shares in it.</summary>
    public void Scan(int size, int margin, Action<int, Vector3> visit)
    {
        if (Area == 0)
            return;
        Vector2 low = Vector2.Max(Vector2.Min(A, Vector2.Min(B, C)) - new Vector2(margin), Vector2.Zero);
        Vector2 high = Vector2.Min(Vector2.Max(A, Vector2.Max(B, C)) + new Vector2(margin), new(size));
        for (int y = (int)low.Y; y < high.Y; y++)
        for (int x = (int)low.X; x < high.X; x++)
        {
            Vector2 p = new(x + .5f, y + .5f);
            visit(
                x + y * size,
                new Vector3(Vector2.Cross(B - p, C - p), Vector2.Cross(C - p, A - p), Vector2.Cross(A - p, B - p))
                    / Area
            );
        }
    }
}
