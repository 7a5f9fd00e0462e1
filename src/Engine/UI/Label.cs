namespace Pelmarino.Engine;

/// <summary>Shows text. With a width it wraps, and with a height too it shrinks until it fits.</summary>
public sealed class Label : Widget
{
    Texture? texture;
    (TextBlock Block, float Sharpness) drawn;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The em, in UI units; capitals are 0.7 of it high.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>The colour of the letters. <see cref="Widget.Color"/> tints letters and outline alike.</summary>
    public Color Ink { get; set; } = Color.White;

    /// <summary>A rim round the letters; a clear one is left out.</summary>
    public Color Outline { get; set; }

    /// <summary>Where shorter lines stand: 0 on the left, 0.5 in the middle, 1 on the right.</summary>
    public float Alignment { get; set; } = .5f;

    /// <summary>How wide its longest line is before any wrapping or shrinking.</summary>
    public float NaturalWidth => Runtime.Current.Shared<Typesetter>().Width(Text, FontSize);

    /// <summary>Looks a text's letters up ahead of need: the first that takes a system font is slow to find.</summary>
    public static void Prepare(string text) => Runtime.Current.Shared<Typesetter>().Width(text, 1);

    public override void ListAssets(ISet<object?> assets) => assets.Add(texture);

    protected internal override void OnDestroyed()
    {
        if (texture is not null)
            Resources.Unload(texture);
    }

    protected internal override bool IsSeenBy(Camera camera) => Text != "" && base.IsSeenBy(camera);

    protected internal override void Draw(Canvas canvas, int pass)
    {
        var wanted = (
            Block: new TextBlock(Text, FontSize, Size, Ink, Outline, Alignment),
            Sharpness: MathF.Max(1.5f, canvas.PixelsPerUnit)
        );
        if (texture is null || wanted != drawn)
        {
            var (width, height, draw) = Runtime.Current.Shared<Typesetter>().Set(wanted.Block, wanted.Sharpness);
            texture?.Replace(width, height, draw);
            texture ??= new Texture(width, height, draw);
            drawn = wanted;
        }

        // Without a size of its own, the text itself hangs on the pivot.
        Vector2 size = new Vector2(texture.Width, texture.Height) / drawn.Sharpness;
        Vector2 inner = size - new Vector2(2 * Typesetter.Margin * FontSize);
        Vector2 centre = new(
            Width > 0 ? Area.Center.X + (Alignment - .5f) * (Width - inner.X) : (.5f - Pivot.X) * inner.X,
            Height > 0 ? Area.Center.Y : (.5f - Pivot.Y) * inner.Y
        );
        canvas.Rectangle(texture, Material, Entity.LocalToWorld, Rect.Around(centre, size), Rect.Unit, PackedColor);
    }
}
