/*
 * Lays a 44-byte header and then the samples, interleaved one per channel, into an array sized
 * beforehand from the first channel, so the others must be at least as long.
 */
namespace Pelmarino.Bake.Sound;

/// <summary>Writes 16-bit PCM WAV files.</summary>
public static class Wav
{
    const int HeaderBytes = 44;
    const short Pcm = 1;

    public static byte[] Encode(float[][] channels)
    {
        int frameBytes = channels.Length * sizeof(short);
        var file = new byte[HeaderBytes + channels[0].Length * frameBytes];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // RIFF counts only what follows this field, hence 8 bytes less.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderBytes);
        // 0.5 becomes 16384; samples must already lie within -1 to 1.
        for (int i = 0; i < channels[0].Length; i++)
            foreach (float[] channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        return file;
    }
}
