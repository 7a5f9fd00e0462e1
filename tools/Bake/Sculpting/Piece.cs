namespace Pelmarino.Bake.Models;

/// <summary>One closed surface of a sculpture, with its colour and the number of triangles that it may use.</summary>
/// <param name="Gloss">0 for fur and cloth, about 0.4 for plastic, 1 for a wet nose.</param>
public sealed record Piece(Shape Shape, int Triangles, Ink Ink, float Gloss = 0)
{
    public Piece(Shape shape, int triangles, Pattern pattern, float gloss = 0)
        : this(shape, triangles, Ink.Main, gloss) => Pattern = pattern;

    /// <summary>Takes the place of the plain ink.</summary>
    public Pattern? Pattern { get; init; }

    /// <summary>The size of the finest detail. Lower it if thin parts come out ragged; halving it takes four times as long.</summary>
    public float Cell { get; init; } = Shape.Reach / 36;

    /// <summary>How strongly each bone holds a point. A prop has none.</summary>
    public Func<Vector3, float[]>? Weights { get; init; }

    /// <summary>What shades it, if not the whole sculpture: a neighbour that swings away would leave its shade behind.</summary>
    public Field? ShadedBy { get; init; }

    /// <summary>Whether the shader paints the eyes, mouth and blush on it.</summary>
    public bool HasFace { get; init; }
}
