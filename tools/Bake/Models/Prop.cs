using SharpGLTF.Schema2;

namespace Pelmarino.Bake.Models;

/// <summary>A rigid part of a prop: an entity of that name in the game.</summary>
/// <param name="Pivot">Its origin, in the prop's coordinates.</param>
public sealed record PropPart(string Name, Vector3 Pivot, PropPart? Parent, Figure? Figure)
{
    public Vector3 LocalPosition => Pivot - (Parent?.Pivot ?? Vector3.Zero);

    /// <summary>In place of the prop's.</summary>
    public string? Shader { get; init; }
}

/// <summary>A few rigid parts with their clips and icons, baked to models/NAME.glb.</summary>
public sealed class Prop(string name)
{
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    readonly List<PropPart> parts = [];
    readonly List<PropClip> clips = [];
    readonly List<SpritePicture> icons = [];

    public string Shader { get; init; } = "Clay";

    /// <summary>The size of the texture that each part with a pattern gets.</summary>
    public int TextureSize { get; init; } = 256;

    /// <summary>The colours of <see cref="Ink.Main"/> and <see cref="Ink.Accent"/>.</summary>
    public Palette Palette { get; init; } = new(0xffffff);

    /// <summary>Where the prop's coordinates start, seen from the entity that it is built on.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>Whether it rests as its first clip begins, so that parts which appear later are hidden until then.</summary>
    public bool RestsAtFirstFrame { get; init; }

    /// <summary>Adds a part. Its pieces are written where they stand on the prop; with none, it is an empty entity.</summary>
    public PropPart Add(string part, Vector3 pivot, params Piece[] pieces) => Add(part, pivot, null, pieces);

    public PropPart Add(string part, Vector3 pivot, PropPart? parent, params Piece[] pieces)
    {
        Figure Sculpt() =>
            Figure.Of(
                Sculpture.Of(pieces, TextureSize, shadeReach: pieces.Max(piece => piece.Shape.Reach) * .22f),
                Palette
            );
        parts.Add(new(part, pivot, parent, pieces is [] ? null : Sculpt()));
        return parts[^1];
    }

    /// <summary>Adds a part that looks like another, without sculpting it again.</summary>
    public PropPart Copy(PropPart original, string part, Vector3 pivot, Vector3 turn = default, float scale = 1)
    {
        Matrix4x4 place = new Placement(pivot, Maths.Euler(turn), new(scale)).Matrix;
        parts.Add(
            new(
                part,
                pivot,
                original.Parent,
                original.Figure?.Transformed(Matrix4x4.CreateTranslation(-original.Pivot) * place)
            )
        );
        return parts[^1];
    }

    /// <summary>Adds a round, soft shadow that lies flat.</summary>
    /// <param name="core">The share of its radius at which it begins to fade; below 0, it is nowhere at its darkest.</param>
    public PropPart Shadow(string part, Vector3 centre, float radius, float core = .62f)
    {
        Ink Shade(Vector3 p) =>
            ((Ink)0x9c86ac).Mix(0xffffff, Maths.Smooth(radius * core, radius * .96f, (p - centre).Length()));
        Add(part, centre, new Piece(Shape.Drum(centre, radius, radius * .03f, 0), 100, Shade));
        return parts[^1] = parts[^1] with { Shader = "Shade" };
    }

    /// <summary>Adds a clip; the first is the default one.</summary>
    public PropClip Clip(string clip, float length, Wrap wrap = Wrap.Once)
    {
        clips.Add(new(clip, length, wrap));
        return clips[^1];
    }

    /// <summary>Adds a square sprite of the parts added so far, seen from the stage camera's side.</summary>
    public void Icon(string sprite, int units = 120, float yaw = 25, float pitch = 20)
    {
        Figure[] figures = [.. parts.Select(part => part.Figure?.Transformed(Mirror)).OfType<Figure>()];
        icons.Add(Snapshot.Sprite(sprite, new Snapshot(yaw, pitch).Take(figures, Snapshot.Pixels(units))));
    }

    public void WriteTo(BakeOutput output)
    {
        var glb = new GlbWriter();
        Dictionary<PropPart, Node> nodes = [];
        Dictionary<Painting, string> textures = [];
        Node? origin = Origin == default ? null : glb.AddNode("origin", Placement.At(Origin).Mirrored, null);
        foreach (PropPart part in parts)
        {
            nodes[part] = glb.AddNode(
                part.Name,
                (RestsAtFirstFrame ? clips[0].At(part, 0) : Placement.At(part.LocalPosition)).Mirrored,
                part.Parent is null ? origin : nodes[part.Parent]
            );
            if (part.Figure?.Transformed(Matrix4x4.CreateTranslation(-part.Pivot) * Mirror) is not var (mesh, texture))
                continue;
            if (
                mesh.Vertices.Any(v => !Swatches.IsFixed(v.Piece))
                && textures.TryAdd(texture, $"{name}_{textures.Count}")
            )
                output.Write($"textures/{textures[texture]}@1x.png", texture.ToPng());
            glb.SetMesh(nodes[part], mesh, part.Shader ?? Shader, textures.GetValueOrDefault(texture));
        }
        foreach (PropClip clip in clips)
        foreach (var (title, start, length) in clip.Takes)
        {
            float[] times = Easing.Frames(length);
            glb.AddClip(
                title,
                clip.Wrap.ToString(),
                times,
                parts.Select(part =>
                    (nodes[part], times.Select(time => clip.At(part, start + time).Mirrored).ToArray())
                )
            );
        }
        output.Write($"models/{name}.glb", glb.ToBytes());
        if (icons.Count > 0)
            PackedAtlas.Pack(icons).WriteTo(output, $"{name}_icons");
    }
}
