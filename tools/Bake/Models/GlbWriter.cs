/*
 * Collects nodes, meshes and sampled motion in one in-memory glTF model, which ToBytes serialises
 * at the end. Nodes come first, parents before children, because SetMesh and AddClip work on nodes
 * that AddNode or AddSkeleton returned. SetMesh sends vertices and indices through View into
 * buffers. AddClip sends sampled frames through Keys, which thins them and drops what matches the
 * node's local transform, so that transform must already hold the rest pose when a clip is added.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;

namespace Pelmarino.Bake.Models;

/// <summary>Builds a glTF binary. Everything given to it is in the file's right-handed space.</summary>
public sealed class GlbWriter
{
    /// <summary>What every job that writes a model depends on.</summary>
    public static readonly string[] Inputs =
    [
        "tools/Bake/Models/GlbWriter.cs",
        "tools/Bake/Rigging/Placement.cs",
        .. Sculpture.Inputs,
    ];

    /// <summary>A key that is this close to the line between its neighbours is left out.</summary>
    const float Tolerance = .0002f;

    readonly ModelRoot model = ModelRoot.CreateModel();

    public Node AddNode(string name, Placement at, Node? parent = null)
    {
        // Scene 0 is created on the first call and reused afterwards, so nodes without a parent
        // end up side by side in one scene.
        model.DefaultScene = model.UseScene(0);
        Node node = parent?.CreateNode(name) ?? model.DefaultScene.CreateNode(name);
        node.LocalTransform = new AffineTransform(at.Scale, at.Rotation, at.Position);
        return node;
    }

    /// <summary>The puppy's joints at rest, in the order of <see cref="Skeleton.JointNames"/>.</summary>
    public Node[] AddSkeleton()
    {
        // The list index doubles as the bone's number, so Skeleton.Bones must list a parent before
        // its children and in the order of the enum's values. A parent index that isn't in the
        // list yet gives null, which puts the joint at the scene's root.
        List<Node> joints = [];
        foreach (Bone bone in Skeleton.Bones)
        {
            Bone parent = Skeleton.Parent(bone);
            // A node's transform is relative to its parent, hence the difference between the two
            // joints.
            Placement rest = Placement.At(Skeleton.Joint(bone) - Skeleton.Joint(parent)).Shrunk();
            joints.Add(AddNode(Skeleton.Name(bone), rest, joints.ElementAtOrDefault((int)parent)));
        }
        // The dials come after the bones, so they don't shift the bone numbers that JOINTS_0
        // stores.
        return [.. joints, .. Skeleton.DialNames.Select(name => AddNode(name, Placement.At(default), joints[0]))];
    }

    /// <summary>Gives a node a mesh, with the attributes that clay.glsl reads.</summary>
    public void SetMesh(Node node, Sculpture mesh, string shader, string? texture = null, Node[]? joints = null)
    {
        node.Mesh = model.CreateMesh(node.Name);
        MeshPrimitive primitive = node.Mesh.CreatePrimitive();
        // Each attribute gets a buffer view of its own, tightly packed, so the size of T has to
        // match the format: 12 bytes for Float3, 4 for four unsigned bytes.
        void Attribute<T>(string name, AttributeFormat format, Func<Vertex, T> value)
            where T : unmanaged
        {
            Accessor accessor = model.CreateAccessor();
            accessor.SetVertexData(
                View([.. mesh.Vertices.Select(value)], BufferMode.ARRAY_BUFFER),
                0,
                mesh.Vertices.Length,
                format
            );
            primitive.SetVertexAccessor(name, accessor);
        }
        Attribute("POSITION", AttributeFormat.Float3, v => v.Position);
        Attribute("NORMAL", AttributeFormat.Float3, v => v.Normal);
        // Channels above 1 are cut off one by one: (1.2, .5, .3) is stored as (1, .5, .3, 1).
        Attribute("COLOR_0", AttributeFormat.Float4, v => new Vector4(Vector3.Min(v.Colour, Vector3.One), 1));
        Attribute("TEXCOORD_0", AttributeFormat.Float2, v => v.Uv);
        Attribute("TEXCOORD_1", AttributeFormat.Float2, v => new Vector2(v.Openness, v.Piece.Gloss));
        if (joints is not null)
        {
            // Sections are looked up by position, which a vertex of a faceless piece may share
            // with one of the face; the HasFace test below gives such a vertex 0.
            Dictionary<Vector3, int> sections = FaceSections.Of(mesh);
            Attribute(
                "TEXCOORD_2",
                AttributeFormat.Float2,
                v => new Vector2(v.OnHead, v.Piece.HasFace ? sections.GetValueOrDefault(v.Position) : 0)
            );
            // Packs one bone number per byte, the first in the lowest: bones 3 and 5 give 3 + 5 *
            // 256 = 1283, stored as the bytes 3, 5, 0, 0.
            Attribute(
                "JOINTS_0",
                new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE),
                v => v.Skin.Select((s, i) => (int)s.Bone << 8 * i).Sum()
            );
            // Vector4 takes the first four values and throws on fewer, so three zeros are enough
            // to fill up a skin of at least one bone.
            Attribute(
                "WEIGHTS_0",
                AttributeFormat.Float4,
                v => new Vector4([.. v.Skin.Select(s => s.Weight), 0, 0, 0])
            );
            // JOINTS_0 holds indices into this array, so the joints must be passed in the order
            // that AddSkeleton returns.
            node.Skin = model.CreateSkin();
            node.Skin.BindJoints(joints);
        }

        Accessor indices = model.CreateAccessor();
        // Indices are 16 bits wide; the checked cast makes an index above 65535 throw instead of
        // wrapping round to another vertex.
        BufferView corners = View([.. mesh.Indices.Select(i => checked((ushort)i))], BufferMode.ELEMENT_ARRAY_BUFFER);
        indices.SetIndexData(corners, 0, mesh.Indices.Length, IndexEncodingType.UNSIGNED_SHORT);
        primitive.SetIndexAccessor(indices);

        primitive.Material = model.CreateMaterial(node.Name);
        primitive.Material.Extras = new JsonObject { ["shader"] = shader };
        if (texture is not null)
            primitive.Material.Extras["textures"] = new JsonObject { ["_MainTex"] = texture };
    }

    /// <summary>Adds a clip from each node's placement at each time. What stays at rest gets no channel.</summary>
    public void AddClip(string name, string wrap, float[] times, IEnumerable<(Node Node, Placement[] Frames)> tracks)
    {
        Animation clip = model.CreateAnimation(name);
        clip.Extras = new JsonObject { ["wrap"] = wrap };
        foreach (var (node, frames) in tracks)
        {
            AffineTransform rest = node.LocalTransform.GetDecomposed();

            // A clip is as long as its channels, so it needs one even if nothing moves.
            if (
                Keys(
                    times,
                    frames.Select(f => f.Position.AsVector4()),
                    clip.Channels.Count == 0 ? null : rest.Translation.AsVector4()
                ) is
                { } moves
            )
                clip.CreateTranslationChannel(node, moves.ToDictionary(key => key.Time, key => key.Value.AsVector3()));
            // Keys compares component by component, where a quaternion and its negative lie 2
            // apart although they are the same rotation, so the signs are evened out first.
            if (Keys(times, Unflipped(frames), rest.Rotation.AsVector4()) is { } turns)
                clip.CreateRotationChannel(node, turns.ToDictionary(key => key.Time, key => key.Value.AsQuaternion()));
            if (Keys(times, frames.Select(f => f.Scale.AsVector4()), rest.Scale.AsVector4()) is { } sizes)
                clip.CreateScaleChannel(node, sizes.ToDictionary(key => key.Time, key => key.Value.AsVector3()));
        }
    }

    public byte[] ToBytes() => [.. model.WriteGLB()];

    BufferView View<T>(T[] items, BufferMode target)
        where T : unmanaged => model.UseBufferView(MemoryMarshal.AsBytes(items.AsSpan()).ToArray(), target: target);

    /// <summary>A rotation has two spellings; this keeps to the one nearer the frame before.</summary>
    static IEnumerable<Vector4> Unflipped(Placement[] frames)
    {
        // Starting from the identity gives the first frame a W that isn't negative: (0, 0, 0, -1)
        // becomes (0, 0, 0, 1). Later frames are compared with the value already yielded, so a
        // flip carries on.
        Vector4 previous = Vector4.UnitW;
        foreach (Vector4 rotation in frames.Select(frame => frame.Rotation.AsVector4()))
            yield return previous = Vector4.Dot(previous, rotation) < 0 ? -rotation : rotation;
    }

    /// <summary>
    /// Returns null if each value is within Tolerance of rest. A null rest forces keys, and then
    /// there must be at least one frame. Times have to ascend without duplicates, as they divide in
    /// IsStraight and become dictionary keys.
    /// </summary>
    static List<(float Time, Vector4 Value)>? Keys(float[] times, IEnumerable<Vector4> frames, Vector4? rest)
    {
        Vector4[] values = [.. frames];
        if (rest is { } still && values.All(value => Vector4.Distance(value, still) < Tolerance))
            return null;
        bool IsStraight(int from, int to) =>
            Enumerable
                .Range(from, to - from)
                .All(i =>
                    Vector4.Distance(
                        values[i],
                        Vector4.Lerp(values[from], values[to], (times[i] - times[from]) / (times[to] - times[from]))
                    ) < Tolerance
                );

        List<int> kept = [0];
        // Drops a key while one line from the last kept key to the next frame still passes near
        // everything between. Values 0, 1, 2, 2 at times 0 to 3 keep frames 0, 2 and 3: the line
        // from 0 to 3 would pass frame 1 at .67. The last frame is tested first, which also keeps
        // i + 1 in range.
        for (int i = 1; i < values.Length; i++)
            if (i == values.Length - 1 || !IsStraight(kept[^1], i + 1))
                kept.Add(i);
        return [.. kept.Select(i => (times[i], values[i]))];
    }
}
