/*
 * Brings geometry to the card in two ways: meshes are uploaded once and drawn many times, while
 * quads are uploaded anew at each draw. A mesh's indices are sorted into sections on the way, and
 * boxes are kept so that a layer can be told which tiles a draw may touch. Both kinds put
 * positions at attribute 0, texture coordinates at 2 and colors at 3.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Pelmarino.Desktop;

/// <summary>The card's copy of a mesh, a buffer an attribute.</summary>
sealed unsafe class GlMesh : IDisposable
{
    /// <summary>
    /// A mask of the two lowest bits, so sections run from 0 to 3.
    /// </summary>
    const int SectionBits = 3;

    readonly GL gl;
    readonly List<uint> buffers = [];
    readonly uint layout,
        indexCount;
    readonly bool hasColors,
        hasShortIndices;
    readonly Bounds bounds;

    /// <summary>For each bone, the box at rest round the vertices that it moves.</summary>
    readonly Bounds?[] reachOfBones;

    /// <summary>
    /// The vertex array is bound first because it records the index buffer and attribute pointers
    /// that are bound after it.
    /// </summary>
    public GlMesh(GL gl, Mesh mesh)
    {
        (this.gl, indexCount, hasColors) = (gl, (uint)mesh.Indices.Length, mesh.Colors.Length > 0);
        // With 65,536 vertices the highest index is 65,535, which still fits 16 bits.
        hasShortIndices = mesh.Positions.Length <= ushort.MaxValue + 1;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        int[] room = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        FillIndices(BySection(mesh, room));
        // The sorted indices may lie in this rented array, so it goes back only after they are
        // uploaded.
        ArrayPool<int>.Shared.Return(room);
        (bounds, reachOfBones) = (mesh.Bounds, ReachOfBones(mesh));
        Attribute(0, mesh.Positions);
        Attribute(1, mesh.Normals);
        Attribute(2, mesh.Uv);
        Colors(mesh.Colors);
        Attribute(4, mesh.Joints);
        Attribute(5, mesh.Weights);
        Attribute(6, mesh.Uv1);
        Attribute(7, mesh.Uv2);
    }

    public int TriangleCount => (int)indexCount / 3;

    /// <summary>Runs of triangles, each numbered by the low bits that all of a triangle's corners have in their last coordinate.</summary>
    public (int Number, Range Indices)[] Sections { get; private set; } = [];

    /// <summary>Tells a layer where it may be drawn.</summary>
    public void UseTiles(GlLayer layer, in Matrix4x4 toClip, ReadOnlySpan<Vector4> boneRows)
    {
        if (boneRows.IsEmpty)
        {
            layer.Use(bounds, toClip);
            return;
        }

        // A vertex lies between the places that its bones would give it, so one box round all of those holds it.
        Bounds? whole = null;
        // Three rows make a bone, so six rows are two bones. Bones that move no vertex have no box
        // and are passed over.
        for (int bone = 0; bone < boneRows.Length / 3; bone++)
            if (reachOfBones[bone] is { } reach)
            {
                // The rows are written for column vectors. A last row of 0, 0, 0, 1 completes
                // them, and transposing suits System.Numerics, which multiplies row vectors.
                var rows = Matrix4x4.Create(
                    boneRows[3 * bone],
                    boneRows[3 * bone + 1],
                    boneRows[3 * bone + 2],
                    Vector4.UnitW
                );
                whole = reach.Transformed(Matrix4x4.Transpose(rows)).Union(whole);
            }
        layer.Use(whole ?? default, toClip);
    }

    public void Draw(Range indices)
    {
        gl.BindVertexArray(layout);
        // Without a color array the shader reads this constant white. It belongs to the context,
        // not to the vertex array, so it is set at each draw.
        if (!hasColors)
            gl.VertexAttrib4(3, 1f, 1, 1, 1);
        // OpenGL wants the start in bytes: index 300 lies at byte 600 with short indices and at
        // 1200 with long ones.
        var (first, count) = indices.GetOffsetAndLength((int)indexCount);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            hasShortIndices ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt,
            (void*)(first * (hasShortIndices ? sizeof(ushort) : sizeof(int)))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        buffers.ForEach(gl.DeleteBuffer);
    }

    /// <summary>
    /// Grows a bone's box by each vertex that has a weight above zero for it. Unused slots of a
    /// vertex have no weight, and counting them would stretch the box of whichever bone they name.
    /// </summary>
    static Bounds?[] ReachOfBones(Mesh mesh)
    {
        var reach = new Bounds?[mesh.BindPoses.Length];
        for (int vertex = 0; vertex < mesh.Joints.Length && reach.Length > 0; vertex++)
        for (int i = 0; i < 4; i++)
            if (mesh.Weights[vertex][i] > 0 && (int)mesh.Joints[vertex][i] is int bone)
                reach[bone] = new Bounds(mesh.Positions[vertex], mesh.Positions[vertex]).Union(reach[bone]);
        return reach;
    }

    /// <summary>
    /// Returns the mesh's own indices when there is nothing to sort by, otherwise a part of the
    /// given array, which must have room for all of them.
    /// </summary>
    ReadOnlySpan<int> BySection(Mesh mesh, int[] sorted)
    {
        if (mesh.Uv2.Length == 0)
        {
            Sections = [(0, ..)];
            return mesh.Indices;
        }
        int[] corners = mesh.Indices;
        // Each pass gathers one section's triangles in their old order. A triangle matches exactly
        // one number, so all are copied once. Two triangles in section 0 and one in section 2 give
        // 0..6 and 6..9, and empty sections get no entry.
        for (int section = 0, count = 0; section <= SectionBits; section++)
        {
            int start = count;
            for (int i = 0; i < corners.Length; i += 3)
                if ((Bits(i) & Bits(i + 1) & Bits(i + 2) & SectionBits) == section)
                    Array.Copy(corners, i, sorted, (count += 3) - 3, 3);
            if (count > start)
                Sections = [.. Sections, (section, start..count)];
        }
        return sorted.AsSpan(0, corners.Length);

        // Corners with 3, 1 and 5 share only the lowest bit, so their triangle falls in section 1.
        int Bits(int corner) => (int)mesh.Uv2[corners[corner]].Y;
    }

    void Attribute<T>(uint location, T[] values)
        where T : unmanaged
    {
        // A missing attribute stays disabled, and shaders read the context's constant value for
        // it.
        if (values.Length == 0)
            return;
        Fill(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(location);
        // Takes its data from the buffer that Fill has just bound. The values must consist of
        // floats: a Vector3 gives 3 components.
        gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    // A software renderer keeps a copy of each buffer, so the smaller kinds are worth the bother.
    void FillIndices(ReadOnlySpan<int> indices)
    {
        if (!hasShortIndices)
        {
            Fill(BufferTargetARB.ElementArrayBuffer, indices);
            return;
        }
        ushort[] shorts = ArrayPool<ushort>.Shared.Rent(indices.Length);
        for (int i = 0; i < indices.Length; i++)
            shorts[i] = (ushort)indices[i];
        // A rented array may be longer than asked for, so only the filled part is sent.
        Fill(BufferTargetARB.ElementArrayBuffer, shorts.AsSpan(0, indices.Length));
        ArrayPool<ushort>.Shared.Return(shorts);
    }

    /// <summary>As bytes, unless some of them lie outside 0 to 1.</summary>
    void Colors(Vector4[] colors)
    {
        if (colors.Length == 0)
            return;
        // A value outside 0 to 1 would spill into its neighbor's byte or be lost, so such colors
        // stay floats.
        if (!Array.TrueForAll(colors, color => color == Vector4.Clamp(color, Vector4.Zero, Vector4.One)))
        {
            Attribute(3, colors);
            return;
        }
        uint[] packed = ArrayPool<uint>.Shared.Rent(colors.Length);
        for (int i = 0; i < colors.Length; i++)
        {
            // The half rounds to the nearest step: 0.5 becomes 128, and 1 becomes 255.5, cut to
            // 255.
            Vector4 c = colors[i] * 255 + new Vector4(.5f);
            packed[i] = (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
        }
        Fill(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, colors.Length));
        ArrayPool<uint>.Shared.Return(packed);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, 0, null);
    }

    /// <summary>
    /// Leaves the new buffer bound, which Attribute and Colors rely on, and lists it for Dispose.
    /// </summary>
    void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
    }
}

/// <summary>Streams batches of quads to the card.</summary>
sealed unsafe class GlQuads
{
    readonly GL gl;
    readonly uint layout,
        buffer;

    /// <summary>
    /// The indices never change, so they are made once for the largest batch. The second quad gets
    /// 4, 5, 6, 4, 6, 7. They are 16 bits wide, so a batch may hold at most 16,384 quads.
    /// </summary>
    public GlQuads(GL gl)
    {
        this.gl = gl;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        ushort[] indices = new ushort[Canvas.BatchSize * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);

        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // These offsets, 0, 12 and 20 bytes, must match the order of the fields in QuadVertex.
        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(2, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
    }

    /// <summary>
    /// Takes four vertices a quad, in order round its edge, and at most BatchSize quads. Eight
    /// vertices draw 12 indices.
    /// </summary>
    public void Draw(ReadOnlySpan<QuadVertex> vertices)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Replaces the whole store, so the driver needn't wait for earlier draws that still read
        // the old one.
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(vertices.Length / 4 * 6), DrawElementsType.UnsignedShort, null);
    }

    void Attribute(uint location, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location,
            size,
            type,
            type != VertexAttribPointerType.Float,
            (uint)sizeof(QuadVertex),
            (void*)offset
        );
    }
}
