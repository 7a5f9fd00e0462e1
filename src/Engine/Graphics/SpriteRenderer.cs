namespace Pelmarino.Engine;

/// <summary>Draws a sprite in the world, centred in its entity's xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>How many of the sprite's UI units make one unit of its entity.</summary>
    public float UnitsPerWorldUnit { get; set; } = 100;

    public Vector2 Size => (Sprite?.Size ?? default) / UnitsPerWorldUnit;

    public override void ListAssets(ISet<object?> assets)
    {
        base.ListAssets(assets);
        assets.Add(Sprite?.Texture);
    }

    protected internal override bool IsSeenBy(Camera camera) => Sprite is not null && Color.A > 0;

    protected internal override void Draw(Canvas canvas, int pass) =>
        canvas.Rectangle(
            Sprite!.Texture,
            Material,
            Entity.LocalToWorld,
            Rect.Around(default, Size),
            Sprite.Uv,
            Color.Pack()
        );
}
