namespace Pelmarino.Engine;

/// <summary>A component that cameras draw: by material queue, then panel depth, own depth and distance.</summary>
public abstract class Renderer : Component, IHoldsAssets
{
    const int SpriteQueue = 3000;

    /// <summary>Its sorting order: a higher one is drawn over a lower.</summary>
    public int Depth { get; set; }

    /// <summary>A mesh is drawn once with each. Flat things use the first, or the plain sprite material without one.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>How often it is drawn in a frame.</summary>
    protected internal virtual int Passes => 1;

    /// <summary>Its quads' outline is their own, rather than one painted softly in a picture.</summary>
    protected internal virtual bool HasHardEdges => false;

    /// <summary>The combined alpha of the panels that it lies in.</summary>
    protected float PanelAlpha => Entity.Panel?.TotalAlpha ?? 1;

    /// <summary>The textures that its materials draw with.</summary>
    public IEnumerable<Texture> Textures => Materials.SelectMany(material => material.Textures).OfType<Texture>();

    // A sweep visits every renderer, so this goes without iterators.
    public virtual void ListAssets(ISet<object?> assets)
    {
        foreach (Material material in Materials)
        foreach (Texture? texture in material.Textures)
            if (texture is not null)
                assets.Add(texture);
    }

    internal int Queue(int pass) => pass < Materials.Length ? Materials[pass].Queue : SpriteQueue;

    /// <summary>False spares sorting and drawing it.</summary>
    protected internal virtual bool IsSeenBy(Camera camera) => true;

    protected internal abstract void Draw(Canvas canvas, int pass);
}
