namespace Pelmarino.Engine;

/// <summary>A picture that fills the view of whichever camera draws it, behind everything else.</summary>
public sealed class Backdrop : Renderer
{
    public Backdrop(string textureName)
    {
        Texture = Resources.Texture(textureName);
        Material = new Material("Backdrop");
    }

    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    public override void ListAssets(ISet<object?> assets) => assets.Add(Texture);

    protected internal override void Draw(Canvas canvas, int pass) =>
        canvas.Rectangle(Texture, Material, Matrix4x4.Identity, new(-1, -1, 2, 2), Rect.Unit, Color.Pack());
}
