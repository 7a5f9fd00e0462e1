namespace Pelmarino.Bake.Models;

/// <summary>
/// The band across the middle of every sculpture's texture: white, accent, main, detail, white. Plain pieces take their
/// colour from it, clay.glsl reads the palette from it, and it makes the centre pixel the main colour.
/// </summary>
public static class Swatches
{
    public const int HalfHeight = 4;
    public const int SmallestTexture = 16;

    public static bool IsFixed(Piece piece) => piece is { Pattern: null, Ink: { MainShare: 0, AccentShare: 0 } };

    /// <summary>Whether the piece needs room of its own on the texture.</summary>
    public static bool IsPainted(Piece piece) =>
        piece.Pattern is not null || !(IsFixed(piece) || piece.Ink == Ink.Main || piece.Ink == Ink.Accent);

    public static Vector2 Uv(Piece piece) =>
        new(
            piece.Ink == Ink.Main ? .5f
                : piece.Ink == Ink.Accent ? .3f
                : .1f,
            .5f
        );

    public static Ink At(float u, Palette palette) =>
        (int)(u * 5) switch
        {
            1 => Ink.Accent,
            2 => Ink.Main,
            3 => palette.Detail,
            _ => 0xffffff,
        };
}
