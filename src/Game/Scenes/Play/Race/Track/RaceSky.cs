namespace Pelmarino.Game;

/// <summary>What travels along with the runner: the painted distance and the wind.</summary>
static class RaceSky
{
    /// <summary>A drum with the picture four times round it.</summary>
    public static MeshRenderer Panorama()
    {
        const int Sides = 48;
        const float Radius = 60,
            Top = 24,
            Bottom = -14;
        Material sky = Textured("Sky", "race_sky");

        // A screen's width shows some four fifths of the picture, which is painted half as large again as a small window needs.
        sky.MainTexture?.UseAsBackdrop(mostZoom: 1.25f);
        return Ribbons(sky, Enumerable.Range(0, Sides).Select(i => (Edge(i), Edge(i + 1))));

        static Rung Edge(int i)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sides);
            return new(
                new(sin * Radius, Top, cos * Radius),
                new(sin * Radius, Bottom, cos * Radius),
                .5f + 4f * i / Sides,
                1
            );
        }
    }

    /// <summary>Thin streaks on both sides of the camera's way, which fade in from ahead. They are unseen until the puppy runs.</summary>
    public static MeshRenderer Wind()
    {
        Vector2[] places =
        [
            new(-1.5f, .7f),
            new(1.6f, 1.25f),
            new(-1.25f, 1.5f),
            new(1.4f, .55f),
            new(-1.9f, 1.1f),
            new(1.1f, 1.65f),
        ];
        Material material = Textured("Sprites/Default", "race_wind");
        material.Color = Color.Clear;
        return Ribbons(
            material,
            places.Select((place, i) => (Edge(place, 4, i * .37f, 0), Edge(place, -2, i * .37f + .8f, 1)))
        );

        static Rung Edge(Vector2 place, float z, float u, float alpha) =>
            new(new(place.X, place.Y + .012f, z), new(place.X, place.Y - .012f, z), u, alpha);
    }

    static Material Textured(string shader, string textureName)
    {
        Texture? texture = Resources.Texture(textureName);
        texture?.Repeats = true;
        texture?.UsesMipmaps = false;
        return new(shader) { MainTexture = texture };
    }

    static MeshRenderer Ribbons(Material material, IEnumerable<(Rung From, Rung To)> pieces)
    {
        Rung[] rungs = [.. pieces.SelectMany(piece => new[] { piece.From, piece.To })];
        int[] corners = [0, 2, 1, 1, 2, 3];
        var mesh = new Mesh
        {
            Positions = [.. rungs.SelectMany(rung => new[] { rung.Top, rung.Bottom })],
            Uv = [.. rungs.SelectMany(rung => new Vector2[] { new(rung.U, .002f), new(rung.U, .998f) })],
            Colors = [.. rungs.SelectMany(rung => Enumerable.Repeat(new Vector4(rung.Alpha), 2))],
            Indices =
            [
                .. Enumerable.Range(0, rungs.Length / 2).SelectMany(i => corners.Select(corner => 4 * i + corner)),
            ],
        };
        return new() { Mesh = mesh, Material = material };
    }

    readonly record struct Rung(Vector3 Top, Vector3 Bottom, float U, float Alpha);
}
