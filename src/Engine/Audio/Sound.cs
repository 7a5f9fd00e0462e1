using System.Runtime.InteropServices;

namespace Pelmarino.Engine;

/// <summary>A sound at the mixer's sample rate.</summary>
public sealed class Sound(string name, int channels, int frames, short[] samples)
{
    public string Name => name;

    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => frames / (float)Mixer.SampleRate;

    /// <summary>Interleaved; empty on a host that plays nothing.</summary>
    public short[] Samples => samples;

    /// <summary>Reads a 16-bit WAV file.</summary>
    public static Sound Read(string name, string file, bool withSamples)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        Stream stream = reader.BaseStream;
        stream.Position = 12;
        int channels = 0;
        while (true)
        {
            byte[] id = reader.ReadBytes(4);
            int size = reader.ReadInt32();
            long next = stream.Position + size + size % 2;
            if (id.AsSpan().SequenceEqual("fmt "u8))
            {
                (int format, channels, int rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
                if (format != 1 || rate != Mixer.SampleRate || channels is not (1 or 2))
                    throw new InvalidDataException("It is not mono or stereo PCM at the mixer's rate.");
            }
            else if (id.AsSpan().SequenceEqual("data"u8))
            {
                short[] samples = withSamples ? GC.AllocateUninitializedArray<short>(size / 2) : [];
                stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                return new(name, channels, size / 2 / channels, samples);
            }
            stream.Position = Math.Max(next, stream.Position);
        }
    }
}
