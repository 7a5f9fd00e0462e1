using System.IO.Compression;
using System.Text.Json;

namespace Pelmarino.Engine;

/// <summary>A record in a bundle that needs the bundle's other files.</summary>
public interface IBundleAsset
{
    void ReadFiles(Bundle bundle);
}

/// <summary>A zip that holds one main asset: a JSON record and the files that go with it.</summary>
public sealed class Bundle
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    readonly Dictionary<string, byte[]> files;
    readonly JsonElement record;
    readonly string address;
    object? asset;

    Bundle(Dictionary<string, byte[]> files, string address)
    {
        (this.files, this.address) = (files, address);
        var header = JsonElement.Parse(files["bundle.json"]);
        Name = header.GetProperty("name").GetString() ?? "";
        Type = header.GetProperty("type").GetString() ?? "";
        record = header.GetProperty("record");
    }

    public string Name { get; }

    /// <summary>The name of the main asset's class; empty when there is none.</summary>
    public string Type { get; }

    /// <summary>Null when the bytes are no bundle.</summary>
    public static Bundle? Open(byte[] bytes, string address) =>
        Attempt(
            address,
            () =>
            {
                using var zip = new ZipArchive(new MemoryStream(bytes));
                return new Bundle(zip.Entries.ToDictionary(entry => entry.FullName, Unpack), address);
            }
        );

    /// <summary>Null when the main asset is of another class or can't be read.</summary>
    public T? MainAsset<T>()
        where T : class => Type == typeof(T).Name ? (T?)(asset ??= Attempt(address, Read<T>)) : null;

    public byte[] File(string name) => files[name];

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

    Texture ReadTexture(float scale) => Texture.FromPng(Name, File("texture.png"), scale);

    static byte[] Unpack(ZipArchiveEntry entry)
    {
        byte[] bytes = new byte[entry.Length];
        using Stream stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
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
