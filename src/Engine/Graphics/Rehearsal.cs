/*
 * Run gathers renderers and kept assets from every entity root, then draws them in one pass of the
 * main camera: flat looks as quads, then kept models and mesh renderers as meshes. Without
 * graphics or a main camera it does nothing.
 */
namespace Pelmarino.Engine;

/// <summary>Draws, shrunk to nothing, what is hidden or kept for later: a driver compiles a shader only when it is first drawn with.</summary>
public static class Rehearsal
{
    public static void Run()
    {
        if (Runtime.Current.Host.Graphics is not { } graphics || Camera.Main is not { } camera)
            return;
        Renderer[] renderers = [.. Everywhere<Renderer>()];
        object?[] kept = [.. Everywhere<AssetKeeper>().SelectMany(keeper => keeper.Kept)];
        (Material Material, Texture? Texture)[] flat =
        [
            .. renderers
                .Where(renderer => renderer is not MeshRenderer && renderer.Material is not null)
                .Select(renderer => (Material: renderer.Material!, Texture: TextureOf(renderer)))
                .Concat(kept.OfType<Material>().Select(material => (Material: material, Texture: material.MainTexture)))
                .DistinctBy(look => (look.Material.Shader, look.Texture)),
        ];

        // Textures still being prepared are waited for first, so that the draws below find them
        // ready.
        graphics.FinishPreparing();
        graphics.BeginPass(camera);
        // All four vertices are zero, so a quad covers no area; each look is drawn both with and
        // without anti-aliased edges.
        foreach (bool hasHardEdges in (bool[])[false, true])
        foreach (var (material, texture) in flat)
            graphics.DrawQuads(new QuadVertex[4], material, texture, Rect.Unit, hasHardEdges);
        foreach (var (mesh, material) in kept.OfType<Model>().SelectMany(model => model.Parts))
            Draw(mesh, material);
        foreach (MeshRenderer renderer in renderers.OfType<MeshRenderer>())
        foreach (Material material in renderer.Materials)
            Draw(renderer.Mesh, material);

        void Draw(Mesh? mesh, Material? material)
        {
            // The zero matrix collapses the mesh to nothing; bones still need three rows each, so
            // 20 bind poses take 60.
            if (mesh is not null && material is not null)
                graphics.DrawMesh(mesh, material, default, new Vector4[3 * mesh.BindPoses.Length], []);
        }
    }

    static IEnumerable<T> Everywhere<T>()
        where T : Component => Entity.Roots.SelectMany(root => root.GetAllBelow<T>(includeInactive: true));

    static Texture? TextureOf(Renderer renderer)
    {
        HashSet<object?> assets = [];
        renderer.ListAssets(assets);
        // A SpriteRenderer lists its sprite's texture after its material's, so the last is the one
        // it draws with.
        return assets.OfType<Texture>().LastOrDefault();
    }
}
