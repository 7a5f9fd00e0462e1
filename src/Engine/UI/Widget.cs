namespace Pelmarino.Engine;

/// <summary>A rectangle of the UI. A plain one draws nothing, but gives its entity's collider a depth.</summary>
public class Widget : Renderer
{
    /// <summary>In its entity's units.</summary>
    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point of it that lies on its entity, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(.5f);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Rect Area => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    protected uint PackedColor => (Color with { A = Color.A * PanelAlpha }).Pack();

    /// <summary>Gives it the size at which its picture was drawn.</summary>
    public virtual void UseNaturalSize() { }

    protected internal override bool IsSeenBy(Camera camera) => Color.A * PanelAlpha > .002f;

    protected internal override void Draw(Canvas canvas, int pass) { }
}

/// <summary>Shows a whole texture, or a plain colour without one.</summary>
public sealed class TextureWidget : Widget
{
    public Texture? Texture { get; set; }

    /// <summary>The share of the texture that shows, measured from its bottom left.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    // Only when it is really tilted: turning to face a camera leaves a trace of a tilt too.
    protected internal override bool HasHardEdges =>
        MathF.Abs(Entity.LocalToWorld.M12) > 1e-4f * MathF.Abs(Entity.LocalToWorld.M11);

    public override void UseNaturalSize() => Size = Texture?.Size ?? Size;

    public override void ListAssets(ISet<object?> assets)
    {
        base.ListAssets(assets);
        assets.Add(Texture);
    }

    protected internal override void Draw(Canvas canvas, int pass) =>
        canvas.Rectangle(
            Texture,
            Material,
            Entity.LocalToWorld,
            Area,
            UvRect with
            {
                Y = 1 - UvRect.Max.Y,
            },
            PackedColor
        );
}
