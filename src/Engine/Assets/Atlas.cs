using System.Text.Json;

namespace Pelmarino.Engine;

/// <summary>A part of a texture.</summary>
/// <param name="Uv">Its share of the texture, measured from the top left.</param>
/// <param name="Size">In UI units.</param>
/// <param name="Slice">The left, top, right and bottom borders that don't stretch, in UI units.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Vector2 Size, Vector4 Slice = default)
{
    public static Sprite Whole(Texture texture) => new(texture.Name, texture, Rect.Unit, texture.Size);
}

/// <summary>Named sprites on one texture.</summary>
public sealed class Atlas
{
    readonly Dictionary<string, Sprite> sprites = [];

    internal Atlas(string name, Texture texture, JsonElement record)
    {
        (Name, Texture) = (name, texture);
        var whole = new Vector2(texture.Width, texture.Height);

        // An atlas is a pixel to the unit, so the card needs as much of it as its most enlarged sprite does, if every
        // sprite says how far that is.
        float mostZoom = 0;
        foreach (JsonElement row in record.GetProperty("sprites").EnumerateArray())
        {
            float zoom = row.Optional("mostZoom")?.GetSingle() ?? float.PositiveInfinity;
            mostZoom = MathF.Max(mostZoom, zoom / row.GetProperty("scale").GetSingle());
            Vector4 rect = row.GetProperty("rect").GetVector();
            Vector2 corner = new(rect.X, rect.Y),
                size = new(rect.Z, rect.W);
            string sprite = row.GetProperty("name").GetString()!;
            sprites[sprite] = new(
                sprite,
                texture,
                Rect.Between(corner / whole, (corner + size) / whole),
                size / row.GetProperty("scale").GetSingle(),
                row.Optional("slice")?.GetVector() ?? default
            );
        }
        if (mostZoom > 0 && float.IsFinite(mostZoom))
            texture.MostZoom = mostZoom;
    }

    public string Name { get; }

    public Texture Texture { get; }

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);
}
