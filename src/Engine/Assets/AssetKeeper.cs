namespace Pelmarino.Engine;

/// <summary>Holds assets that a level will want later, so that they load behind the transition screen and not in play.</summary>
public sealed class AssetKeeper(params IEnumerable<object?> assets) : Component, IHoldsAssets
{
    internal object?[] Kept { get; } = [.. assets];

    public void ListAssets(ISet<object?> assets)
    {
        foreach (object? asset in Kept)
            assets.UnionWith(Within(asset).Append(asset));
    }

    static IEnumerable<object?> Within(object? asset) =>
        asset switch
        {
            Model model => model.Parts.SelectMany(part => Within(part.Material).Append(part.Mesh)),
            Material material => material.Textures,
            Atlas atlas => [atlas.Texture],
            Sprite sprite => [sprite.Texture],
            _ => [],
        };
}
