namespace Pelmarino.Engine;

/// <summary>What a host draws with.</summary>
public interface IGraphics
{
    /// <summary>How many real pixels one of the game's screen units covers.</summary>
    float PixelsPerUnit { get; }

    void BeginPass(Camera camera);

    /// <param name="bones">Three rows a bone; empty for a mesh that isn't skinned.</param>
    void DrawMesh(
        Mesh mesh,
        Material material,
        in Matrix4x4 localToWorld,
        ReadOnlySpan<Vector4> bones,
        ReadOnlySpan<Vector3> dials
    );

    /// <param name="vertices">Four a quad, in world space.</param>
    /// <param name="texture">Stands in for the material's main texture.</param>
    /// <param name="clip">The share of the camera's viewport that may be drawn on.</param>
    /// <param name="hasHardEdges">They need anti-aliasing, as a mesh does.</param>
    void DrawQuads(
        ReadOnlySpan<QuadVertex> vertices,
        Material material,
        Texture? texture,
        Rect clip,
        bool hasHardEdges
    );

    Pixels ReadBack(RenderTarget target);

    /// <summary>Gets a texture ready ahead of its first use, so that using it causes no hitch.</summary>
    void Prepare(Texture texture);

    /// <summary>Waits until every prepared texture is ready.</summary>
    void FinishPreparing();

    /// <summary>Whether a texture can be drawn without waiting for its picture to be decoded. Asking prepares it.</summary>
    bool IsReady(Texture texture);

    /// <summary>Frees its copies of the textures and meshes that match. One that is drawn again is copied again.</summary>
    void Release(Predicate<object> isUnwanted);
}

/// <param name="Color">As <see cref="Color.Pack"/> gives it.</param>
public record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>The screen as the game sees it, whatever the window's size: origin bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1366;
    public const int Height = 768;

    /// <summary>Screen units to the inch, on a usual monitor.</summary>
    public const float Dpi = 96;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Area => new(0, 0, Width, Height);
}
