using System.Text.Json;

namespace Pelmarino.Game.Paint;

/// <summary>A picture's parts and outline, all cut from one baked map, which it holds only while it is shown.</summary>
/// <remarks>No two parts overlap, so their sorting orders matter only against the marks.</remarks>
public sealed class ColouringPage(string name) : Component
{
    public const int OutlineOrder = 1_000_000;

    /// <summary>In world units, of which one is a hundred of the drawing's.</summary>
    public static readonly Vector2 Size = new(9, 6.2f);

    static readonly Color Ink = Color.Hex(0x4A3358);

    readonly List<Region> regions = [];
    SpriteRenderer outline = null!;

    /// <summary>The map's region numbers, a row each from the top, as pairs of a number and a length.</summary>
    byte[][]? runs;

    /// <summary>The whole map, from which <see cref="RegionMaterial"/> 0 picks the paper round the picture.</summary>
    public Sprite? Paper => outline.Sprite;

    public IReadOnlyList<Region> Regions => regions;

    public static Template Template(string name, int index) =>
        new(
            CharactersCanvas.TemplateName(name),
            picture => picture.Hidden().With(new Character { index = index }).Add(new ColouringPage(name)).Build()
        );

    public static Material RegionMaterial(int number)
    {
        var material = new Material("Paint/Region");
        material.SetFloat("_Region", number);
        return material;
    }

    /// <summary>The baked map, loaded when asked for.</summary>
    public Texture? Map => Resources.Texture($"colouring/{name}");

    protected override void OnEnabled()
    {
        if (Map is not { } texture)
            return;
        outline.Sprite = Sprite.Whole(texture);
        foreach (var (part, box, _) in regions)
            part.spriteRenderer.Sprite = new(part.Entity.Name, texture, box, box.Size * texture.Size);
    }

    protected override void OnDisabled()
    {
        if (Paper is not null)
            Resources.Unload(Paper.Texture);
        (outline.Sprite, runs) = (null, null);
        regions.ForEach(region => region.Part.spriteRenderer.Sprite = null);
    }

    void Build()
    {
        outline = Entity.Child("Outline").Add<SpriteRenderer>();
        (outline.Material, outline.Color, outline.Depth) = (new("Paint/Outline"), Ink, OutlineOrder);

        Entity parts = Entity.Child("Parts");
        using var rows = JsonDocument.Parse(Resources.Text($"data/colouring/{name}.json") ?? "[]");
        foreach (JsonElement row in rows.RootElement.EnumerateArray())
        {
            int number = row.GetProperty("number").GetInt32();
            Vector4 numbers = row.GetProperty("box").GetVector();
            var box = new Rect(numbers.X, numbers.Y, numbers.Z, numbers.W);
            Vector2 middle = new Vector2(box.Center.X - .5f, .5f - box.Center.Y) * Size;
            Entity part = parts.Child($"Part {number}").At(middle.X, middle.Y);
            part.With(
                new SpriteRenderer { Material = RegionMaterial(number) },
                new RegionCollider(Rect.Around(default, box.Size * Size), point => NumberAt(middle + point) == number)
            );
            regions.Add(new(part.Add<CharacterPart>(), box, Color.Hex(row.GetProperty("sample").GetInt32())));
        }
    }

    int NumberAt(Vector2 point)
    {
        runs ??= [.. Resources.Text($"data/colouring/{name}.txt")!.Split('\n').Select(Convert.FromBase64String)];
        byte[] row = runs[Math.Clamp((int)((.5f - point.Y / Size.Y) * runs.Length), 0, runs.Length - 1)];
        float x = (.5f + point.X / Size.X) * Paper!.Texture.Width;
        for (int i = 0; i < row.Length; i += 2)
            if ((x -= row[i + 1]) < 0)
                return row[i];
        return 0;
    }

    /// <param name="Box">The share of the map that holds it, from the top left.</param>
    /// <param name="Sample">Its colour in the picture's icon.</param>
    public sealed record Region(CharacterPart Part, Rect Box, Color Sample);
}
