namespace Pelmarino.Game.Paint;

/// <summary>What the tools leave on the paper.</summary>
public static class MarkLayout
{
    /// <summary>A brush's tip is 64 units across, and its dot exactly as wide as the stroke at the usual factor.</summary>
    const float DotUnits = 64 * .425f;

    /// <summary>How much fatter a drip's drop is than its end.</summary>
    const float DropSwell = 1.7f;

    static readonly Template Dot = new("Dot", dot => dot.With(new SpriteRenderer { UnitsPerWorldUnit = DotUnits }));

    static readonly Template Drip = new(
        "PaintLine",
        drip =>
        {
            Sprite? tip = SpriteOf("tips/paint");
            drip.With(
                new LineRenderer(),
                new PaintLine { dotSprite = tip is null ? null : tip with { Size = tip.Size * DropSwell } }
            );
        }
    );

    public static readonly Template Stroke = new(
        "Line",
        line => line.With(new LineRenderer(), new Line { DotPrefab = Dot, paintLinePrefab = Drip })
    );

    public static readonly Template Stamp = new("Stamp", stamp => stamp.With(new SpriteRenderer()));

    public static Sprite? SpriteOf(string texture) =>
        Resources.Texture(texture) is { } found ? Sprite.Whole(found) : null;
}
