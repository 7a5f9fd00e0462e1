using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pelmarino.Engine;

/// <summary>A sound at the mixer's sample rate. Its samples stay in its file, so that even a tune takes no memory and no time to load.</summary>
public sealed class Sound
{
    readonly string file;
    readonly long firstByte;

    Sound(string name, string file, long firstByte, int channels, int frames) =>
        (Name, this.file, this.firstByte, Channels, Frames) = (name, file, firstByte, channels, frames);

    public string Name { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)Mixer.SampleRate;

    /// <summary>Reads the header of a 16-bit WAV file.</summary>
    public static Sound Read(string name, string file)
    {
        using var reader = new BinaryReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 64));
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
                return size >= 0 && stream.Position + size <= stream.Length
                    ? new(name, file, stream.Position, channels, size / 2 / channels)
                    : throw new EndOfStreamException();
            stream.Position = Math.Max(next, stream.Position);
        }
    }

    public SoundReader Open() =>
        new(File.OpenHandle(file, share: FileShare.Read | FileShare.Delete), firstByte, Channels, Frames);
}

/// <summary>Reads a sound's samples, from its beginning on.</summary>
public sealed class SoundReader(SafeFileHandle file, long firstByte, int channels, int frames) : IDisposable
{
    /// <summary>The next frame to be read.</summary>
    public int Position { get; set; }

    /// <summary>Fills as much of a buffer as the sound has left, interleaved, and gives that part of it.</summary>
    public Span<short> Read(Span<short> room)
    {
        room = room[..Math.Min(room.Length, (frames - Position) * channels)];
        int frameBytes = channels * sizeof(short);
        int read =
            RandomAccess.Read(file, MemoryMarshal.AsBytes(room), firstByte + (long)Position * frameBytes) / frameBytes;
        Position += read;
        return room[..(read * channels)];
    }

    public void Dispose() => file.Dispose();
}
