namespace Pelmarino.Engine;

/// <summary>Holds assets that a level will want later, so that they load behind the transition screen and not in play.</summary>
public sealed class AssetKeeper(params IEnumerable<object?> assets) : Component, IHoldsAssets
{
    readonly object?[] kept = [.. assets];

    public void ListAssets(ISet<object?> assets)
    {
        assets.UnionWith(kept);
        assets.UnionWith(kept.OfType<Model>().SelectMany(model => model.Meshes));
        assets.UnionWith(kept.OfType<Atlas>().Select(atlas => atlas.Texture));
    }
}
