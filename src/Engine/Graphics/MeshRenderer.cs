namespace Pelmarino.Engine;

/// <summary>Draws a mesh, once with each of its materials.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>It is left out when all of it lies further from the camera than this, or behind the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>In world space, at rest.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Entity.LocalToWorld);

    protected internal override int Passes => Materials.Length;

    public override void ListAssets(ISet<object?> assets)
    {
        base.ListAssets(assets);
        assets.Add(Mesh);
    }

    protected internal override bool IsSeenBy(Camera camera)
    {
        // Clips hide a part by shrinking it to nothing.
        if (Entity.LocalScale == Vector3.Zero)
            return false;
        if (Mesh is null || float.IsInfinity(DrawDistance))
            return Mesh is not null;
        Bounds seen = Mesh.Bounds.Transformed(Entity.LocalToWorld * camera.View);
        return seen.Max.Z > 0 && seen.Min.Z < DrawDistance;
    }

    protected internal override void Draw(Canvas canvas, int pass) =>
        canvas.Mesh(Mesh!, Materials[pass], Entity.LocalToWorld);
}

/// <summary>Draws a mesh that follows bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    Matrix4x4[] pose = [];
    Vector4[] rows = [];
    Entity[] dialBones = [];
    Vector3[] dials = [];

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Entity[] Bones
    {
        get;
        set
        {
            field = value;
            dialBones = [.. value.Where(bone => bone.Name.StartsWith("dial"))];
            (pose, rows, dials) = (
                new Matrix4x4[value.Length],
                new Vector4[value.Length * 3],
                new Vector3[dialBones.Length]
            );
        }
    } = [];

    /// <summary>Where one vertex is now, in this entity's space.</summary>
    public Vector3 PosedVertex(int index)
    {
        Vector3 world = default;
        for (int i = 0; i < 4; i++)
            if (Mesh!.Weights[index][i] is > 0 and float weight && (int)Mesh.Joints[index][i] is int bone)
                world +=
                    weight * Bones[bone].PointToWorld(Vector3.Transform(Mesh.Positions[index], Mesh.BindPoses[bone]));
        return Entity.PointToLocal(world);
    }

    /// <summary>A still copy of the mesh's shape as it is now, in this entity's space.</summary>
    public Mesh BakePose()
    {
        var positions = new Vector3[Mesh!.Positions.Length];
        PoseInto(positions);
        return new()
        {
            Name = Mesh.Name,
            Positions = positions,
            Indices = Mesh.Indices,
        };
    }

    internal void PoseInto(Span<Vector3> positions)
    {
        UpdatePose();
        positions.Clear();
        for (int vertex = 0; vertex < positions.Length; vertex++)
        for (int i = 0; i < 4; i++)
            positions[vertex] +=
                Mesh!.Weights[vertex][i] * Vector3.Transform(Mesh.Positions[vertex], pose[(int)Mesh.Joints[vertex][i]]);
    }

    protected internal override void Draw(Canvas canvas, int pass)
    {
        // A layer that has faded away would still cost all its skinning.
        if (Materials[pass] is { Shader.Blend: Blend.Alpha, Color.A: 0 })
            return;
        UpdatePose();
        for (int i = 0; i < pose.Length; i++)
        {
            var columns = Matrix4x4.Transpose(pose[i]);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (columns.X, columns.Y, columns.Z);
        }
        for (int i = 0; i < dials.Length; i++)
            dials[i] = dialBones[i].LocalPosition * new Vector3(-1, 1, 1);
        canvas.Mesh(Mesh!, Materials[pass], Entity.LocalToWorld, rows, dials);
    }

    void UpdatePose()
    {
        Matrix4x4 toLocal = Entity.WorldToLocal;
        for (int i = 0; i < pose.Length; i++)
            pose[i] = Mesh!.BindPoses[i] * Bones[i].LocalToWorld * toLocal;
    }
}
