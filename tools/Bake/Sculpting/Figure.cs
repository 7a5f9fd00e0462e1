/*
 * Pairs a mesh with the texture painted for it; transforming swaps the mesh and keeps the texture.
 */
namespace Pelmarino.Bake.Models;

/// <summary>A sculpture with its texture.</summary>
public sealed record Figure(Sculpture Mesh, Painting Texture)
{
    public static Figure Of(Sculpture mesh, Palette palette) => new(mesh, new Painter(mesh).Paint(palette));

    public Figure Transformed(Matrix4x4 matrix) => this with { Mesh = Mesh.Transformed(matrix) };
}
