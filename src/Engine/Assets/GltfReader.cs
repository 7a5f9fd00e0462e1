/*
 * Turns a binary glTF file into a Model. The constructor checks the header and finds the JSON's
 * tables, and Read builds materials, nodes with their meshes, and clips from them. Binary values
 * are reached through Describe, which resolves an accessor's index to a place and layout in the
 * file. Mesh data is read at once, while a clip gets only TrackSources and a function that reads
 * its keys later. Positions, normals, rotations, bind poses and keys are mirrored as they are
 * read, and the winding of triangles is turned to match.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Pelmarino.Engine;

/// <summary>Reads the part of binary glTF that the bake writes, mirroring x to make it left-handed.</summary>
sealed class GltfReader
{
    static readonly Vector3 Mirror = new(-1, 1, 1);
    /// <summary>
    /// Mirroring x keeps a quaternion's x and w and negates y and z: a quarter turn about y, (0,
    /// 0.71, 0, 0.71), becomes (0, -0.71, 0, 0.71), the same turn the other way.
    /// </summary>
    static readonly Vector4 MirrorTurn = new(1, -1, -1, 1);

    readonly ReadOnlyMemory<byte> file;
    readonly string? source;
    /// <summary>
    /// Buffer offsets count from here: past the 12-byte file header, the JSON chunk's 8-byte
    /// header, the JSON itself and the binary chunk's 8-byte header. With 1000 bytes of JSON that
    /// is 1028.
    /// </summary>
    readonly int binaryStart;
    readonly JsonElement root;
    readonly JsonElement[] accessors,
        views,
        nodes;

    /// <param name="source">The file that the bytes came from, if any.</param>
    public GltfReader(ReadOnlyMemory<byte> bytes, string? source = null)
    {
        this.source = source;
        ReadOnlySpan<byte> glb = bytes.Span;
        // The header states the whole file's length, so a file that was cut short fails here and
        // not midway through a mesh.
        if (!glb.StartsWith("glTF"u8) || BitConverter.ToInt32(glb[8..]) != glb.Length)
            throw new InvalidDataException("It is no whole binary glTF file.");
        int jsonLength = BitConverter.ToInt32(glb[12..]);
        (file, binaryStart) = (bytes, 20 + jsonLength + 8);
        root = JsonElement.Parse(glb.Slice(20, jsonLength));
        (accessors, views, nodes) = (root.Items("accessors"), root.Items("bufferViews"), root.Items("nodes"));
    }

    public Model Read(string name)
    {
        // A material without extras stays in the array as null, because primitives refer to
        // materials by index and dropping one would shift the rest.
        Material?[] materials =
        [
            .. root.Items("materials").Select(m => m.Optional("extras") is { } extras ? Material.Read(extras) : null),
        ];
        // Nodes keep the file's order, since children, joints and scene roots are all indices into
        // it.
        ModelNode[] read = [.. nodes.Select(node => ReadNode(node, materials))];
        // Only the first scene counts, and the file must have one.
        int[] roots = Integers(root.Items("scenes")[0], "nodes");
        return new(name, read, roots, [.. root.Items("animations").Select(ReadClip)]);
    }

    ModelNode ReadNode(JsonElement node, Material?[] materials)
    {
        Vector3 position = node.Optional("translation")?.GetVector().AsVector3() ?? Vector3.Zero;
        Quaternion rotation = node.Optional("rotation")?.GetVector().AsQuaternion() ?? Quaternion.Identity;
        Vector3 scale = node.Optional("scale")?.GetVector().AsVector3() ?? Vector3.One;
        // A matrix replaces translation, rotation and scale. Its 16 floats can be cast as they
        // lie: glTF stores columns for column vectors, which in memory matches the rows for row
        // vectors of Matrix4x4.
        if (node.Optional("matrix") is not null)
            Matrix4x4.Decompose(
                MemoryMarshal.Cast<float, Matrix4x4>([.. node.Items("matrix").Select(n => n.GetSingle())])[0],
                out scale,
                out rotation,
                out position
            );

        JsonElement? skin = node.Optional("skin") is { } index ? root.GetProperty("skins")[index.GetInt32()] : null;
        JsonElement[] primitives = node.Optional("mesh") is { } mesh
            ? root.GetProperty("meshes")[mesh.GetInt32()].Items("primitives")
            : [];
        // Mirroring happens after the matrix is taken apart, so both ways of placing a node go
        // through it once. Scale has no sign to turn. Each primitive becomes a mesh of its own
        // under the node's name, and a mesh that two nodes use is read for each, with that node's
        // skin.
        return new(
            NameOf(node),
            position * Mirror,
            (rotation.AsVector4() * MirrorTurn).AsQuaternion(),
            scale,
            Integers(node, "children"),
            [
                .. primitives.Select(p =>
                    (ReadMesh(NameOf(node), p, skin), p.Optional("material") is { } m ? materials[m.GetInt32()] : null)
                ),
            ],
            skin is { } joints ? Integers(joints, "joints") : []
        );
    }

    Mesh ReadMesh(string name, JsonElement primitive, JsonElement? skin)
    {
        JsonElement attributes = primitive.GetProperty("attributes");
        // Accessor.Read writes floats into the memory of any T, so each index arrives as the bits
        // of a float and is turned back into a number here. Passing through a float keeps indices
        // exact up to 16,777,216.
        int[] indices = Read<int>(primitive.Optional("indices"), index => (int)BitConverter.Int32BitsToSingle(index));
        // Mirroring turns triangles inside out, so two corners of each are swapped: 0, 1, 2
        // becomes 1, 0, 2. This takes the indices to be a plain triangle list, in threes.
        for (int i = 0; i < indices.Length; i += 3)
            (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
        // A bind pose is mirrored on both sides, as it takes mirrored mesh positions to a mirrored
        // joint's space.
        var mirror = Matrix4x4.CreateScale(Mirror);
        return new()
        {
            Name = name,
            Indices = indices,
            Positions = Read<Vector3>(attributes.Optional("POSITION"), p => p * Mirror),
            Normals = Read<Vector3>(attributes.Optional("NORMAL"), n => n * Mirror),
            Uv = Read<Vector2>(attributes.Optional("TEXCOORD_0")),
            Uv1 = Read<Vector2>(attributes.Optional("TEXCOORD_1")),
            Uv2 = Read<Vector2>(attributes.Optional("TEXCOORD_2")),
            Colors = Read<Vector4>(attributes.Optional("COLOR_0")),
            Joints = Read<Vector4>(attributes.Optional("JOINTS_0")),
            Weights = Read<Vector4>(attributes.Optional("WEIGHTS_0")),
            BindPoses = Read<Matrix4x4>(skin?.Optional("inverseBindMatrices"), pose => mirror * pose * mirror),
        };
    }

    Clip ReadClip(JsonElement animation)
    {
        JsonElement[] samplers = animation.Items("samplers");
        // The clip lasts until the latest key of any sampler, taken from the accessors' stated
        // maximum so that no keys need be read.
        float length = samplers.Max(sampler => accessors[sampler.Int("input")].GetProperty("max")[0].GetSingle());
        string wrap = animation.Optional("extras")?.Optional("wrap")?.GetString() ?? nameof(WrapMode.Once);

        // The puppy has some sixty clips and a scene plays a few, so keys are read when a clip is first played:
        // from the file again where there is one, so that neither its bytes nor its JSON need be kept.
        TrackSource[] sources = [.. animation.Items("channels").Select(channel => DescribeTrack(channel, samplers))];
        // The offsets found now are used later, so the file at the path must stay as it is;
        // without a path the clip keeps the caller's memory, which must not change either.
        return Later(
            NameOf(animation),
            length,
            Enum.Parse<WrapMode>(wrap),
            sources,
            source,
            source is null ? file : default
        );
    }

    // Static, so that the clip holds on to nothing of the reader's.
    static Clip Later(
        string name,
        float length,
        WrapMode wrap,
        TrackSource[] sources,
        string? path,
        ReadOnlyMemory<byte> kept
    ) => new(name, length, () => ReadTracks(sources, path, kept)) { Wrap = wrap };

    TrackSource DescribeTrack(JsonElement channel, JsonElement[] samplers)
    {
        JsonElement target = channel.GetProperty("target"),
            sampler = samplers[channel.Int("sampler")];
        // Position keys have three components and are read as Vector4 with a w of 1, which the
        // mirror leaves alone. Any path other than translation or rotation is taken for scale.
        var (kind, mirror) = target.GetProperty("path").GetString() switch
        {
            "translation" => (TrackKind.Position, new Vector4(Mirror, 1)),
            "rotation" => (TrackKind.Rotation, MirrorTurn),
            _ => (TrackKind.Scale, Vector4.One),
        };
        // Tracks name their node and don't hold its index, so a nameless node gives an empty name.
        return new(
            NameOf(nodes[target.Int("node")]),
            kind,
            mirror,
            sampler.Optional("interpolation")?.GetString() == "STEP",
            Describe(sampler.Optional("input")),
            Describe(sampler.Optional("output"))
        );
    }

    static Track[] ReadTracks(TrackSource[] sources, string? path, ReadOnlyMemory<byte> kept)
    {
        // One handle serves all the tracks. A failure in any of them drops the whole clip's
        // tracks, so that it never plays half of them, and the game goes on.
        try
        {
            using SafeFileHandle? handle = path is null ? null : File.OpenHandle(path);
            return [.. sources.Select(track => track.Read(handle, kept.Span))];
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The keys of a clip in {path} can't be read, so it holds still: {error.Message}");
            return [];
        }
    }

    T[] Read<T>(JsonElement? index, Func<T, T> convert)
        where T : unmanaged
    {
        // The array is fresh from the file, so it can be converted in place.
        T[] values = Read<T>(index);
        foreach (ref T value in values.AsSpan())
            value = convert(value);
        return values;
    }

    T[] Read<T>(JsonElement? index)
        where T : unmanaged => Describe(index) is { } accessor ? accessor.Read<T>(file.Span) : [];

    /// <summary>
    /// Null for a missing index, which the readers turn into an empty array: a mesh without normals
    /// gets none, and no error.
    /// </summary>
    Accessor? Describe(JsonElement? index)
    {
        if (index is null)
            return null;
        JsonElement accessor = accessors[index.Value.GetInt32()],
            view = views[accessor.Int("bufferView")];
        int type = accessor.Int("componentType");
        int size = type switch
        {
            5121 => 1,
            5123 => 2,
            5125 or 5126 => 4,
            _ => throw new InvalidDataException($"Component type {type}."),
        };
        int stored = accessor.GetProperty("type").GetString() switch
        {
            "SCALAR" => 1,
            "VEC2" => 2,
            "VEC3" => 3,
            "VEC4" => 4,
            _ => 16,
        };
        int start =
            binaryStart
            + (view.Optional("byteOffset")?.GetInt32() ?? 0)
            + (accessor.Optional("byteOffset")?.GetInt32() ?? 0);
        // Without a stride the values are packed: three floats take 12 bytes. Normalized integers
        // are scaled to the range 0 to 1, so a byte of 255 is multiplied by 1/255 and gives 1.
        return new(
            start,
            accessor.Int("count"),
            type,
            size,
            stored,
            view.Optional("byteStride")?.GetInt32() ?? stored * size,
            accessor.Optional("normalized")?.GetBoolean() == true ? 1f / ((1 << size * 8) - 1) : 1
        );
    }

    static string NameOf(JsonElement element) => element.Optional("name")?.GetString() ?? "";

    static int[] Integers(JsonElement element, string name) => [.. element.Items(name).Select(item => item.GetInt32())];

    /// <summary>Where an accessor's values lie in the file, and how they are stored.</summary>
    readonly record struct Accessor(int Start, int Count, int Type, int Size, int Stored, int Stride, float Unit)
    {
        /// <summary>
        /// The last element needs only its own bytes and not a full stride: from 100, three
        /// elements of three floats with a stride of 16 end at 100 + 32 + 12 = 144.
        /// </summary>
        public int End => Count == 0 ? Start : Start + (Count - 1) * Stride + Stored * Size;

        /// <summary>Reads it as floats, however it is stored, from bytes that begin at a given place in the file. Components that it lacks are 1.</summary>
        public unsafe T[] Read<T>(ReadOnlySpan<byte> bytes, int firstByte = 0)
            where T : unmanaged
        {
            if (Start < firstByte || End - firstByte > bytes.Length)
                throw new InvalidDataException("An accessor runs past the end of the file.");
            var values = new T[Count];
            Span<float> floats = MemoryMarshal.Cast<T, float>(values.AsSpan());
            // T must consist of 4-byte components: 1 for an int, 3 for a Vector3, 16 for a matrix.
            int wanted = sizeof(T) / sizeof(float);
            for (int i = 0; i < floats.Length; i++)
            {
                // For a Vector3 with a stride of 16, float 4 is the y of the second element: 4 / 3
                // * 16 + 4 % 3 * 4 = 20 bytes from the start.
                int at = Start - firstByte + i / wanted * Stride + i % wanted * Size;
                floats[i] =
                    i % wanted >= Stored
                        ? 1
                        : Unit
                            * Type switch
                            {
                                5121 => bytes[at],
                                5123 => BitConverter.ToUInt16(bytes[at..]),
                                5125 => BitConverter.ToUInt32(bytes[at..]),
                                _ => BitConverter.ToSingle(bytes[at..]),
                            };
            }
            return values;
        }
    }

    /// <summary>What a clip needs to read one of its tracks later.</summary>
    sealed record TrackSource(
        string Node,
        TrackKind Kind,
        Vector4 Mirror,
        bool IsStepped,
        Accessor? Times,
        Accessor? Values
    )
    {
        public Track Read(SafeFileHandle? file, ReadOnlySpan<byte> kept) =>
            new(
                Node,
                Kind,
                ReadPart<float>(Times, file, kept),
                Mirrored(ReadPart<Vector4>(Values, file, kept)),
                IsStepped
            );

        Vector4[] Mirrored(Vector4[] values)
        {
            // Works in place, which is right only because ReadPart gives a new array on each call.
            foreach (ref Vector4 value in values.AsSpan())
                value *= Mirror;
            return values;
        }

        static T[] ReadPart<T>(Accessor? accessor, SafeFileHandle? file, ReadOnlySpan<byte> kept)
            where T : unmanaged
        {
            if (accessor is not { } part)
                return [];
            if (file is null)
                return part.Read<T>(kept);
            var bytes = new byte[part.End - part.Start];
            if (RandomAccess.Read(file, bytes, part.Start) < bytes.Length)
                throw new InvalidDataException("The file is shorter than it was.");
            // The buffer holds just this accessor's bytes, so its start is passed along for Read
            // to subtract from file offsets.
            return part.Read<T>(bytes, part.Start);
        }
    }
}
