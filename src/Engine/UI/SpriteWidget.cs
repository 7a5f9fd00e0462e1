/*
 * Draws one sprite as up to nine rectangles, so that its borders keep their size while the middle
 * stretches. Setting SpriteName or Atlas looks the sprite up at once, and IsSeenBy turns down a
 * widget without one, on which Draw relies. Draw lays the cells over the whole area and cuts them
 * to what Filled returns, so a partial fill uncovers the picture instead of squeezing it.
 */
namespace Pelmarino.Engine;

/// <summary>
/// Filled and Slider treat TopToBottom as their default case, so a new value would act like it
/// until both handle it.
/// </summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>Shows a sprite: stretched, sliced if the sprite has borders, and filled up to a share.</summary>
public sealed class SpriteWidget : Widget
{
    /// <summary>Where names are looked up; null is every built-in atlas.</summary>
    public Atlas? Atlas
    {
        get;
        set
        {
            field = value;
            // A name that the new atlas lacks leaves no sprite here, while the setter of
            // SpriteName falls back on Resources.
            Sprite = value is null ? Resources.TryLoad<Sprite>(SpriteName) : value.Find(SpriteName);
        }
    }

    /// <summary>An empty name shows nothing. The size stays as it is.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string SpriteName
    {
        get;
        set
        {
            field = value ?? "";
            Sprite = field == "" ? null : Atlas?.Find(field) ?? Resources.Sprite(field);
        }
    } = "";

    public Sprite? Sprite { get; private set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    public override void UseNaturalSize() => Size = Sprite?.Size ?? Size;

    public override void ListAssets(ISet<object?> assets)
    {
        base.ListAssets(assets);
        assets.Add(Sprite?.Texture);
    }

    protected internal override bool IsSeenBy(Camera camera) => Sprite is not null && base.IsSeenBy(camera);

    protected internal override void Draw(Canvas canvas, int pass)
    {
        Rect area = Area,
            shown = Filled(area),
            uv = Sprite!.Uv;
        Vector4 slice = Sprite.Slice;
        // Shrinks borders that don't fit together: 40 left and 40 right on a width of 60 become 30
        // each. The small addend avoids dividing by zero when there are no borders.
        float squeeze = MathF.Min(
            1,
            MathF.Min(Width / (slice.X + slice.Z + 1e-3f), Height / (slice.Y + slice.W + 1e-3f))
        );
        Vector2 uvPerUnit = uv.Size / Sprite.Size;
        ReadOnlySpan<float> xs = [area.X, area.X + slice.X * squeeze, area.Max.X - slice.Z * squeeze, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, area.Y + slice.W * squeeze, area.Max.Y - slice.Y * squeeze, area.Max.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + slice.X * uvPerUnit.X, uv.Max.X - slice.Z * uvPerUnit.X, uv.Max.X];
        // V runs down the texture while Y runs up the widget, so the bottom row starts at
        // uv.Max.Y.
        ReadOnlySpan<float> vs = [uv.Max.Y, uv.Max.Y - slice.W * uvPerUnit.Y, uv.Y + slice.Y * uvPerUnit.Y, uv.Y];

        uint color = PackedColor;
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            Rect cell = Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1])),
                part = cell.Intersect(shown);
            // Borders of no width end here too, before the division by cell.Size.
            if (part.Width <= 0 || part.Height <= 0)
                continue;
            Vector2 from = new(us[column], vs[row]),
                span = (new Vector2(us[column + 1], vs[row + 1]) - from) / cell.Size;
            Rect partUv = Rect.Between(from + (part.Min - cell.Min) * span, from + (part.Max - cell.Min) * span);
            canvas.Rectangle(Sprite.Texture, Material, Entity.LocalToWorld, part, partUv, color);
        }
    }

    Rect Filled(Rect area)
    {
        Vector2 size = area.Size * Maths.Clamp01(FillAmount);
        return FillDirection switch
        {
            FillDirection.LeftToRight => area with { Width = size.X },
            FillDirection.RightToLeft => area with { X = area.Max.X - size.X, Width = size.X },
            FillDirection.BottomToTop => area with { Height = size.Y },
            _ => area with { Y = area.Max.Y - size.Y, Height = size.Y },
        };
    }
}
