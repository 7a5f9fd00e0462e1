namespace Pelmarino.Engine;

/// <summary>
/// While it lives, the card holds smaller copies of textures that are only seen small where it is; whole ones come
/// back when it goes. Textures that something else has made smaller already are left to that.
/// </summary>
public sealed class SmallCopies(IEnumerable<Texture> textures, Func<Texture, int> largestSide) : Component
{
    readonly List<Texture> shrunk = [];

    /// <summary>Half their width and height: a quarter of their pixels.</summary>
    public static int Half(Texture texture) => Math.Max(1, Math.Max(texture.Width, texture.Height) / 2);

    protected internal override void OnWake()
    {
        foreach (Texture texture in textures.Distinct())
            if (texture.LargestSide == int.MaxValue)
            {
                texture.LargestSide = largestSide(texture);
                shrunk.Add(texture);
            }
    }

    protected internal override void OnDestroyed()
    {
        shrunk.ForEach(texture => texture.LargestSide = int.MaxValue);
        shrunk.Clear();
    }
}
