using System.IO.Compression;
using System.Text.Json;

namespace Pelmarino.Bake;

/// <summary>Packs a bundle: a zip of "bundle.json", which names and describes its main asset, and that asset's files.</summary>
public static class BundleWriter
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    static readonly DateTimeOffset FixedDate = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <param name="type">The name of the class that the game reads the main asset as.</param>
    public static byte[] Pack(string type, string name, object? record, params (string Name, byte[] Bytes)[] files)
    {
        byte[] header = JsonSerializer.SerializeToUtf8Bytes(
            new
            {
                type,
                name,
                record,
            },
            Json
        );
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            foreach (var file in files.Prepend((Name: "bundle.json", Bytes: header)))
            {
                bool packedAlready = file.Name.EndsWith(".png");
                ZipArchiveEntry entry = zip.CreateEntry(
                    file.Name,
                    packedAlready ? CompressionLevel.NoCompression : CompressionLevel.Fastest
                );
                entry.LastWriteTime = FixedDate;
                using Stream stream = entry.Open();
                stream.Write(file.Bytes);
            }
        return bytes.ToArray();
    }
}
