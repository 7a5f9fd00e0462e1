using System.Buffers;
using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Pelmarino.Engine;

/// <summary>A record in a bundle that needs the bundle's other files.</summary>
public interface IBundleAsset
{
    void ReadFiles(Bundle bundle);
}

/// <summary>A zip that holds one main asset: a JSON record and the files that go with it.</summary>
public sealed class Bundle
{
    const string Picture = "texture.png";

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    readonly Func<Stream> open;
    readonly JsonElement record;
    readonly string address;
    object? asset;

    Bundle(Func<Stream> open, string address)
    {
        (this.open, this.address) = (open, address);
        JsonElement header = ReadFile("bundle.json", static bytes => JsonElement.Parse(bytes.Span));
        Name = header.GetProperty("name").GetString() ?? "";
        Type = header.GetProperty("type").GetString() ?? "";
        record = header.GetProperty("record");
    }

    public string Name { get; }

    /// <summary>The name of the main asset's class; empty when there is none.</summary>
    public string Type { get; }

    /// <summary>Null when it is no bundle.</summary>
    /// <param name="open">Is called for each file that is read, on any thread: a bundle holds none of them in memory.</param>
    public static Bundle? Open(Func<Stream> open, string address) => Attempt(address, () => new Bundle(open, address));

    /// <summary>Null when the main asset is of another class or can't be read.</summary>
    public T? MainAsset<T>()
        where T : class => Type == typeof(T).Name ? (T?)(asset ??= Attempt(address, Read<T>)) : null;

    /// <summary>Lends a file's bytes to a reader, which must not keep them.</summary>
    public T ReadFile<T>(string name, Func<ReadOnlyMemory<byte>, T> read) =>
        WithFile(
            name,
            (stream, length) =>
            {
                using IMemoryOwner<byte> room = MemoryPool<byte>.Shared.Rent(length);
                stream.ReadExactly(room.Memory.Span[..length]);
                return read(room.Memory[..length]);
            }
        );

    /// <summary>Frees what was loaded from it.</summary>
    public void Unload()
    {
        if (asset is not null)
            Resources.Unload(asset is Atlas atlas ? atlas.Texture : asset);
        asset = null;
    }

    object? Read<T>()
    {
        object? read = Type switch
        {
            nameof(Texture) => ReadTexture(record.Optional("scale")?.GetSingle() ?? 1),
            nameof(Atlas) => new Atlas(Name, ReadTexture(1), record),
            nameof(Material) => Material.Read(record),
            _ => record.Deserialize<T>(Json),
        };
        (read as IBundleAsset)?.ReadFiles(this);
        return read;
    }

    Texture ReadTexture(float scale) =>
        WithFile(Picture, (header, _) => Texture.FromPng(Name, address, header, OpenPicture, scale));

    SKCodec? OpenPicture()
    {
        using SKData png = WithFile(
            Picture,
            static (stream, length) =>
            {
                var data = SKData.Create(length);
                stream.ReadExactly(data.Span);
                return data;
            }
        );
        return SKCodec.Create(png);
    }

    T WithFile<T>(string name, Func<Stream, int, T> read)
    {
        using var zip = new ZipArchive(open());
        ZipArchiveEntry entry = zip.GetEntry(name) ?? throw new InvalidDataException($"It has no {name}.");
        using Stream stream = entry.Open();
        return read(stream, checked((int)entry.Length));
    }

    static T? Attempt<T>(string address, Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Log.Warning($"Bundle::Read: {address}: {exception.Message}");
            return null;
        }
    }
}
