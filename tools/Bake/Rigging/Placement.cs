namespace Pelmarino.Bake.Models;

/// <summary>A position, a rotation and a scale.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The same in a space of the other handedness: from the game's to a file's, or back.</summary>
    public Placement Mirrored =>
        new(Position with { X = -Position.X }, Rotation with { Y = -Rotation.Y, Z = -Rotation.Z }, Scale);

    public static Placement At(Vector3 position) => new(position, Quaternion.Identity, Vector3.One);

    public static Placement Of(Matrix4x4 matrix)
    {
        Matrix4x4.Decompose(matrix, out Vector3 scale, out Quaternion rotation, out Vector3 position);
        return new(position, Quaternion.Normalize(rotation), scale);
    }

    public static Placement Lerp(Placement a, Placement b, float amount) =>
        new(
            Vector3.Lerp(a.Position, b.Position, amount),
            Quaternion.Slerp(a.Rotation, b.Rotation, amount),
            Vector3.Lerp(a.Scale, b.Scale, amount)
        );

    /// <summary>From puppy space to the size of the game.</summary>
    public Placement Shrunk() => this with { Position = Position * Skeleton.Scale };
}
