using System.Runtime.InteropServices;

namespace Pelmarino.Bake.Sound;

/// <summary>The tape that notes are laid on; it grows to hold them.</summary>
public sealed class Track(int channelCount)
{
    readonly List<float>[] channels = [.. Enumerable.Range(0, channelCount).Select(_ => new List<float>())];

    public void Add(float[] samples, Note note)
    {
        int start = Signal.Samples(note.Start);
        foreach (var (side, channel) in channels.Index())
        {
            while (channel.Count < start + samples.Length)
                channel.Add(0);
            double share = channels.Length == 1 ? 1 : Math.Sqrt((1 + (side == 0 ? -note.Pan : note.Pan)) / 2);
            float gain = (float)(note.Gain * share);
            Span<float> target = CollectionsMarshal.AsSpan(channel)[start..];
            for (int i = 0; i < samples.Length; i++)
                target[i] += samples[i] * gain;
        }
    }

    /// <summary>A copy of each channel, followed by silence for echoes to die in.</summary>
    public float[][] Channels(double silence) =>
        [.. channels.Select(channel => (float[])[.. channel, .. new float[Signal.Samples(silence)]])];
}
