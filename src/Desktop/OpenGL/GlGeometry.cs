using Silk.NET.OpenGL;

namespace Pelmarino.Desktop;

/// <summary>The card's copy of a mesh, a buffer an attribute.</summary>
sealed unsafe class GlMesh : IDisposable
{
    readonly GL gl;
    readonly List<uint> buffers = [];
    readonly uint layout,
        indexCount;
    readonly bool hasColors;

    public GlMesh(GL gl, Mesh mesh)
    {
        (this.gl, indexCount, hasColors) = (gl, (uint)mesh.Indices.Length, mesh.Colors.Length > 0);
        gl.BindVertexArray(layout = gl.GenVertexArray());
        Fill(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Attribute(0, mesh.Positions);
        Attribute(1, mesh.Normals);
        Attribute(2, mesh.Uv);
        Attribute(3, mesh.Colors);
        Attribute(4, mesh.Joints);
        Attribute(5, mesh.Weights);
        Attribute(6, mesh.Uv1);
        Attribute(7, mesh.Uv2);
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        if (!hasColors)
            gl.VertexAttrib4(3, 1f, 1, 1, 1);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        buffers.ForEach(gl.DeleteBuffer);
    }

    void Attribute<T>(uint location, T[] values)
        where T : unmanaged
    {
        if (values.Length == 0)
            return;
        Fill(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    void Fill<T>(BufferTargetARB target, T[] values)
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
        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(2, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
    }

    public void Draw(ReadOnlySpan<QuadVertex> vertices)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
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
