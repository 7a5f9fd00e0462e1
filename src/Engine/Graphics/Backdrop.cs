namespace Pelmarino.Engine;

/// <summary>A picture that fills the view of whichever camera draws it, behind everything else.</summary>
public sealed class Backdrop : Renderer
{
    /// <param name="mostZoom">How far a lens may enlarge it.</param>
    public Backdrop(string textureName, float mostZoom = 1)
    {
        Texture = Resources.Texture(textureName);
        Texture?.UseAsBackdrop(mostZoom);
        Material = new Material("Backdrop");
    }

    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Makes it fill this camera's view whoever draws it, so that a narrower one sees a part of it enlarged.</summary>
    public Camera? FixedTo { get; set; }

    public override void ListAssets(ISet<object?> assets) => assets.Add(Texture);

    protected internal override void Draw(Canvas canvas, int pass)
    {
        Camera camera = FixedTo ?? canvas.Camera;
        Span<QuadVertex> quad = canvas.Quad(Texture, Material);
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        for (int i = 0; i < 4; i++)
            quad[i] = new(
                camera.ViewportToWorld(corners[i], (camera.Near + camera.Far) / 2),
                new(corners[i].X, 1 - corners[i].Y),
                Color.Pack()
            );
    }
}
